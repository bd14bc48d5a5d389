/*
 * Lays out a new player's city and then serves two requests on it: Move, which checks the new spot
 * against the grid and the other buildings, and Collect, which turns elapsed time into customers
 * for side buildings and empties the till of the others.
 */
namespace Marktide.Server.City;

/// <summary>The map: the starter city, moving buildings and collecting from them.</summary>
internal sealed class CityFeature : Feature
{
    // Other features furnish the starter city's buildings.
    public override int Order => -10;

    public override void Map(Routes routes)
    {
        routes.Post("building/changePosition", Move);
        routes.Post("building/collect", Collect);
    }

    // The tutorial's camera looks at these spots, builds at (15, 32) and walks its tramps in from (6, 10).
    public override void SetUp(Player player)
    {
        player.Place(BuildingType.CENTRAL, 23, 23);
        player.Place(BuildingType.MARKET, 17, 23);
        var cafe = player.Place(BuildingType.CAFE, 30, 23);
        // Backdated by the full run of cycles, the most that CollectCustomers ever pays for.
        cafe.LastCollect -= cafe.Config.time * cafe.LevelConfig.cycleCount;
        player.Place(BuildingType.DEFENCE, 24, 16);
        player.Place(BuildingType.SECURITY_TOWER, 10, 22);
        player.Place(BuildingType.SECURITY_CAMERA, 13, 19);
    }

    private static void Move(Player player, int buildingId, int posX, int posZ)
    {
        var building = player.City.Get(buildingId);
        Require(player.City.IsFree(Footprint.Of(building.Type, posX, posZ), except: building), ErrorCode.SpotTaken);
        (building.X, building.Z) = (posX, posZ);
    }

    private static int Collect(Player player, int buildingId)
    {
        var building = player.City.Get(buildingId);
        if (building.Config.sideBuilding)
            CollectCustomers(player, building);
        else
            CollectMoney(player, building);
        return building.Id;
    }

    private static void CollectCustomers(Player player, Building building)
    {
        // Whole cycles only, up to the level's cap: 250 seconds at 60 a cycle give 4, and the
        // remaining 10 seconds are dropped when LastCollect becomes now.
        var cycles = Math.Min(
            (player.Now - building.LastCollect) / building.Config.time,
            building.LevelConfig.cycleCount
        );
        // Returning before LastCollect is touched keeps the seconds of a cycle still running.
        if (building.Level == 0 || cycles <= 0)
            return;
        building.LastCollect = player.Now;
        player.Announce(Deed.CustomersCollected, player.GrantPopulation(cycles * building.Config.customer));
    }

    private static void CollectMoney(Player player, Building building)
    {
        // Takes no more than the wallet has room for. A till of 500 with room for 300 pays 300 and
        // leaves 200 as InputMoney.
        var money = (int)Math.Min(building.Till, int.MaxValue - player.Profile.Money);
        if (building.Till <= 0)
            return;
        Require(money > 0, ErrorCode.WalletFull);
        (building.InputMoney, building.OutputMoney) = (building.Till - money, 0);
        building.LastCollect = player.Now;
        player.Wallet.GrantMoney(money);
        player.Announce(Deed.MoneyCollected, money);
    }
}
