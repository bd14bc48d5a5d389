using System.Globalization;

namespace Marktide.Client;

/// <summary>The members of a building type's rules that need the city on screen or the player's language.</summary>
public static class BuildingConfigExtensions
{
    extension(BuildingTypeConfig config)
    {
        public string name => config.GetBuildingType().GetBuildingName(upper: true);

        public BuildingTypeConfigLevel? GetCurrentLevel(Building? building) =>
            building == null ? config.GetFirstLevel() : config.GetCurrentLevel(building.level, building.beingUpgraded);

        public BuildingTypeConfigLevel? GetNextLevel(Building building) => config.GetNextLevel(building.level);

        public bool IsLocked() => (CityBuildings.sCentral?.level ?? 0) < config.minLevel;

        public string GetMinLevelText() =>
            LocalizedTerms.SETUP_CENTRAL_BUILDING_REQUIRED.Replace(
                LocalParam.LEVEL,
                config.minLevel.ToString(CultureInfo.InvariantCulture)
            );

        /// <summary>Sorts the types of which another may be built before the rest.</summary>
        public int GetOrder() =>
            CityBuildings.sCentral?.currentLevelConfig?.GetRequirement(config.buildingType).canBuild == true ? 1 : 2;
    }

    extension(BuildingTypeConfigLevel record)
    {
        /// <summary>How many of a type stand in the city, against how many this headquarters level allows.</summary>
        public (int built, int allowed, bool canBuild) GetRequirement(int buildingTypeId)
        {
            var built = CityBuildings.sAll.Count(building => building.type == buildingTypeId);
            var allowed = record.GetAllowedCount(buildingTypeId);
            return (built, allowed, built < allowed);
        }

        public string GetUpgradeCostString() =>
            record.upgradeCost == 0 ? "ÜCRETSİZ" : record.upgradeCost.ToFormattedMoney();

        public string GetUpgradeTimeString() => record.upgradeTime == 0 ? "YOK" : record.upgradeTime.ToTimeString();
    }
}
