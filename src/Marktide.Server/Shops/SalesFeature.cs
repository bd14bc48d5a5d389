using Marktide.Server.Trade;

namespace Marktide.Server.Shops;

/// <summary>Customers buy from every shelf of their shop, and in time move on.</summary>
internal sealed class SalesFeature : Feature
{
    private const int BeatSeconds = 10;

    /// <summary>The interest that one sale takes, per point of its product's score: 24 loaves a customer an hour.</summary>
    private const int InterestPerScore = 150;

    /// <summary>On average a customer stays for twelve hours of shopping.</summary>
    private const int BeatsPerCustomer = 12 * 3600 / BeatSeconds;

    public override void SetUp(Player player) => player.Shops.Sales.CatchUp(player.Now, BeatSeconds);

    public override void Advance(Player player)
    {
        var beats = player.Shops.Sales.CatchUp(player.Now, BeatSeconds);
        if (beats == 0)
            return;
        foreach (
            var shop in player.City.Buildings.Where(building => building.Config.businessBuilding && building.IsOpen)
        )
        {
            Trade(player, shop, beats);
            player.ReviewShop(shop);
        }
    }

    private static void Trade(Player player, Building shop, int beats)
    {
        var shelves = player.Trade.SlotsOf(shop, SlotKind.Shelf).FindAll(shelf => shelf.Stock > 0);
        if (shelves is [] || shop.Customers == 0)
            return;
        var before = shelves.ConvertAll(shelf =>
            (Shelf: shelf, shelf.Stock, Appeal: shelf.Appeal.Percent, PerSale: shelf.Product.score * InterestPerScore)
        );
        var customers = shop.Customers;
        var visits = player.Shops.Visits.GetValueOrDefault(shop.Id);

        for (; beats > 0 && shop.Customers > 0 && shelves.Exists(shelf => shelf.Stock > 0); beats--)
        {
            foreach (var (shelf, _, appeal, perSale) in before)
                SellFrom(shelf, shop, appeal, perSale);
            (var leaving, visits) = Math.DivRem(visits + shop.Customers, BeatsPerCustomer);
            shop.Customers -= leaving;
        }

        player.Shops.Visits[shop.Id] = visits;
        if (shop.Customers != customers)
            player.PushBuilding(shop);
        foreach (var (shelf, stock, _, _) in before.Where(entry => entry.Shelf.Stock < entry.Stock))
        {
            player.PushSlot(shelf);
            player.Announce(Deed.GoodsSold, stock - shelf.Stock);
        }
    }

    private static void SellFrom(SaleSlot shelf, Building shop, int appeal, int perSale)
    {
        if (shelf.Stock == 0)
            return;
        (var wanted, shelf.Interest) = Math.DivRem(shelf.Interest + shop.Customers * appeal, perSale);
        if (wanted > 0)
            shelf.Sell(Math.Min(wanted, shelf.Stock), shop);
    }
}
