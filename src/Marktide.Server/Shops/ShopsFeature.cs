using Marktide.Server.Trade;
using Marktide.Server.Trade.Markets;

namespace Marktide.Server.Shops;

/// <summary>A shop as a whole: its detail, and how it follows its building.</summary>
internal sealed class ShopsFeature : Feature
{
    private const int StarterCustomers = 12;
    private const int StarterStock = 70;

    // The starter market's shelf is measured against the day's market, which has to be set up first.
    public override int Order => 10;

    public override void Map(Routes routes)
    {
        routes.Get("business/slots", Describe);
        routes.Get("business/otherDetail", Describe);
    }

    /// <summary>The starter market is already trading, so that a new city is alive from its first minute.</summary>
    public override void SetUp(Player player)
    {
        var market = player.City.OfType(BuildingType.MARKET).First();
        var shelf = player.AddShelf(market, market.Config.products[0].productId);
        shelf.Receive(StarterStock, SimulatedTraders.StateQuality, shelf.Product.governmentPrice);
        market.Customers = StarterCustomers;
        player.AddEmployee(market, level: 1);
    }

    public override void OnBuildingFinished(Player player, Building building)
    {
        if (!building.Config.businessBuilding || player.Profile.IsSimulated)
            return;
        player
            .Trade.SlotsOf(building, SlotKind.Shelf)
            .ForEach(shelf => shelf.Capacity = building.LevelConfig.slotCapacity);
        player.CountStaff(building);
    }

    public override void OnBuildingRepaired(Player player, Building building)
    {
        if (building.Config.businessBuilding && !player.Profile.IsSimulated)
            player.ReviewShop(building);
    }

    private static object Describe(Player player, int buildingId)
    {
        var shop = player.GetShop(buildingId);
        var shelves = player.Trade.SlotsOf(shop, SlotKind.Shelf);
        shelves.ForEach(shelf => Market.Compare(player, shelf));
        return new
        {
            Slots = shelves.ConvertAll(TradeWire.ToWire),
            Cargoes = player.Trade.CargoesOf(shop),
            Marketings = player.Shops.CampaignsOf(shop),
            Employees = player.Shops.StaffOf(shop),
            Building = shop.ToWire(),
        };
    }
}
