/*
 * Lets shops sell while time passes and checks what leaves the shelf, what reaches the till and
 * what makes selling stop. Tests arrange shelves on the player's state, call Pass and then read
 * the state or the pushes the server sent. Expected sales are ranges where the exact number is not
 * fixed, or are measured against an unchanged shop. One test works on a SaleSlot alone, without a
 * server.
 */
using Marktide.Server.Trade;
using Marktide.Server.Trade.Markets;
using static Marktide.Server.Tests.Support.TradeRequests;

namespace Marktide.Server.Tests.Shops;

public class SalesTests : ServerTest
{
    [Fact]
    public async Task TheStarterMarketSellsIntoItsTillUntilTheShelfIsBare()
    {
        var player = await NewPlayer();

        Pass(120);
        var sale = Assert.Single(await player.Pushes("saleSlotChanged"));
        // The shelf starts with 70, and each piece sold adds 10 to the input money and 4 to the
        // output money. However many were sold in the 120 seconds, they arrive as one push.
        var sold = 70 - sale.Int("amount");
        Assert.InRange(sold, 4, 14);
        Assert.Equal((sold * 10, sold * 4), (sale.Int("buildingInputMoney"), sale.Int("buildingOutputMoney")));

        Pass(3600);
        var stopped = Assert.Single(await player.Pushes("buildingChanged"));
        // An output of 70 * 4 = 280 shows that the whole shelf was sold before the shop stopped.
        Assert.Equal(
            (false, 4, 70 * 4),
            (stopped.Bool("isWorking"), stopped.Int("notWorkingReason"), stopped.Int("outputMoney"))
        );
    }

    [Fact]
    public async Task SalesFollowCustomersPriceAndQualityAndStopForBuildersAndRaids()
    {
        // The first variant changes nothing and is the measure for the others. The order matters,
        // because sold is read by the same index below.
        Action<Building, SaleSlot>[] variants =
        [
            (_, _) => { },
            (shop, _) => shop.Customers /= 2,
            (_, shelf) => shelf.Price = shelf.PriceLimits.Max,
            (_, shelf) => shelf.Quality = 90,
            (shop, _) => (shop.BeingUpgraded, shop.UpgradeFinish) = (true, Now + 7200),
            (shop, _) => (shop.Status, shop.RepairFinish) = (StoppedReason.ATTACKED, Now + 7200),
        ];
        List<int> shelves = [];
        var player = await NewPlayer(own =>
        {
            foreach (var vary in variants)
            {
                var shop = own.StaffShop(own.AddBuilding(BuildingType.MARKET, level: 5));
                var shelf = own.StockShelf(shop, Bread, stock: 2000);
                vary(shop, shelf);
                shelves.Add(shelf.Id);
            }
        });

        Pass(600);

        var sold = shelves.ConvertAll(id => 2000 - player.Read(own => own.Trade.Get(id).Stock));
        // Half the customers should buy about half as much, give or take three points in a
        // hundred.
        Assert.InRange(sold[1], sold[0] * 0.47, sold[0] * 0.53);
        Assert.InRange(sold[2], 1, sold[0] * 0.6);
        Assert.True(sold[3] > sold[0] * 1.3);
        Assert.Equal([0, 0], sold[4..]);
    }

    [Fact]
    public void TheMostProfitablePriceLiesNearTheCheapestRivalAndIsRatedGood()
    {
        var shelf = new SaleSlot
        {
            ProductId = 15,
            Quality = 20,
            Competition = new Competition(3, 90, 20),
        };

        // Tries 66 to 108, which is 110 to 180 percent of the cost of 60. The selector sets the
        // price before reading Appeal, which depends on it, and so leaves 108 behind; assigning
        // the result puts the best price back on the shelf.
        shelf.Price = Enumerable
            .Range(66, 43)
            .MaxBy(price =>
            {
                shelf.Price = price;
                return (price - 60) * shelf.Appeal.Percent;
            });

        Assert.InRange(shelf.Price, 88, 92);
        Assert.Equal(3, shelf.Appeal.PriceScore);
    }

    [Fact]
    public async Task APriceIsHeldWithinItsLimitsAndRatedAgainstTheRivalsShown()
    {
        var player = await NewPlayer();
        var stranger = await NewPlayer(own => own.Trade.Slots[0].Price = 11);
        var shelf = player.Read(own => own.Trade.Slots[0].Id);

        // Bread may cost 11 to 18, so 10 and 19 are the nearest prices outside.
        await player.SetPrice(shelf, 10).Refused(ErrorCode.PriceOutOfRange);
        await player.SetPrice(shelf, 19).Refused(ErrorCode.PriceOutOfRange);
        await stranger.SetPrice(shelf, 12).Refused(ErrorCode.NotFound);
        var rivals = (await player.Get($"product/rivals/{Bread}/0/1").Ok()).Items("rivals");
        Assert.Equal(
            (11, stranger.Read(own => own.Profile.Name)),
            (rivals[0].Int("unitPrice"), rivals[0].Text("username"))
        );

        // Matching the cheapest rival at 11 rates 3, one coin more rates 2, and the upper limit
        // rates 1.
        foreach (var (price, score) in new[] { (11, 3), (12, 2), (18, 1) })
        {
            var slot = await player.SetPrice(shelf, price).Ok();
            Assert.Equal(
                (price, score, rivals.Count),
                (slot.Int("unitPrice"), slot.Int("priceScore"), slot.Int("rivalCount"))
            );
            // Single holds in each round because Pushes hands over only what came since the last
            // call.
            Assert.Equal(score, Assert.Single(await player.Pushes("saleSpeedChanged")).Int("priceScore"));
        }
    }

    [Fact]
    public async Task CustomersMoveOnWhileTheShopSells()
    {
        // The large stock keeps the shelf from running bare, so that customers are what the shop
        // runs out of.
        var player = await NewPlayer(own => own.Trade.Slots[0].Stock = 100_000);

        Pass(12 * 3600);
        Assert.InRange(player.Read(own => own.Building(BuildingType.MARKET).Customers), 4, 6);
        Pass(30 * 86_400);
        Assert.Equal(StoppedReason.NO_CUSTOMER, player.Read(own => own.Building(BuildingType.MARKET).Status));
    }
}
