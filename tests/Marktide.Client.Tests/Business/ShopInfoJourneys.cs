/*
 * Plays the info tab of a shop, above all its upgrade. One journey lacks money, buys the rest with
 * gems, pays, and waits for the new level; another has no builder and is refused in the popup. The
 * last checks how a second shop of the same kind is titled. Amounts are compared as the screen
 * shortens them, so 1,000 appears as 1K.
 */
namespace Marktide.Client.Tests.Business;

public class ShopInfoJourneys
{
    [Fact]
    public void MissingMoneyIsBoughtWithGemsAndThenTheUpgradeRuns() =>
        Journey.Play(game =>
        {
            // The upgrade costs 1,000, so starting with 500 leaves exactly 500 to be bought with
            // gems.
            game.StartAtMap(player => player.Profile.Money = 500);
            var tab = game.OpenShopTab<BuildingInfoLayout>(BuildingType.MARKET, "Gui/Shop/BuildingInfoLayout");
            tab.FillContent();
            game.ExpectText("BuildingInfoLayout/tvBusinessLevel", "Level 1");
            game.Screenshot("shop-info");

            game.Tap("BuildingInfoLayout/btnSetupUpgrade");
            game.ExpectText("UpgradePopup/tvNextLevel", "Level 2");
            game.ExpectText("UpgradePopup/tvUpgradePrice", "1K");
            game.ExpectText("UpgradePopup/propertyContainer", "100+500");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectShown("BuyWithGemConfirmPopup");
            game.ExpectText("BuyWithGemConfirmPopup/textMessage", "Buy 500 money with gems?");
            game.Screenshot("shop-upgrade-gems");
            game.Tap("BuyWithGemConfirmPopup/btnConfirm");
            game.ExpectGone("BuyWithGemConfirmPopup");
            game.ExpectText("TopBar/tvMoney", "1K");

            // Buying the money does not start the upgrade. The upgrade popup is still open behind
            // the gem popup, and a second tap there spends the 1,000 and brings the money to 0.
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            game.ExpectText("TopBar/tvMoney", "0");
            game.ExpectShown("BuildingInfoLayout/FinishNow");
            // The upgrade keeps one builder busy.
            var builders = App.user.builderCount;
            // The short limit demands that the count of free builders drops almost at once, with
            // no long wait for it.
            game.ExpectText("TopBar/tvBuilderCount", $"{builders - 1}/{builders}", seconds: 0.1f);
            game.Screenshot("shop-info-upgrading");
            game.Wait(91);
            // The shop, risen a level, goes back to its shelves.
            game.ExpectShown("ShopDetailDialog/SlotsLayout");
            game.Tap("ShopDetailDialog/btnTabInfo");
            game.ExpectText("BuildingInfoLayout/tvBusinessLevel", "Level 2");
        });

    [Fact]
    public void WithEveryBuilderBusyTheUpgradeIsRefusedBeforeItIsSent() =>
        Journey.Play(game =>
        {
            // Having no builders at all stands in for having them all at work: either way none is
            // free.
            game.StartAtMap(player => player.Profile.Builders = 0);
            var tab = game.OpenShopTab<BuildingInfoLayout>(BuildingType.MARKET, "Gui/Shop/BuildingInfoLayout");
            tab.FillContent();
            game.Tap("BuildingInfoLayout/btnSetupUpgrade");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectText("Snackbar", "All your builders are busy");
            Assert.False(game.IsShown("BuyWithGemConfirmPopup"));
            // The refusal leaves the button enabled, so the player can tap it again later.
            Assert.True(game.View<DefaultButton>("UpgradePopup/btnUpgrade").IsEnable());
        });

    [Fact]
    public void ASecondShopOfAKindIsNamedWithItsNumeral() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.AddBuilding(BuildingType.MARKET));
            // The index counts from zero, so 1 opens the market added above, which the title
            // numbers II.
            game.OpenBuilding(BuildingType.MARKET, index: 1);
            game.Tap("ShopDetailDialog/btnTabInfo");
            game.ExpectText("ShopDetailDialog/tvShopDialogTitle", "MARKET - II");
            game.Screenshot("shop-second-market-info");
        });
}
