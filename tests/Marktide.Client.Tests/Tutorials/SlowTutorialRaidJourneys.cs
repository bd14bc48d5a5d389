namespace Marktide.Client.Tests.Tutorials;

public class SlowTutorialRaidJourneys
{
    [Fact]
    public void TheRaidClockWaitsForTheGuideAndARaidEndedWithNothingDeployedStillLeadsHome() =>
        Journey.Play(game =>
        {
            game.World.StartServer(options => options with { NewAccountsPlayTutorial = true });
            game.Start();
            game.WaitForMap();
            var guide = new Guide(game, "tutorial-slow");
            guide.FollowUntil("RivalCity");
            var clock = game.View<SabotageGameTime>("tvGameTime");

            // A slow reader loses no time, neither of the wait nor of the raid.
            var shown = game.Texts("tvGameTime").Single();
            game.Wait(45);
            Assert.Equal(shown, game.Texts("tvGameTime").Single());
            Assert.True(clock.IsWaiting());
            // The guide's OK is pressed over the map, which must not take it for a tap of its own.
            guide.Act(Guide.ActiveStage!);
            Assert.Empty(game.Texts("Snackbar"));
            var stage = guide.FollowUntil("SkinniesCard");
            game.Wait(200);
            Assert.Equal(stage, Guide.ActiveStage);
            Assert.False(clock.IsTimeOver());

            // However a running raid ends before a card is played, the guide points the way home.
            clock.StartedSabotage();
            RaidMode.Current.CheckSabotageWin(isFinishForce: true);
            game.ExpectShown("btnComplete");
            game.Screenshot("tutorial-slow-raid-over");
            guide.FollowUntil("FocusCentral");
            Assert.False(Map2dActivity.isAttackMode);
        });
}
