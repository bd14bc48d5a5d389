/*
 * Cuts the line for 3 to 18 seconds in a raid that has already drawn blood, then plays the raid to
 * its end. The world's clock shows whether the no-connection dialog stayed up for the whole
 * outage. The proof that the raid survived is the player's money on the server, which can exceed
 * the starting sum less the cost only if loot was paid.
 */
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class RaidOutageJourneys
{
    // The line drops in the middle of a raid, every connection reset and none possible for a while. When it is back the
    // no-connection dialog goes by itself, however long it was up, and the raid plays on to its loot. A retry offered
    // meanwhile tries again in place, and throws nothing away.
    [Theory]
    [InlineData(3)]
    [InlineData(6.5)]
    [InlineData(12)]
    [InlineData(18)]
    public void ARaidGoesOnThroughADroppedLineAndBringsItsLootHome(double cut) =>
        Journey.Play(game =>
        {
            // Set up before the game starts, so that the game's connections run over the line that
            // is cut later.
            var line = game.UseSlowLine();
            game.StartAtMap(CityFixture.Arrange);
            var moneyBefore = game.Read(player => player.Profile.Money);
            game.Tap("btnFight");
            game.Wait(0.5f);
            game.Tap("btnSabotageTab");
            var cost = int.Parse(game.Texts("tvSabotageCost").Single());
            var dialog = game.View<FightSelectionDialog>("FightSelectionDialog");
            game.WaitUntil(() => dialog.AttackUsers.Count > 0);
            var undefended = RaidHand.RivalRow(game, dialog, isDefended: false);
            RaidHand.RaidRow(game, undefended);
            game.Settle();
            game.Wait(1.5f);
            var market = RaidHand.Shop();
            game.TapAt(CityFixture.ScreenPoint(market));
            game.Frames(2);
            game.Tap(RaidHand.Slots(game)[0].Node);
            game.TapWorld(RaidHand.FreeCellNear(market));
            // Waits for the first blow, so that the cut falls in the fight and not in the raiders'
            // walk.
            game.WaitUntil(() => market.GetCurrentHealth() < market.GetMaxHealth(), seconds: 30);

            var cutAt = game.World.Clock.GetUtcNow();
            line.Cut(TimeSpan.FromSeconds(cut));
            game.ExpectShown("NoConnectionDialog", seconds: 2);
            // Only the cuts of 12 and 18 s come here. The retry button may take up to 11 s to
            // appear, and the shorter cuts can be over before that.
            if (cut > 10)
            {
                game.ExpectShown("NoConnectionDialog/btnRetry", seconds: 11);
                game.Screenshot($"raid-line-cut-{cut}s-retry");
                game.Tap("NoConnectionDialog/btnRetry");
                Assert.Equal("MapScene2d", Stage.SceneName);
                Assert.False(game.IsShown("NoConnectionDialog/btnRetry"));
            }
            // Allows 7 s beyond the cut for the game to connect again, so a cut of 3 s has 10 s in
            // all.
            game.ExpectGone("NoConnectionDialog", seconds: (float)cut + 7);
            // The other bound: a dialog that closed before the cut was over would have hidden an
            // outage still going on.
            Assert.True(game.World.Clock.GetUtcNow() >= cutAt.AddSeconds(cut), "it closed while the line was down");
            Assert.True(Map2dActivity.isAttackMode, "the raid was thrown away");

            game.WaitUntil(() => market.GetCurrentHealth() == 0, seconds: 90);
            game.Wait(1);
            game.Tap("btnCloseAttack");
            game.ExpectShown("SabotageResultPanel");
            game.Tap("btnComplete");
            game.WaitUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            // Without loot the money would be exactly the starting sum less the cost, which the
            // strict comparison refuses.
            Assert.True(game.Read(player => player.Profile.Money) > moneyBefore - cost, "the loot came home");
        });
}
