using System.Text.Json.Serialization;

namespace Marktide.Shared.Rules.Buildings;

public class BuildingTypeConfig : BaseEntity, IBaseConfig, IJsonOnDeserialized
{
    private const int DecorationUpgradeSeconds = 10;

    public int buildingType;

    /// <summary>The headquarters level needed to build one.</summary>
    public int minLevel;
    public bool staticBuilding;
    public bool sideBuilding;
    public bool businessBuilding;
    public bool factoryBuilding;
    public bool defenceBuilding;
    public bool decoration;
    public int maxLevel;

    /// <summary>A side building gains this many customers every <see cref="time"/> seconds, whatever its level.</summary>
    public int customer;
    public int time;
    public int cycleCount;
    public int totalCustomerCapacity;
    public List<BuildingTypeConfigLevel> levels = [];
    public BuildingConfigDetail? detail;
    public List<BuildingProductConfig> products = [];

    public bool isShop => businessBuilding && !staticBuilding;

    public BuildingType GetBuildingType() => BuildingTypeHelper.GetBuildingTypeById(buildingType);

    public BuildingTypeConfigLevel? GetFirstLevel() => levels.Count > 0 ? levels[0] : null;

    /// <summary>The record of exactly this level.</summary>
    public BuildingTypeConfigLevel? GetLevel(int level)
    {
        foreach (var record in levels)
            if (record.level == level)
                return record;
        return null;
    }

    /// <summary>The record in force at a level. A building that is being set up, at level 0, takes the first.</summary>
    public BuildingTypeConfigLevel? GetCurrentLevel(int level, bool beingUpgraded) =>
        level == 0 && (beingUpgraded || sideBuilding) ? GetFirstLevel() : GetLevel(level);

    public BuildingTypeConfigLevel? GetNextLevel(int level) => GetLevel(level + 1);

    public int GetBaseMinLevel(int level) => minLevel;

    public int GetMaxLevel() => maxLevel;

    public int GetMinCentralNextLevel(int currentLevel) => GetNextLevel(currentLevel)!.minLevel;

    public int GetUpgradeCostNextLevel(int currentLevel) => GetNextLevel(currentLevel)!.upgradeCost;

    public int GetUpgradeTimeNextLevel(int currentLevel) =>
        decoration ? DecorationUpgradeSeconds : GetNextLevel(currentLevel)!.upgradeTime;

    // Dialogs read a side building's gain from its level record. Copying it at load leaves lookups free of writes.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!sideBuilding)
            return;
        foreach (var record in levels)
            (record.customer, record.time) = (customer, time);
    }
}
