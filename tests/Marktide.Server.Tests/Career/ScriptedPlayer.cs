/*
 * Plays one account visit by visit: Visit reloads the city, tends the shops when a round is due,
 * then starts tasks until builders, money or tasks run out. _city and Money are local copies that
 * Upgrade and Build bring up to date, so several tasks can start in one visit without another
 * reload. HeadquartersLevel works only after the first Visit, because Single throws on the empty
 * starting city.
 */
namespace Marktide.Server.Tests.Career;

/// <summary>
/// Plays through the public routes only, never spends a gem and never fights: it keeps its shops going and builds
/// whatever the headquarters asks for with what is left.
/// </summary>
internal sealed class ScriptedPlayer(RestClient client)
{
    private readonly Shopkeeper _shopkeeper = new(client);
    private List<Lot> _city = [];
    private int _nextRound;

    public int Money { get; private set; }

    public int HeadquartersLevel => Headquarters.Level;

    private Lot Headquarters => _city.Single(lot => lot.Type == BuildingType.CENTRAL);

    /// <summary>Does what there is to do, and returns the seconds until it is worth coming back.</summary>
    public async Task<int> Visit(int now)
    {
        _city = (await client.Post("building", new { isRandom = false }).Ok()).Items("buildings").ConvertAll(Lot.Read);
        if (now >= _nextRound)
        {
            await TendShops();
            // The gap between rounds grows with the headquarters: 600 seconds at level 1, 1800 at
            // level 2, 3000 at level 3.
            _nextRound = now + 600 + 1200 * (HeadquartersLevel - 1);
        }
        // Read only after the shops are tended, because collecting and ordering change the
        // balance.
        var header = await client.Header();
        Money = header.Int("money");
        // The busy lots are counted again on each pass, since a started task puts a lot with a new
        // BusyUntil into _city.
        while (_city.Count(lot => lot.BusyUntil is not null) < header.Int("builderCount") && await StartNextTask()) { }
        // Idle lots count as _nextRound. With now 1000, a round due at 1600 and a lot ready at
        // 1200, the result is 200.
        return _city.Select(lot => lot.BusyUntil ?? _nextRound).Append(_nextRound).Min() - now;
    }

    private async Task TendShops()
    {
        // Busy buildings are collected from as well; only the tending below skips them.
        foreach (var lot in _city.Where(lot => lot.Config.businessBuilding || lot.Config.sideBuilding))
            await client.Post("building/collect", new { buildingId = lot.Id }).Ok();
        foreach (var shop in _city.Where(lot => lot.Config.businessBuilding && lot.BusyUntil is null))
            await _shopkeeper.Tend(shop);
    }

    private async Task<bool> StartNextTask()
    {
        var tasks = Headquarters.LevelConfig;
        // Both queries are lazy and run against _city each time they are used. Upgrades that the
        // tasks ask for come first, then missing buildings, then the headquarters itself.
        var missing = tasks
            .typeCount.Where(task => _city.Count(lot => lot.Type == task.buildingType) < task.count)
            .Select(task => Building.ConfigOf(task.buildingType));
        var tooSmall = _city.Where(lot =>
            tasks.buildingMinLevels.Exists(task => task.buildingType == lot.Type && lot.Level < task.minLevel)
        );

        if (
            tooSmall.FirstOrDefault(lot => lot.BusyUntil is null && CanPayForNextLevel(lot.Config, lot.Level)) is
            { } shop
        )
            return await Upgrade(shop);
        if (missing.FirstOrDefault(type => CanPayForNextLevel(type, 0)) is { } type)
            return await Build(type);
        // The headquarters waits until each lot is idle, even when the tasks are met.
        var isGateOpen = !missing.Any() && !tooSmall.Any() && _city.TrueForAll(lot => lot.BusyUntil is null);
        return isGateOpen
            && Headquarters.Level < Headquarters.Config.maxLevel
            && CanPayForNextLevel(Headquarters.Config, HeadquartersLevel)
            && await Upgrade(Headquarters);
    }

    private bool CanPayForNextLevel(BuildingTypeConfig type, int level) => type.GetUpgradeCostNextLevel(level) <= Money;

    private async Task<bool> Upgrade(Lot lot)
    {
        Money -= lot.Config.GetUpgradeCostNextLevel(lot.Level);
        // IndexOf compares records by value, so the lot must be as _city holds it now. The lot
        // from the reply replaces it and carries the new BusyUntil.
        _city[_city.IndexOf(lot)] = Lot.Read(await client.Put("building", new { buildingId = lot.Id }).Ok());
        return true;
    }

    private async Task<bool> Build(BuildingTypeConfig type)
    {
        // Scans the grid row by row: cell GridSize + 2 is x 2, z 1. Growing the candidate by 1
        // keeps it apart from its neighbours, and First throws if no spot is left.
        var spot = Enumerable
            .Range(0, Footprint.GridSize * Footprint.GridSize)
            .Select(cell => Footprint.Of(type.GetBuildingType(), cell % Footprint.GridSize, cell / Footprint.GridSize))
            .First(spot => spot.IsOnGrid && !_city.Exists(lot => lot.Footprint.Overlaps(spot.Grown(1))));
        Money -= type.GetUpgradeCostNextLevel(0);
        _city.Add(
            Lot.Read(
                await client
                    .Post(
                        "building/setup",
                        new
                        {
                            buildingTypeId = type.buildingType,
                            posX = spot.X,
                            posZ = spot.Z,
                        }
                    )
                    .Ok()
            )
        );
        return true;
    }
}
