namespace Marktide.Client;

public static class MissionConst
{
    /// <summary>The title of a mission type with its target filled in; empty for a type without a text.</summary>
    public static string GetMission(int missionId, int arg)
    {
        var target = arg.ToFormattedMoney();
        var title = LocalizedTerms.GetByName($"MISSION_TYPE_{missionId}") ?? "";
        return title.Replace(LocalParam.PARAM, target).Replace(LocalParam.MONEY, target);
    }
}
