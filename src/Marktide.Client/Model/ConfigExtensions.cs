/*
 * Adds client-side overloads to configuration types through extension blocks. Several unpack a
 * client object, such as a building, card or mission, and pass its type or level on to the
 * configuration's own lookup. Others fill in state from CityBuildings or SignedInPlayer, or fetch
 * a display text. Nothing is stored here, so a result follows the state at the moment of the call.
 */
namespace Marktide.Client;

/// <summary>The members of the configuration's smaller records that need the client's state or texts.</summary>
public static class ConfigExtensions
{
    extension(Config config)
    {
        public BuildingTypeConfig? GetBuildingTypeConfig(Building building) =>
            config.GetBuildingTypeConfig(building.type);

        public BattleCardConfig? GetBattleCardConfig(BattleCard card) => config.GetBattleCardConfig(card.type);

        // Comparing with true lets a type that the configuration does not list count as available:
        // the lookup gives null, and null != true holds.
        public bool IsBuildingTypeAvailableCentralLevel(int buildingType) =>
            config.buildingTypes.Find(type => (int)type.GetBuildingType() == buildingType)?.IsLocked() != true;
    }

    extension(EmployeeType type)
    {
        // Without an employee, level 1 is looked up.
        public EmployeeConfigLevel? GetCurrentLevel(Employee? employee) => type.GetCurrentLevel(employee?.level ?? 1);

        public EmployeeConfigLevel? GetNextLevel(Employee employee) => type.GetNextLevel(employee.level);
    }

    extension(MarketingType type)
    {
        // Type 3 would look up MARKETING_TYPE_3; a missing text gives an empty string.
        public string GetName() => LocalizedTerms.GetByName($"MARKETING_TYPE_{type.type}") ?? "";
    }

    extension(MissionType type)
    {
        public (string text, int target, int gem, int experience, bool done) GetMissionInfo(Mission mission)
        {
            // One target serves both the text and the done test, so they cannot disagree. Reaching
            // it is enough: progress 10 of 10 is done.
            var target = type.GetTarget(mission.level);
            var text = MissionConst.GetMission(type.missionTypeId, target);
            return (
                text,
                target,
                type.GetGem(mission.level),
                type.GetExperience(mission.level),
                mission.progressValue >= target
            );
        }
    }

    extension(BuildingProductConfig product)
    {
        public string GetProductName() => ProductConst.GetProductName(product.productId);

        public string GetProductIconPath() => ProductConst.GetProductIconPath(product.productId);
    }

    extension(BattleTowerConfig tower)
    {
        // Scales with the level of CityBuildings.sCentral, taken as 1 while that is null.
        public int GetBaseHealth() => tower.GetBaseHealth(CityBuildings.sCentral?.level ?? 1);

        public int GetBaseDamage() => tower.GetBaseDamage(CityBuildings.sCentral?.level ?? 1);
    }

    extension(GameUtils)
    {
        public static int GetUserLevel() => GameUtils.GetUserLevel(SignedInPlayer.sUser.expProgress);
    }
}
