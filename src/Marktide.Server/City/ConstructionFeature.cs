/*
 * Takes a building from site to finished level and from raided back to working. Build and Upgrade
 * check the rules, charge the wallet and call StartWork, which marks the building as busy and sets
 * UpgradeFinish. Timers then offers a timer that runs Finish at that time, or Repair at
 * RepairFinish; a build time of zero finishes at once. The timers are derived from the building's
 * own fields, so changing those fields is what starts or ends one.
 */
namespace Marktide.Server.City;

/// <summary>Building, upgrading, and repairing after a raid.</summary>
internal sealed class ConstructionFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("building/setup", Build);
        routes.Put("building", Upgrade);
    }

    public override IEnumerable<GameTimer> Timers(Player player) =>
        player
            .City.Buildings.Where(building => building.BeingUpgraded || building.IsRaided)
            .SelectMany(building => TimersOf(player, building));

    private static IEnumerable<GameTimer> TimersOf(Player player, Building building)
    {
        // A building raided during an upgrade has both timers, told apart by their types.
        if (building.BeingUpgraded)
            yield return new(TimerType.Building, building.Id, building.UpgradeFinish, () => Finish(player, building));
        if (building.IsRaided)
            yield return new(
                TimerType.RaidedBuilding,
                building.Id,
                building.RepairFinish,
                () => Repair(player, building)
            );
    }

    private static object Build(Player player, BuildingType buildingTypeId, int posX, int posZ)
    {
        var config = Building.ConfigOf(buildingTypeId);
        var city = player.City;
        Require(city.Headquarters.Level >= config.minLevel, ErrorCode.HeadquartersLevelTooLow);
        var allowed = city.Headquarters.LevelConfig.GetAllowedCount(config.buildingType);
        // OfType counts sites at level 0 too, so starting several at once cannot pass the limit.
        Require(city.OfType(buildingTypeId).Count() < allowed, ErrorCode.BuildingLimitReached);
        Require(city.IsFree(Footprint.Of(buildingTypeId, posX, posZ)), ErrorCode.SpotTaken);
        Require(config.decoration || HasFreeBuilder(player), ErrorCode.NoFreeBuilder);
        player.Wallet.ChargeMoney(config.levels[0].upgradeCost);

        // Walls stand at once, so that the player can lay a whole row of them.
        var building = player.Place(buildingTypeId, posX, posZ, level: config.decoration ? 1 : 0);
        if (config.decoration)
            player.Announce(Deed.DecorationPlaced);
        else
            StartWork(player, building);
        return building.ToWire();
    }

    private static object Upgrade(Player player, int buildingId)
    {
        var building = player.City.Get(buildingId);
        // StartWork sets this flag for a first construction too, so a site cannot be upgraded
        // before it stands.
        Require(!building.BeingUpgraded, ErrorCode.AlreadyUpgrading);
        Require(!building.IsRaided, ErrorCode.BuildingRaided);
        var next = building.Config.GetNextLevel(building.Level);
        Require(next is not null, ErrorCode.MaxLevelReached);
        Require(player.City.Headquarters.Level >= next.minLevel, ErrorCode.HeadquartersLevelTooLow);
        // Only the headquarters must have its current level's tasks done before it can rise.
        Require(building.Type != BuildingType.CENTRAL || AreTasksDone(player.City), ErrorCode.TasksNotDone);
        Require(HasFreeBuilder(player), ErrorCode.NoFreeBuilder);
        player.Wallet.ChargeMoney(next.upgradeCost);
        StartWork(player, building);
        return building.ToWire();
    }

    private static bool HasFreeBuilder(Player player) => player.City.BusyBuilders < player.Profile.Builders;

    /// <summary>Everything that the headquarters allows is built, and the shops have reached their levels.</summary>
    private static bool AreTasksDone(CityState city)
    {
        var tasks = city.Headquarters.LevelConfig;
        // Finished buildings alone count towards the numbers. In the level test All passes on an
        // empty set, so a missing shop is caught only by typeCount.
        return tasks.typeCount.All(task => city.OfType(task.buildingType).Count(b => b.Level > 0) >= task.count)
            && tasks
                .buildingMinLevels.Where(task => task.buildingType.IsSellerBuilding())
                .All(task => city.OfType(task.buildingType).All(shop => shop.Level >= task.minLevel));
    }

    private static void StartWork(Player player, Building building)
    {
        var seconds = building.Config.GetUpgradeTimeNextLevel(building.Level);
        building.BeingUpgraded = true;
        building.UpgradeFinish = player.Now + seconds;
        if (seconds == 0)
            Finish(player, building);
    }

    private static void Finish(Player player, Building building)
    {
        // Frees the builder, since BusyBuilders counts this flag, and withdraws the upgrade timer.
        building.BeingUpgraded = false;
        building.UpgradeFinish = player.Now;
        // A first construction ends here, and the time spent building must not count as time to
        // collect for.
        if (++building.Level == 1)
            building.LastCollect = player.Now;
        player.Wallet.GrantExperience(ExperienceFor(building));
        player.World.Features.ForEach(feature => feature.OnBuildingFinished(player, building));
        player.PushBuilding(building);

        player.Announce(building.Level == 1 ? Deed.BuildingBuilt : Deed.BuildingUpgraded);
    }

    /// <summary>
    /// Called after Level has risen, so upgradeTime is that of the level just reached: 3600 seconds
    /// give 10 + 60 = 70.
    /// </summary>
    private static int ExperienceFor(Building building) =>
        building.Config.decoration ? 1 : 10 + (int)Math.Sqrt(building.LevelConfig.upgradeTime);

    private static void Repair(Player player, Building building)
    {
        // Leaving ATTACKED is what ends IsRaided, and with it the repair timer and the ban on
        // upgrades.
        building.Status = StoppedReason.WORKING;
        building.RepairFinish = player.Now;
        player.World.Features.ForEach(feature => feature.OnBuildingRepaired(player, building));
        player.PushBuilding(building);
    }
}
