namespace Marktide.Shared.Rules;

/// <summary>A goal with levels. The three lists are indexed by the mission's level, which starts at 0.</summary>
public class MissionType : BaseEntity
{
    public int missionTypeId;
    public List<int> experience = [];
    public List<int> target = [];
    public List<int> gem = [];
    public string[] propList = ["experience", "gold"];

    public int GetTarget(int level) => AtOrLast(target, level);

    public int GetGem(int level) => AtOrLast(gem, level);

    public int GetExperience(int level) => AtOrLast(experience, level);

    private static int AtOrLast(List<int> values, int level) => values[Math.Min(level, values.Count - 1)];
}
