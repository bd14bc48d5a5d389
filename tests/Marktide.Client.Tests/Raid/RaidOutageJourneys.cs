using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class RaidOutageJourneys
{
    // The raid cannot go on without the connection, so the retry ends it with what it has done and goes home.
    [Fact]
    public void ARaidCutOffByALostConnectionEndsWithItsLootAndTheRetryComesHome() =>
        Journey.Play(game =>
        {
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
            Assert.Equal("8", game.Texts("energyBar/tvValue").Single());
            game.WaitUntil(() => market.GetCurrentHealth() < market.GetMaxHealth(), seconds: 30);

            game.Server.Stop();
            game.ExpectShown("NoConnectionDialog/btnRetry", seconds: 18);
            game.Server.Restart();
            game.Tap("NoConnectionDialog/btnRetry");
            game.WaitUntil(() => Stage.SceneName == "SplashScene");
            game.WaitForMap();

            Assert.False(Map2dActivity.isAttackMode);
            game.WaitUntil(() => !Map2dActivity.sInstance.mIsCloudOpen, seconds: 5);
            Assert.False(game.IsShown("btnCloseAttack"));
            Assert.Contains(
                MapController.sInstance.GetBuildings().Values,
                view => view.GetBuilding().type == (int)BuildingType.CENTRAL
            );
            Assert.True(game.Read(player => player.Profile.Money) > moneyBefore - cost, "the loot came home");
            game.Screenshot("raid-outage-home", afterSeconds: 2.5f);
        });
}
