/*
 * Runs the store's purchases and conversions over HTTP, each test giving a fresh player just the
 * gems it needs. Package ids and amounts are looked up in the store's own listing through Package,
 * so the tests depend on a package's traits and not on its id. Balances are then read from the
 * header reply or straight from the stored profile.
 */
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Store;

public class StoreTests : ServerTest
{
    [Fact]
    public async Task TheGiftComesOnceADay()
    {
        var player = await NewPlayer(p => p.Profile.Gems = 0);
        var gift = await Package(player, package => package["price"]?.GetValue<int>() == 0);
        var body = new { id = gift.Int("id") };

        await player.Post("store", body).Ok();
        // The wait runs from the claim and not from midnight: 86,399 seconds after 09:00 a new
        // date has begun, yet the gift is refused until the 86,400th.
        Pass(86_399);
        await player.Post("store", body).Refused(ErrorCode.AlreadyClaimed);
        Pass(1);
        await player.Post("store", body).Ok();
        Assert.Equal(2 * gift.Int("amount"), (await player.Header()).Int("gold"));
    }

    [Fact]
    public async Task BuildersGrowDearerAndStopAtSix()
    {
        // The gems are the exact sum of the five prices, 6,750, so a wrong price at any step
        // leaves a remainder or a refusal.
        var player = await NewPlayer(p => (p.Profile.Builders, p.Profile.Gems) = (1, 250 + 500 + 1500 + 2000 + 2500));
        var body = new { id = (await Package(player, package => package.Int("type") == 4)).Int("id") };

        for (var bought = 0; bought < 5; bought++)
            await player.Post("store", body).Ok();
        await player.Post("store", body).Refused(ErrorCode.MaxLevelReached);
        Assert.Equal((6, 0), player.Read(p => (p.Profile.Builders, p.Profile.Gems)));
    }

    [Fact]
    public async Task AReceiptIsGrantedOnceAndToOnePlayer()
    {
        var player = await NewPlayer(p => p.Profile.Gems = 0);
        var other = await NewPlayer();
        var pack = await Package(player, package => package["marketId"] is not null);
        var purchase = new
        {
            id = pack.Int("id"),
            receipt = "receipt",
            transactionId = "t-1",
        };

        await player.Post("store", new { purchase.id }).Refused(ErrorCode.PurchaseRejected);
        await player.Post("store", purchase).Ok();
        // Repeating a purchase by the same player succeeds without granting again, which the
        // single amount in the final balance shows.
        await player.Post("store", purchase).Ok();
        await other.Post("store", purchase).Refused(ErrorCode.PurchaseRejected);
        Assert.Equal(pack.Int("amount"), (await player.Header()).Int("gold"));
    }

    [Theory]
    [InlineData(1, 5000, "money", 13)]
    [InlineData(2, 100, "tokenCount", 135)]
    public async Task GemsConvertAlongTheSharedCurves(int type, int amount, string balance, int gems)
    {
        // Starting with exactly the price makes a zero balance prove the cost; 1,000 money costs 5
        // gems elsewhere, but 5,000 costs 13 and not 25.
        var player = await NewPlayer(p => (p.Profile.Gems, p.Profile.Money, p.Profile.Tokens) = (gems, 0, 0));
        await player.Post("store/convert", new { type, amount }).Ok();

        var user = await player.Header();
        Assert.Equal((0, amount), (user.Int("gold"), user.Int(balance)));
    }

    private static async Task<JsonNode> Package(TestPlayer player, Func<JsonNode, bool> isWanted) =>
        (await player.Get("store").Ok()).Items().First(isWanted);
}
