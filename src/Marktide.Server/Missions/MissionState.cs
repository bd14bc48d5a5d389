namespace Marktide.Server.Missions;

public sealed class MissionState
{
    public List<Mission> Missions { get; set; } = [];

    /// <summary>The mission of a type, begun when there is none.</summary>
    public Mission Of(int missionTypeId)
    {
        var mission = Missions.Find(mission => mission.MissionTypeId == missionTypeId);
        if (mission is null)
            Missions.Add(mission = new Mission { MissionTypeId = missionTypeId });
        return mission;
    }
}
