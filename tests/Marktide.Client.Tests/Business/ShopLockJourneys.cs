/*
 * Checks when the shop dialog must lock, unlock or reload itself. A wrecked market opens on its
 * info tab with the other tabs disabled, and gets them back once the repair time has passed. In
 * the second journey the client is minimised with a popup open, and on return it drops the popup,
 * goes to the shelves and shows stock that changed meanwhile. State is altered on the server
 * first, so the dialog has to learn of it.
 */
using Marktide.Server.Raids;
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Business;

public class ShopLockJourneys
{
    private const string DIALOG = "ShopDetailDialog";

    [Fact]
    public void ARaidedShopOffersOnlyItsInfoAndGivesItsTabsBackOnceRepaired() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => Looting.Wreck(player, player.Building(BuildingType.MARKET), repairSeconds: 120));
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            game.ExpectShown($"{DIALOG}/BuildingInfoLayout");
            string[] locked = ["btnTabSlot", "btnTabCargo", "btnTabEmployee", "btnTabAdvertisement"];
            Assert.All(locked, tab => Assert.False(game.View<DefaultButton>($"{DIALOG}/{tab}").IsEnable()));
            // The analysis is open to a raided shop as well.
            game.Tap($"{DIALOG}/btnAnalysis");
            game.ExpectShown("ProductSelectionPopup/ProductTypeItemLayout");
            game.Screenshot("shop-raided");
            game.Tap("ProductSelectionPopup/btnClose");
            game.ExpectGone("ProductSelectionPopup");

            // No level changes with the repair, yet the tabs come back.
            game.Skip(121);
            game.WaitUntil(
                () => game.View<DefaultButton>($"{DIALOG}/btnTabSlot").IsEnable(),
                what: "the shelves to open"
            );
            game.ExpectShown($"{DIALOG}/SlotsLayout");
        });

    [Fact]
    public void ComingBackToTheGameClosesTheShopsPopupsAndReloadsIt() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.StockShelf(player.EmptyShop(player.Building(BuildingType.MARKET)), 1, 10));
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            // Leaving the shelves first makes the return to them meaningful: the dialog must
            // switch tabs, not merely stay where it was.
            game.Tap($"{DIALOG}/btnTabAdvertisement");
            game.Tap($"{DIALOG}/btnAnalysis");
            game.ExpectShown("ProductSelectionPopup");
            // Stock sold behind the player's back shows on return.
            game.Arrange(player =>
                player.Trade.SlotsOf(player.Building(BuildingType.MARKET), SlotKind.Shelf)[0].Stock = 4
            );
            game.Minimise(30);
            game.ExpectGone("ProductSelectionPopup");
            game.ExpectShown($"{DIALOG}/SlotsLayout");
            game.WaitUntil(
                () =>
                    game.Views($"{DIALOG}/SlotItemLayout")
                        .Any(view => view.Require<Marktide.Client.Business.SlotItemLayout>().SaleSlot?.stock == 4),
                what: "the shelf's new stock"
            );
        });
}
