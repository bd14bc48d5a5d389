/*
 * Plays raids between test players against a running server and checks what each side gains, loses
 * and is shown. A raid is opened with battle/startSabotage, reports its energy through useEnergy
 * messages while it runs, and is settled by battle/endSabotage, so the tests keep that order. Pass
 * moves time on between the steps, which is how waits, energy and raid marks are put to the test.
 * RandomRival and RobAll build the two requests that several tests share; the rest is arranged
 * directly on the player's state.
 */
using System.Text.Json.Nodes;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Tests.Raids;

public class RaidTests : ServerTest
{
    [Fact]
    public async Task ARaidOnAPlayerTakesAtMostHalfOnceAndIsRecordedForBoth()
    {
        // The victim stays disconnected because an online player cannot be raided. If the till
        // still holds the odd 1001 at the end, half is 500, so the test also covers rounding down.
        var victim = await NewPlayer(p => p.Building(BuildingType.MARKET).InputMoney = 1001, connect: false);
        var raider = await NewPlayer(p => (p.Profile.Money, p.Profile.Population) = (125, 0));
        // The assignment inside the tuple yields 10, so customers holds the value just set and can
        // be compared after the raid.
        var (buildingId, customers) = victim.Read(p =>
            (p.Building(BuildingType.MARKET).Id, p.Building(BuildingType.MARKET).Customers = 10)
        );

        await raider.Post("battle/startSabotage", new { userId = victim.Id }).Ok();
        await raider.Emit("startSabotage", victim.Id);
        await raider.Emit("useEnergy", 2);
        await victim.Connect();
        // The victim connects while the raid is under way, which tells the raider and leaves the
        // raid running.
        Assert.True((await raider.Pushes("rivalUserStateChanged")).Single().Bool("isOnline"));
        Assert.Equal(Now, (await victim.Header()).Int("attackStartTime"));
        Pass(30);

        var attack = new
        {
            buildingId,
            damagePercent = 100,
            cardId = (int)BattleCardType.Skinnies,
            money = 9999,
            customer = 9999,
        };
        // The same attack is listed twice and claims 9999 each time, so the server has to cap the
        // claim and count the building once.
        var result = new
        {
            userId = victim.Id,
            energy = 5,
            attacks = new[] { attack, attack },
        };
        // Read after the 30 seconds have passed and before the raid is settled, so sales made
        // meanwhile are part of the till that is halved.
        var half = (int)victim.Read(p => p.City.Get(buildingId).Till) / 2;
        await raider.Post("battle/endSabotage", result).Ok();
        // Settling closes the raid, so sending the same result again finds nothing and cannot pay
        // twice.
        await raider.Post("battle/endSabotage", result).Refused(ErrorCode.NotFound);
        // This late message brings the reported energy to 2 + 3 = 5, the total the result already
        // gave; the raider must still end with 5 left and not be charged beyond that total.
        await raider.Emit("useEnergy", 3);

        // The money-stealing card takes no customers.
        Assert.Equal((half, 0, 5), raider.Read(p => (p.Profile.Money, p.Profile.Population, p.Profile.LastEnergy)));
        Assert.Equal(customers, victim.Read(p => p.City.Get(buildingId).Customers));
        Assert.Equal(half, (await victim.Pushes("endSabotage")).Single().Int("money"));
        Assert.True(victim.Read(p => p.City.Get(buildingId).IsRaided));
        foreach (var player in new[] { raider, victim })
        {
            var raid = Assert.Single((await player.Get("battle").Ok()).Items());
            // Both sides see the same money and energy; isAttack alone differs, being true for the
            // raider.
            Assert.Equal(
                (player == raider, half, 5),
                (raid.Bool("isAttack"), raid.Int("money"), raid.Int("usedEnergy"))
            );
        }

        Pass(1800);
        Assert.False(victim.Read(p => p.City.Get(buildingId).IsRaided));
    }

    [Fact]
    public async Task RandomRivalsAreChargedOnceAndDoNotRepeat()
    {
        // The raider can pay for one search. The later searches succeed on an empty purse, which
        // shows that they belong to the first payment.
        var raider = await NewPlayer(p => p.Profile.Money = 125);
        var city = await RandomRival(raider, null).Ok();
        List<int> shown = [city["user"]!.Int("userId")];
        // Each search sends the ids seen so far, and the loop ends when as many rivals were shown
        // as userCount promised.
        while (shown.Count < city.Int("userCount"))
            shown.Add((await RandomRival(raider, shown).Ok())["user"]!.Int("userId"));

        Assert.True(shown.Count >= 10);
        Assert.Distinct(shown);
        // With all rivals already shown, a search still succeeds rather than running out.
        await RandomRival(raider, shown).Ok();
        // After 600 seconds a search costs money again, and the raider has too little left.
        Pass(600);
        await RandomRival(raider, shown).Refused(ErrorCode.NotEnoughMoney);
    }

    [Fact]
    public async Task SomeRivalsAreOutOfReach()
    {
        var raider = await NewPlayer();
        var online = await NewPlayer();
        // The shield has a single second to run, the shortest that still counts.
        var shielded = await NewPlayer(p => p.Profile.ShieldEnd = Now + 1, connect: false);
        // The leaderboard is sorted from the top, so its first row is the strongest player.
        var strongest = (await raider.Post("leaderboard/1").Ok()).Items()[0].Int("userId");

        foreach (var userId in new[] { raider.Id, online.Id, shielded.Id, strongest })
            await raider.Post("battle/startSabotage", new { userId }).Refused(ErrorCode.RivalUnavailable);
    }

    [Fact]
    public async Task EnergyKeepsItsPhaseAndIsRefilledForGems()
    {
        var raider = await NewPlayer(p =>
            (p.Profile.LastEnergy, p.Profile.LastEnergyUse, p.Profile.Gems) = (1, Now, 5)
        );
        await RandomRival(raider, null).Refused(ErrorCode.NotEnoughEnergy);
        // The numbers fit one energy point per 450 seconds: 2000 seconds give four points and
        // leave 200 over, so 1 + 4 - 2 - 2 is 1. The unused 200 seconds stay on the clock, which
        // is why lastEnergyUse is expected at Now - 200 and not at Now.
        Pass(2000);
        await RandomRival(raider, null).Ok();
        await raider.Emit("useEnergy", 2);
        await raider.Emit("useEnergy", 2);

        var user = await raider.Header();
        Assert.Equal((1, Now - 200), (user.Int("lastEnergy"), user.Int("lastEnergyUse")));
        // Refilling returns the full 10 and uses up all five gems.
        Assert.Equal(10, (await raider.Post("battle/buyEnergy").Ok()).GetValue<int>());
        Assert.Equal(0, (await raider.Header()).Int("gold"));
    }

    [Fact]
    public async Task TheTutorialsOnlyRivalHasOneShopThatIsAlwaysReady()
    {
        var pupil = await NewPlayer(p => p.Profile.IsTutorialCompleted = false);
        var rows = (await pupil.Post("leaderboard/2").Ok()).Items();
        // Single also checks that the pupil's list holds exactly one other player.
        var userId = rows.Single(row => row.Int("userId") != pupil.Id).Int("userId");
        var market = await Shop();

        await pupil.Post("battle/startSabotage", new { userId }).Ok();
        await RobAll(pupil, userId, market.Int("a"), money: 50);
        // The shop is fetched anew after the raid and must give the same value as before it,
        // although the raid razed it.
        Assert.Equal((market.Int("ab"), true), ((await Shop()).Int("ab"), (await Shop()).Bool("p")));

        async Task<JsonNode> Shop() =>
            (await pupil.Post("building", new { userId }).Ok())
                .Items("buildings")
                .Single(b => b.Bool("e") || b.Bool("d"));
    }

    [Fact]
    public async Task APupilLootsTheTutorialsRivalOnlyOnce()
    {
        var pupil = await NewPlayer(p =>
            (p.Profile.IsTutorialCompleted, p.Profile.Money, p.Profile.LastEnergy) = (false, 1000, 10)
        );
        var rows = (await pupil.Post("leaderboard/2").Ok()).Items();
        var userId = rows.Single(row => row.Int("userId") != pupil.Id).Int("userId");
        List<int> earned = [];
        for (var raid = 0; raid < 3; raid++)
        {
            var shop = (await pupil.Post("building", new { userId }).Ok())
                .Items("buildings")
                .Single(b => b.Bool("e") || b.Bool("d"));
            // Taken before the raid starts, so the difference includes the start cost. Adding that
            // cost back below leaves the loot alone: a raid that brings nothing earns exactly 0.
            var before = pupil.Read(p => p.Profile.Money);
            await pupil.Post("battle/startSabotage", new { userId }).Ok();
            await pupil.Emit("useEnergy", 2);
            Pass(30);
            await RobAll(pupil, userId, shop.Int("a"), money: 1000);
            earned.Add(pupil.Read(p => p.Profile.Money) - before + RaidRules.GetStartCost(1));
            // Energy is restored after each raid so that a later one cannot fail for lack of it
            // and hide the loot rule.
            pupil.Edit(p => p.Profile.LastEnergy = 10);
        }
        Assert.True(earned[0] > 0, string.Join(",", earned));
        Assert.True(earned[1..].All(money => money == 0), string.Join(",", earned));
    }

    /// <summary>The tutorial's raid holds nobody, so it does not lapse while the guide keeps the pupil reading.</summary>
    [Fact]
    public async Task ATutorialRaidOutlastsAGuideReadPastTheWait()
    {
        var pupil = await NewPlayer(p =>
            (p.Profile.IsTutorialCompleted, p.Profile.Money, p.Profile.LastEnergy) = (false, 1000, 10)
        );
        var rows = (await pupil.Post("leaderboard/2").Ok()).Items();
        var userId = rows.Single(row => row.Int("userId") != pupil.Id).Int("userId");
        var shop = (await pupil.Post("building", new { userId }).Ok())
            .Items("buildings")
            .Single(b => b.Bool("e") || b.Bool("d"));

        await pupil.Post("battle/startSabotage", new { userId }).Ok();
        // Twice the allowed wait goes by before the first energy is used, which would be long
        // enough for an ordinary raid to lapse.
        Pass(2 * RaidRules.WaitSeconds);
        await pupil.Emit("useEnergy", 2);
        Pass(30);
        await RobAll(pupil, userId, shop.Int("a"), money: 1000);
        // More than the starting 1000 less the start cost means that some loot was paid, so the
        // raid was still open.
        Assert.True(pupil.Read(p => p.Profile.Money) > 1000 - RaidRules.GetStartCost(1));
    }

    /// <summary>
    /// A null list leaves nobody out. Otherwise each id is wrapped in an object of its own, the
    /// form the request expects.
    /// </summary>
    private static Task<Reply> RandomRival(TestPlayer raider, List<int>? shown) =>
        raider.Post("building", new { isRandom = true, notIncludeUsers = shown?.Select(userId => new { userId }) });

    // One raider's card that razes a shop and claims this much of its till.
    private static Task<JsonNode> RobAll(TestPlayer raider, int userId, int buildingId, int money) =>
        raider
            .Post(
                "battle/endSabotage",
                new
                {
                    userId,
                    energy = 2,
                    attacks = new[]
                    {
                        new
                        {
                            buildingId,
                            damagePercent = 100,
                            cardId = (int)BattleCardType.Skinnies,
                            money,
                            customer = 0,
                        },
                    },
                }
            )
            .Ok();
}
