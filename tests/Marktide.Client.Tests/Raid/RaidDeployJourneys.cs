/*
 * Tries to place a raider where it may not go, in an undefended rival city and in two languages. A
 * shop is tapped as the target and then a card is taken in hand, which must make the red cells
 * plainer. Taps on the headquarters and on red ground follow, and after each kind of refusal
 * exactly one notice may be on the screen.
 */
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class RaidDeployJourneys
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void ACardInHandShowsWhereItMayGoAndEachRefusalSaysOneThing(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange, language);
            game.Tap("btnFight");
            game.ExpectShown("WarLayout");
            game.Wait(0.5f);
            game.Tap("btnSabotageTab");
            var dialog = game.View<FightSelectionDialog>("FightSelectionDialog");
            game.WaitUntil(() => dialog.AttackUsers.Count > 0);
            RaidHand.RaidRow(game, RaidHand.RivalRow(game, dialog, isDefended: false));
            game.Settle();
            game.Wait(1.2f);
            var ground = WarGroundManager.sInstance!;
            // Read before a card is in hand, as the base for the rise of 0.25 checked below.
            var faint = ground.RedAreaOpacity;

            var market = RaidHand.Shop();
            game.TapAt(CityFixture.ScreenPoint(market));
            game.Frames(2);
            Assert.Same(market, EnemySpawnController.sInstance!.Target);
            game.Tap(RaidHand.Slots(game)[0].Node);
            game.Frames(2);
            Assert.True(ground.RedAreaOpacity > faint + 0.25f, $"The red cells stay at {ground.RedAreaOpacity}");

            // A building that cannot be robbed says so, and only that.
            var headquarters = MapController
                .sInstance.GetBuildings()
                .Values.First(view => view.GetBuildingType() == BuildingType.CENTRAL);
            game.TapAt(CityFixture.ScreenPoint(headquarters));
            game.Wait(0.5f);
            Assert.Equal([Terms.Get("BUILDING_CANNOT_BE_ATTACKED")], game.Texts("Snackbar"));
            // The refused tap leaves the card in hand, so the taps on red ground below are still
            // attempts to place it.
            Assert.True(EnemySpawnController.sInstance!.IsSpawning());

            // Taps on red ground in a row leave one notice, not a pile.
            var red = market.GetPosition() - new Vector3(0.5f, 0, 0.5f);
            // Half a cell back from the shop's corner falls in the cell diagonally next to it. A
            // corner at (20, 20) gives (19.5, 19.5), which is cell (19, 19).
            game.TapWorld(red);
            // The second tap follows so closely that a pile of notices would show as two texts in
            // the check below.
            game.Wait(0.1f);
            game.TapWorld(red);
            game.Wait(0.5f);
            Assert.Equal([Terms.Get("SABOTAGE_MESSAGE_RED_AREA")], game.Texts("Snackbar"));
            game.Screenshot($"raid-deploy-red-area-{language}", afterSeconds: 0);
        });
}
