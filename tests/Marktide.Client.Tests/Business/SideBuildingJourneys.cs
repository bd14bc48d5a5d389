/*
 * Covers the upgrade popup of a side building, using a café at level 1. One journey pays for the
 * upgrade and waits for its timer; the other is refused, first for lack of money and then for lack
 * of builders. Both set the balance against the same price of 1,200, so a change to that price
 * affects both.
 */
namespace Marktide.Client.Tests.Business;

public class SideBuildingJourneys
{
    [Fact]
    public void ACafeIsUpgradedThroughThePopupAndShowsItsNewLevelWhenTheTimerEnds() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.AddBuilding(BuildingType.CAFE);
                // Exactly the price of the second level, shown as "1.2K", so the top bar must read
                // 0 after the purchase.
                player.Profile.Money = 1_200;
            });
            game.TapBuildingOf(BuildingType.CAFE);
            game.ExpectText("SideBuildingDialog/tvBusinessLevel", "Level 1");
            game.ExpectText("SideBuildingDialog/propsContainer", "40");
            game.Screenshot("side-building");

            game.Tap("SideBuildingDialog/btnSetupUpgrade");
            game.ExpectText("UpgradePopup/tvNextLevel", "Level 2");
            game.ExpectText("UpgradePopup/tvUpgradePrice", "1.2K");
            // The present value and the gain are shown together: 40 now and 10 more at level 2.
            game.ExpectText("UpgradePopup/propertyContainer", "40+10");
            game.Screenshot("upgrade-popup");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            game.ExpectShown("SideBuildingDialog/FinishNow");
            game.ExpectText("TopBar/tvMoney", "0");
            game.Screenshot("side-building-upgrading");

            // Long enough for the upgrade's timer to run out; the open dialog must then show the
            // new level without being opened again.
            game.Wait(61);
            game.ExpectText("SideBuildingDialog/tvBusinessLevel", "Level 2");
            // The third level waits for the headquarters.
            game.ExpectText("SideBuildingDialog/tvMinCentralLevel", "Upgrade needs Level 2 Headquarters");
            game.Screenshot("side-building-needs-headquarters");
        });

    [Fact]
    public void MissingMoneyOffersGemsAndBusyBuildersRefuseBeforeAnyRequest() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.AddBuilding(BuildingType.CAFE);
                // Below the 1,200 asked, so the upgrade button leads to the gem offer instead of
                // starting the work.
                player.Profile.Money = 500;
            });
            game.TapBuildingOf(BuildingType.CAFE);
            game.Tap("SideBuildingDialog/btnSetupUpgrade");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectShown("BuyWithGemConfirmPopup");
            game.Screenshot("upgrade-popup-gems");

            // Changes only the client's own count of builders. The money is still short, so the
            // snackbar on the second tap also shows that builders are checked before money.
            App.user.builderCount = 0;
            game.Tap("BuyWithGemConfirmPopup/btnCancel");
            game.ExpectGone("BuyWithGemConfirmPopup");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectText("Snackbar", "All your builders are busy");
            // Read from the server's player: neither the cancelled offer nor the refused tap may
            // have raised the café.
            Assert.Equal(1, game.Read(player => player.Building(BuildingType.CAFE).Level));
        });
}
