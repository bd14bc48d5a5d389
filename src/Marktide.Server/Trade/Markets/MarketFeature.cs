/*
 * Answers the client's questions about who sells a product and moves the player's market on one
 * day at a time. The day number kept in the player's trade state seeds the simulated traders'
 * offers, so these hold still until the timer raises it. SetUp stores the first day, Timers plans
 * the next change from it, and BeginDay carries that out.
 */
using Marktide.Server.Factories;

namespace Marktide.Server.Trade.Markets;

/// <summary>Looking at the market, whose simulated traders change their offers every day.</summary>
internal sealed class MarketFeature : Feature
{
    private const int Day = 86_400;

    public override void Map(Routes routes)
    {
        routes.Get("product/supplier/{productId}", ListSuppliers);
        routes.Get("product/rivals/{productId}/{isSupplier}/{buildingRowNumber}", ListRivals);
        routes.Post("product/newRivalry", Analyse);
    }

    /// <summary>
    /// Whole days since the Unix epoch, so the market day turns at midnight UTC.
    /// </summary>
    public override void SetUp(Player player) => player.Trade.MarketDay = player.Now / Day;

    /// <summary>
    /// Day 20,000 ends at 20,001 * 86,400 = 1,728,086,400. A day of 0 gives no timer.
    /// </summary>
    public override IEnumerable<GameTimer> Timers(Player player) =>
        player.Trade.MarketDay is > 0 and var today
            ? [new(TimerType.Internal, 0, (today + 1) * Day, () => BeginDay(player))]
            : [];

    private static void BeginDay(Player player)
    {
        var trade = player.Trade;
        trade.MarketDay++;
        // Simulated offers get the same ids each day, so yesterday's purchases would otherwise be
        // taken off today's stock. Both steps come before the comparison, whose rival shops are
        // drawn from the new day.
        trade.BoughtToday.Clear();
        foreach (var shelf in trade.Slots.Where(slot => slot.Kind == SlotKind.Shelf))
            Market.Compare(player, shelf);
    }

    private static object ListSuppliers(Player player, int productId) =>
        Market
            .Suppliers(player, productId)
            .ConvertAll(offer => new
            {
                offer.Id,
                offer.ProductId,
                offer.Quality,
                offer.UnitPrice,
                ArrivalTime = 0,
                ShippingFee = 0,
                offer.Stock,
                offer.Username,
            });

    private static object ListRivals(Player player, int productId, int isSupplier)
    {
        var rivals = Rivals(player, productId, isSupplier != 0);
        return new
        {
            Rivals = rivals.ConvertAll(rival => new
            {
                rival.Quality,
                rival.UnitPrice,
                rival.Username,
            }),
            Rivalry = rivals.Count,
        };
    }

    private static object Analyse(Player player, int id)
    {
        var building = player.City.Get(id);
        var isFactory = building.Config.factoryBuilding;
        return building.Config.products.ConvertAll(product =>
        {
            var rivals = Rivals(player, product.productId, isFactory);
            var statePrice = Products.Get(product.productId).governmentPrice;
            // The average drops its fraction, so 101 and 102 give 101; without rivals it is the
            // state price.
            return new
            {
                ProductId = product.productId,
                Rivalry = rivals.Count,
                BuyingPrice = isFactory ? Recipes.CostOf(product.productId) : statePrice,
                AvgSalePrice = (int)rivals.Select(rival => rival.UnitPrice).DefaultIfEmpty(statePrice).Average(),
                IsOpened = player.HasOpened(building, product),
            };
        });
    }

    /// <summary>
    /// Suppliers include the state's offer, so a factory's product has at least one rival, while a
    /// shop's may have none.
    /// </summary>
    private static List<Offer> Rivals(Player player, int productId, bool isSupplier) =>
        isSupplier ? Market.OtherSuppliers(player, productId) : Market.OtherShops(player, productId);
}
