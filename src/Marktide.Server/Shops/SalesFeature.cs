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
            Serve(player, shop, beats);
            player.ReviewShop(shop);
        }
    }

    private static void Serve(Player player, Building shop, int beats)
    {
        var shelves = player.Trade.SlotsOf(shop, SlotKind.Shelf).ConvertAll(shelf => new ShelfOnSale(shelf));
        var customers = shop.Customers;
        var visits = player.Shops.Visits.GetValueOrDefault(shop.Id);

        for (; beats > 0 && shop.Customers > 0 && shelves.Exists(each => each.Shelf.Stock > 0); beats--)
        {
            foreach (var shelf in shelves)
                shelf.SellForOneBeat(shop);
            (var leaving, visits) = Math.DivRem(visits + shop.Customers, BeatsPerCustomer);
            shop.Customers -= leaving;
        }

        player.Shops.Visits[shop.Id] = visits;
        if (shop.Customers != customers)
            player.PushBuilding(shop);
        foreach (var each in shelves.Where(each => each.Sold > 0))
            player.PushSlot(each.Shelf);
        player.Announce(Deed.GoodsSold, shelves.Sum(each => each.Sold));
    }

    /// <summary>A shelf over a run of beats, during which nothing changes its appeal.</summary>
    private sealed class ShelfOnSale(SaleSlot shelf)
    {
        private readonly int _appeal = shelf.Appeal.Percent;
        private readonly int _interestPerSale = shelf.Product.score * InterestPerScore;
        private readonly int _stockAtFirst = shelf.Stock;

        public SaleSlot Shelf => shelf;

        public int Sold => _stockAtFirst - shelf.Stock;

        public void SellForOneBeat(Building shop)
        {
            if (shelf.Stock == 0)
                return;
            (var wanted, shelf.Interest) = Math.DivRem(shelf.Interest + shop.Customers * _appeal, _interestPerSale);
            shelf.Sell(Math.Min(wanted, shelf.Stock), shop);
        }
    }
}
