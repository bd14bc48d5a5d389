namespace Marktide.Shared.Rules.Economy;

/// <summary>The staff of one shop type.</summary>
public class EmployeeType : BaseEntity, IBaseConfig
{
    public int type;
    public int buildingType;
    public List<EmployeeConfigLevel> levels = [];

    /// <summary>The record in force at a level. Someone being hired, at level 0, takes the first.</summary>
    public EmployeeConfigLevel? GetCurrentLevel(int level) => levels.Find(record => record.level == Math.Max(level, 1));

    public EmployeeConfigLevel? GetNextLevel(int level) => levels.Find(record => record.level == level + 1);

    public int GetBaseMinLevel(int level) => 1;

    public int GetMaxLevel() => levels.Count;

    public int GetMinCentralNextLevel(int currentLevel) => GetNextLevel(currentLevel)!.minLevel;

    public int GetUpgradeCostNextLevel(int currentLevel) => GetNextLevel(currentLevel)!.upgradeCost;

    public int GetUpgradeTimeNextLevel(int currentLevel) => GetNextLevel(currentLevel)!.upgradeTime;
}
