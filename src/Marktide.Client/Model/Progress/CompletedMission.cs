/*
 * Looks up a mission type in the configuration and copies out the target and rewards of one
 * finished level. The constructor for a push event runs that same lookup first and then adds the
 * mission's id.
 */
namespace Marktide.Client;

/// <summary>One finished level of a mission, with what it asked for and what it gives.</summary>
public sealed class CompletedMission : BaseEntity
{
    public int missionTypeId;
    public int completedLevel;
    public int missionId;
    public int experience;
    public int target;
    public int gold;
    public string[] propList = ["experience", "gold"];

    public CompletedMission(int missionTypeId, int completedLevel)
    {
        // First throws when no configured mission has this type, so an unknown id yields no
        // object.
        var type = Config.Deserialize().missions.First(mission => mission.missionTypeId == missionTypeId);
        (this.missionTypeId, this.completedLevel) = (missionTypeId, completedLevel);
        experience = type.experience[completedLevel];
        target = type.target[completedLevel];
        // The gold reward is read from the configuration's gem list.
        gold = type.gem[completedLevel];
    }

    public CompletedMission(MissionCompletedChanged change)
        : this(change.missionTypeId, change.level) => missionId = change.missionId;

    public string GetDescription() => MissionConst.GetMission(missionTypeId, target);
}
