namespace Marktide.Server.Missions;

public sealed class Mission
{
    public int MissionTypeId { get; set; }

    /// <summary>From 0. Progress runs on from one level to the next.</summary>
    public int Level { get; set; }

    public int Progress { get; set; }

    /// <summary>The level's target has been reached and the player has been told.</summary>
    public bool IsRewardWaiting { get; set; }

    /// <summary>The reward of the last level has been taken.</summary>
    public bool IsTaken { get; set; }

    /// <summary>A player has one mission of each type, so the type tells them apart.</summary>
    public int Id => MissionTypeId;

    public MissionType Type => Found(Config.Deserialize().missions.Find(type => type.missionTypeId == MissionTypeId));
}
