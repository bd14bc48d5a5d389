using Marktide.Server.City;
using Marktide.Server.Core;
using Marktide.Server.Factories;
using Marktide.Server.Missions;
using Marktide.Server.Shops;
using Marktide.Server.Trade;
using Marktide.Server.Trade.Markets;

namespace Marktide.Server.Fixtures;

public static class TradeFixtures
{
    /// <summary>Takes away a shop's goods, staff and customers. The starter market has all three and sells by itself.</summary>
    public static Building EmptyShop(this Player player, Building shop)
    {
        player.Trade.SlotsOf(shop, SlotKind.Shelf).ForEach(player.Trade.Discard);
        player.Shops.Employees.RemoveAll(employee => employee.BuildingId == shop.Id);
        shop.Customers = 0;
        player.CountStaff(shop);
        return shop;
    }

    /// <summary>Fills every place with staff of the shop's level, and the shop with customers.</summary>
    public static Building StaffShop(this Player player, Building shop)
    {
        while (player.Shops.StaffOf(shop).Count < shop.LevelConfig.employeeCount)
            player.AddEmployee(shop, shop.Level);
        shop.Customers = shop.MaxCustomers;
        player.ReviewShop(shop);
        return shop;
    }

    /// <summary>Opens a product and puts the state's goods on a new shelf.</summary>
    public static SaleSlot StockShelf(this Player player, Building shop, int productId, int stock, int? price = null)
    {
        player.OpenProduct(shop, productId);
        var shelf = player.AddShelf(shop, productId);
        (shelf.Stock, shelf.Price) = (stock, price ?? shelf.Price);
        (shelf.Quality, shelf.Cost) = (SimulatedTraders.StateQuality, shelf.Product.governmentPrice);
        player.ReviewShop(shop);
        return shelf;
    }

    /// <summary>Opens a product and sets a new band to make it, with all its materials or with none.</summary>
    public static Band RunBand(
        this Player player,
        Building factory,
        int productId,
        int level = 1,
        bool withMaterials = true
    )
    {
        player.OpenProduct(factory, productId);
        var band = player.AddBand(factory, level);
        player.Assign(band, productId);
        band.IsRunning = withMaterials;
        player.MaterialsOf(band).ForEach(material => material.Stock = withMaterials ? material.Capacity : 0);
        return band;
    }

    /// <summary>Puts finished goods in a factory's depot, by default at the top price, at which no wholesaler buys.</summary>
    public static SaleSlot StockDepot(this Player player, Building factory, int productId, int stock, int? price = null)
    {
        var output = player.OutputOf(factory, productId);
        (output.Stock, output.Price) = (stock, price ?? output.PriceLimits.Max);
        return output;
    }

    /// <summary>Brings a mission to the target of its level, as play would.</summary>
    public static void CompleteMission(this Player player, int missionTypeId)
    {
        var mission = player.State<MissionState>().Of(missionTypeId);
        MissionsFeature.Raise(player, mission, mission.Type.GetTarget(mission.Level));
    }
}
