/*
 * Checks that the guided raid pays exactly the loot its result panel shows, however slowly the
 * player reads. It notes the balance before the raid, plays the raid through the guide, then
 * compares the panel, the stored raid and the new balance.
 */
using Marktide.Server.Raids;

namespace Marktide.Client.Tests.Tutorials;

public class TutorialRaidLootJourneys
{
    // A quick reader, and one who reads the rival's city and the card's words slowly while the guide holds the clock.
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void TheGuidedRaidPaysTheLootThatItsResultShows(float readingSeconds) =>
        Journey.Play(game =>
        {
            game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
            game.Start();
            game.WaitForMap();
            var guide = new Guide(game, $"tutorial-loot-{readingSeconds}");
            guide.FollowUntil("FirstRival");
            // FirstRival has not been acted on yet, so this balance is from before the start cost
            // is taken.
            var moneyBefore = game.Read(player => player.Profile.Money);
            var startCost = Marktide.Shared.Rules.RaidRules.GetStartCost(
                game.Read(player => player.City.Headquarters.Level)
            );

            var stage = guide.FollowUntil("RivalCity");
            // The reading time is split over two stages: 200 gives 100 seconds here and 100 at the
            // card.
            game.Wait(readingSeconds / 2);
            guide.Act(stage);
            stage = guide.FollowUntil("SkinniesCard");
            game.Wait(readingSeconds / 2);
            guide.Act(stage);
            // The stage is reached but not acted on, which leaves the result on screen to be read.
            guide.FollowUntil(RaidTutorialGoHome);
            game.ExpectShown("btnComplete");
            var shownMoney = game.View<Label>("tvEarnedMoney").Text;
            game.Screenshot($"tutorial-loot-{readingSeconds}-result");

            var raid = Assert.Single(game.Read(player => player.State<RaidHistory>().Raids));
            Assert.NotEmpty(raid.AttackDetails);
            Assert.True(raid.Money > 0, "The guided raid took nothing from the market");
            Assert.Equal(raid.Money.ToString(System.Globalization.CultureInfo.InvariantCulture), shownMoney);
            Assert.Equal(moneyBefore - startCost + raid.Money, game.Read(player => player.Profile.Money));
        });

    private const string RaidTutorialGoHome = "GoHome";
}
