using Marktide.Server.Cards;
using Marktide.Server.Raids;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Tests.Raids;

/// <summary>A client that lies about its raid: it skips the game, claims more than its cards did, or raids twice.</summary>
public class RaidClaimTests : ServerTest
{
    private const int Skinnies = (int)BattleCardType.Skinnies;
    private const int Tramps = (int)BattleCardType.Tramps;
    private const int Pool = 500;

    public static TheoryData<string, int, int, int, double, double, int> Claims =>
        new()
        {
            // case, seconds of game, percent, card, most money and customers as shares of one shop's pool, most wrecked
            { "no game phase at all", -1, 100, Skinnies, 0, 0, 0 },
            { "a game that ended at once", 0, 100, Skinnies, 0, 0, 0 },
            { "one second of one card", 1, 100, Skinnies, 0.5, 0, 0 },
            { "a scratch", 60, 1, Skinnies, 0.01, 0, 0 },
            { "the customer card", 60, 100, Tramps, 0, 1, 1 },
            { "a card that steals nothing", 60, 100, (int)BattleCardType.Molotov, 0, 0, 1 },
            { "one card against two shops", 60, 100, Skinnies, 1, 0, 1 },
        };

    [Theory]
    [MemberData(nameof(Claims))]
    public async Task ARaidPaysNoMoreThanItsPlayCouldHaveDone(
        string name,
        int seconds,
        int percent,
        int card,
        double mostMoney,
        double mostCustomers,
        int mostWrecked
    )
    {
        var victim = await NewPlayer(Stock, connect: false);
        var raider = await NewPlayer(p =>
        {
            (p.Profile.Money, p.Profile.Population) = (125, 0);
            if (card == Tramps)
                p.State<CardCollection>().Add(BattleCardType.Tramps, copies: 1);
        });
        var shops = victim.Read(p => Shops(p));

        await raider.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        if (seconds >= 0)
        {
            await raider.Emit("startSabotage", victim.Id);
            await raider.Emit("useEnergy", card == Tramps ? 3 : 2);
            Pass(seconds);
        }
        var pools = victim.Read(p =>
            shops.Select(id => p.City.Get(id)).Max(shop => (Money: shop.Till / 2, Customers: shop.Customers / 2))
        );
        var attacks = shops.Select(buildingId => new
        {
            buildingId,
            damagePercent = percent,
            cardId = card,
            money = 9999,
            customer = 9999,
        });
        await raider
            .Post(
                "battle/endSabotage",
                new
                {
                    userId = victim.Id,
                    energy = 3,
                    attacks,
                }
            )
            .Ok();

        var (money, customers) = raider.Read(p => (p.Profile.Money, p.Profile.Population));
        var wrecked = victim.Read(p => shops.Count(id => p.City.Get(id).IsRaided));
        Assert.True(money <= mostMoney * pools.Money + 1, $"{name}: {money} money");
        Assert.True(customers <= mostCustomers * pools.Customers, $"{name}: {customers} customers");
        Assert.True(wrecked <= mostWrecked, $"{name}: {wrecked} wrecked");
    }

    [Fact]
    public async Task AnHonestRaidWithBothCardsTakesWhatEachSteals()
    {
        var victim = await NewPlayer(Stock, connect: false);
        var raider = await NewPlayer(p =>
        {
            (p.Profile.Money, p.Profile.Population) = (125, 0);
            p.State<CardCollection>().Add(BattleCardType.Tramps, copies: 1);
        });
        var shops = victim.Read(p => Shops(p));

        await raider.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        Pass(30);
        await raider.Emit("useEnergy", 2);
        await raider.Emit("useEnergy", 3);
        Pass(40);
        var (money, customers) = victim.Read(p =>
            ((int)p.City.Get(shops[0]).Till / 2, p.City.Get(shops[1]).Customers / 2)
        );
        // Half of the second shop's health is struck off, and the client rounds the customers left down.
        var taken = customers - customers / 2;
        var attacks = new[]
        {
            new
            {
                buildingId = shops[0],
                damagePercent = 100,
                cardId = Skinnies,
                money,
                customer = 0,
            },
            new
            {
                buildingId = shops[1],
                damagePercent = 50,
                cardId = Tramps,
                money = 0,
                customer = taken,
            },
        };
        await raider
            .Post(
                "battle/endSabotage",
                new
                {
                    userId = victim.Id,
                    energy = 5,
                    attacks,
                }
            )
            .Ok();

        Assert.Equal((money, taken), raider.Read(p => (p.Profile.Money, p.Profile.Population)));
        Assert.Equal((true, false), victim.Read(p => (p.City.Get(shops[0]).IsRaided, p.City.Get(shops[1]).IsRaided)));
    }

    [Fact]
    public async Task ARivalIsHeldByOneRaidFromItsOpeningUntilItEnds()
    {
        var victim = await NewPlayer(Stock, connect: false);
        var first = await NewPlayer(p => p.Profile.Money = 250);
        var second = await NewPlayer(p => p.Profile.Money = 10_000);

        await first.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await second.Post("battle/startSabotage", new { userId = victim.Id }).Refused(ErrorCode.RivalUnavailable);
        Assert.Equal(10_000, second.Read(p => p.Profile.Money));
        for (var i = 0; i < 20; i++)
        {
            var city = await second.Post("building", new { isRandom = true }).Ok();
            Assert.NotEqual(victim.Id, city["user"]!.Int("userId"));
        }

        await first.Post("battle/endSabotage", new { userId = victim.Id, energy = 0 }).Ok();
        await second.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
    }

    [Fact]
    public async Task EnergyThatNoEventAnnouncedStrikesNothing()
    {
        var victim = await NewPlayer(Stock, connect: false);
        var raider = await NewPlayer(p => p.Profile.Money = 125);
        var shops = victim.Read(p => Shops(p));

        await raider.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await raider.Emit("startSabotage", victim.Id);
        Pass(8);
        await EndClaimingAll(raider, victim, shops, energy: 10);

        Assert.Equal(0, raider.Read(p => p.Profile.Money));
        Assert.Equal(0, victim.Read(p => shops.Count(id => p.City.Get(id).IsRaided)));
        Assert.Equal(0, raider.Read(EnergyFeature.Current));
    }

    /// <summary>An upgraded card strikes harder, and a claim within what it could do is not clipped.</summary>
    [Fact]
    public async Task UpgradedCardsReachFurther()
    {
        var victim = await NewPlayer(Stock, connect: false);
        var raider = await NewPlayer(p =>
        {
            p.Profile.Money = 125;
            p.State<CardCollection>().Cards.ForEach(card => card.Level = 8);
        });
        var market = victim.Read(p => p.City.OfType(BuildingType.MARKET).First().Id);

        await raider.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await raider.Emit("startSabotage", victim.Id);
        await raider.Emit("useEnergy", 2);
        Pass(6);
        await EndClaimingAll(raider, victim, [market], energy: 2);

        Assert.True(victim.Read(p => p.City.Get(market).IsRaided));
    }

    [Fact]
    public async Task AHoldThatIsNeverPlayedLapsesAndIsNotRenewedAtOnce()
    {
        var victim = await NewPlayer(Stock, connect: false);
        var alt = await NewPlayer(p => p.Profile.Money = 10_000);
        var other = await NewPlayer(p => p.Profile.Money = 10_000);

        await alt.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await other.Post("battle/startSabotage", new { userId = victim.Id }).Refused(ErrorCode.RivalUnavailable);
        Pass(RaidRules.WaitSeconds + 11);
        await alt.Post("battle/startSabotage", new { userId = victim.Id }).Refused(ErrorCode.RivalUnavailable);
        await other.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await other.Emit("startSabotage", victim.Id);
        Pass(RaidRules.WaitSeconds + 11);
        await alt.Post("battle/startSabotage", new { userId = victim.Id }).Refused(ErrorCode.RivalUnavailable);
        await other.Post("battle/endSabotage", new { userId = victim.Id, energy = 0 }).Ok();

        Pass(RaidRules.WaitSeconds + RaidRules.GameSeconds);
        await alt.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
    }

    [Theory]
    [InlineData("a scratch that took nothing", 1, false)]
    [InlineData("a raid that wrecked a shop", 100, true)]
    public async Task TheShieldFollowsARaidThatTookSomething(string name, int percent, bool isShielded)
    {
        var victim = await NewPlayer(Stock, connect: false);
        var raider = await NewPlayer(p => p.Profile.Money = 125);
        var market = victim.Read(p => p.City.OfType(BuildingType.MARKET).First().Id);

        await raider.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await raider.Emit("startSabotage", victim.Id);
        await raider.Emit("useEnergy", 2);
        Pass(60);
        var attacks = new[]
        {
            new
            {
                buildingId = market,
                damagePercent = percent,
                cardId = Skinnies,
                money = 0,
                customer = 0,
            },
        };
        await raider
            .Post(
                "battle/endSabotage",
                new
                {
                    userId = victim.Id,
                    energy = 2,
                    attacks,
                }
            )
            .Ok();

        Assert.True(isShielded == victim.Read(p => p.Profile.ShieldEnd > p.Now), name);
    }

    private static Task EndClaimingAll(TestPlayer raider, TestPlayer victim, IEnumerable<int> buildings, int energy) =>
        raider
            .Post(
                "battle/endSabotage",
                new
                {
                    userId = victim.Id,
                    energy,
                    attacks = buildings.Select(buildingId => new
                    {
                        buildingId,
                        damagePercent = 100,
                        cardId = Skinnies,
                        money = int.MaxValue,
                        customer = int.MaxValue,
                    }),
                }
            )
            .Ok();

    [Fact]
    public async Task ARaidLeftByQuittingIsClosedWhenTheRaiderIsBack()
    {
        var victim = await NewPlayer(Stock, connect: false);
        var quitter = await NewPlayer(p => p.Profile.Money = 125);
        var other = await NewPlayer(p => p.Profile.Money = 125);
        await quitter.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await quitter.Emit("startSabotage", victim.Id);
        Assert.NotNull(victim.Read(p => p.Profile.AttackStart));

        await LogIn("device-1");
        Assert.Null(quitter.Read(p => p.State<RaidState>().RivalId));
        Assert.Null(victim.Read(p => p.Profile.AttackStart));
        await other.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
    }

    private static List<int> Shops(Player victim) =>
        [.. victim.City.Buildings.Where(b => b.Type is BuildingType.MARKET or BuildingType.CAFE).Select(b => b.Id)];

    private static void Stock(Player victim)
    {
        foreach (var shop in Shops(victim).Select(victim.City.Get))
            (shop.InputMoney, shop.OutputMoney, shop.Customers) = (2 * Pool, 0, 10);
    }
}
