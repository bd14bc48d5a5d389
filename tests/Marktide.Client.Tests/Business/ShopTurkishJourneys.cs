/*
 * Walks through the tabs and popups of a shop and of a factory with the language set to Turkish,
 * taking a screenshot at each stop. Each journey prepares a player whose state gives the screens
 * something to show, then reaches them by taps, as a player would. The order matters: a purchase
 * made in one popup fills the cargo tab visited later, and a popup is closed before the next tap
 * needs the dialog beneath it. A few texts are compared directly, to show that the chosen language
 * really reached the screen.
 */
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Business;

/// <summary>Every tab and popup of shops and factories, in Turkish.</summary>
public class ShopTurkishJourneys
{
    [Fact]
    public void AShopsTabsAndPopupsReadInTurkish() =>
        Journey.Play(game =>
        {
            game.StartAtMap(
                player =>
                {
                    // The shop is emptied before its shelves are set up, so the slots on show are
                    // only those added by the next two lines.
                    var market = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), 2);
                    // A shelf with no stock still has its delete and price buttons, which are
                    // tapped further down.
                    player.StockShelf(market, 1, stock: 0);
                    player.OpenProduct(market, 2);
                    // Little money, yet it must pay for the purchase in the sellers popup, since
                    // the cargo tab is expected to show the delivery.
                    player.Profile.Money = 200;
                },
                Language.Turkish
            );
            game.TapOnMap(BuildingType.MARKET, "ShopDetailDialog");
            // Comparing the title first proves that the dialog is in Turkish before any screenshot
            // of it is taken.
            game.ExpectText("ShopDetailDialog/tvShopDialogTitle", "RAFLAR");
            game.Screenshot("tr-shop-slots");
            game.Tap("ShopDetailDialog/btnDepartmentInfo");
            game.ExpectShown("InfoPopup");
            game.Screenshot("tr-shop-slots-info");
            // The info popup is closed with Escape here, while the later popups are closed by
            // their own buttons.
            game.Escape();
            game.ExpectGone("InfoPopup");
            game.Tap("ShopDetailDialog/btnAddProduct");
            game.ExpectShown("ProductSelectionPopup/ProductTypeItemLayout");
            game.Screenshot("tr-shop-product-selection");
            game.Tap(game.View("ProductSelectionPopup/ProductTypeItemLayout"));
            game.ExpectShown("SellersPopup/SellerListItemLayout");
            // "Devlet" is Turkish for the state, which appears among the sellers, so its name must
            // be translated as well.
            Assert.Contains("Devlet", game.Texts("SellersPopup"));
            game.Screenshot("tr-shop-sellers");
            // Buys from the first seller. Without this order the cargo tab opened next would have
            // no row to show.
            game.Tap(game.View("SellersPopup/btnBuy"));
            game.ExpectGone("SellersPopup");
            game.Tap("ShopDetailDialog/btnTabCargo");
            game.ExpectShown("ShopDetailDialog/CargoItemLayout");
            // Turkish puts the percent sign before the figure.
            Assert.StartsWith("%", game.View<Label>("CargoItemLayout/tvQuality").PlainText);
            game.Screenshot("tr-shop-cargo");
            game.Tap("ShopDetailDialog/btnTabSlot");
            game.Tap(game.View("ShopDetailDialog/btnDelete"));
            game.ExpectShown("ConfirmDeletePopup");
            game.Screenshot("tr-shop-delete");
            // Cancelling keeps the shelf, so a price button is still there for the next tap.
            game.Tap("ConfirmDeletePopup/btnCancel");
            game.ExpectGone("ConfirmDeletePopup");
            game.Tap(game.View("ShopDetailDialog/btnChangePrice"));
            game.ExpectShown("PriceChangePopup/priceChangeLayout");
            game.Screenshot("tr-shop-price");
            game.Tap("PriceChangePopup/btnClose");
            game.ExpectGone("PriceChangePopup");
            game.Tap("ShopDetailDialog/btnTabEmployee");
            game.Screenshot("tr-shop-staff");
            game.Tap("ShopDetailDialog/btnTabAdvertisement");
            game.Screenshot("tr-shop-adverts");
            game.Tap("ShopDetailDialog/btnTabInfo");
            game.Screenshot("tr-shop-info");
            // The analysis button opens the same product popup as adding a product does, so the
            // same path is expected again.
            game.Tap("ShopDetailDialog/btnAnalysis");
            game.ExpectShown("ProductSelectionPopup/ProductTypeItemLayout");
            game.Screenshot("tr-shop-analysis");
            // The tiles can be in different states, and this step needs one that is ready to open.
            // First throws when there is none, so the setup must leave at least one such product.
            var ready = game.Views("ProductSelectionPopup/ProductTypeItemLayout")
                .Select(view => view.Require<Marktide.Client.Business.ProductTypeItemLayout>())
                .First(tile => tile.State == Marktide.Client.Business.ProductState.READY_TO_OPEN);
            game.Tap(ready.Node);
            // The journey stops at the question: the popup is left unconfirmed and no tokens are
            // spent.
            game.ExpectShown("TokenConfirmPopup");
            game.Screenshot("tr-shop-open-product");
        });

    [Fact]
    public void AFactorysTabsAndPopupsReadInTurkish() =>
        Journey.Play(game =>
        {
            game.StartAtMap(
                player =>
                {
                    var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                    // Without materials in the band, there is something to buy in the material
                    // popup, and that purchase supplies the row in the cargo tab.
                    player.RunBand(factory, 1, withMaterials: false);
                    // Puts 400 of product 1 straight into the depot, so the storage tab has an
                    // item with a price button without waiting for production.
                    player.StockDepot(factory, 1, 400);
                    player.Profile.Money = 20_000;
                },
                Language.Turkish
            );
            game.TapOnMap(BuildingType.FACTORY_FOOD, "FactoryDialog");
            game.ExpectText("FactoryDialog/tvTitle", "ÜRETİM");
            game.Screenshot("tr-factory-production");
            game.Tap("FactoryDialog/btnDepartmentInfo");
            game.ExpectShown("InfoPopup");
            game.Screenshot("tr-factory-production-info");
            game.Escape();
            game.ExpectGone("InfoPopup");
            game.Tap(game.View("FactoryDialog/ProductionBandItemLayout/imgProductIcon"));
            game.ExpectShown("MaterialPopup/ProductionMaterialItemLayout");
            game.Screenshot("tr-factory-materials");
            // Orders the first material on the list; the cargo tab is opened while the delivery is
            // still on its way.
            game.Tap(game.View("MaterialPopup/btnAdd"));
            game.Tap("MaterialPopup/btnClose");
            game.Tap("FactoryDialog/btnTabCargo");
            game.ExpectShown("FactoryDialog/CargoItemLayout");
            game.Screenshot("tr-factory-cargo");
            game.Tap("FactoryDialog/btnTabStorage");
            game.ExpectShown("FactoryDialog/ProductSalesItemLayout");
            game.Screenshot("tr-factory-storage");
            game.Tap(game.View("FactoryDialog/btnPriceChange"));
            game.ExpectShown("PriceChangePopup/priceChangeLayout");
            game.Screenshot("tr-factory-price");
            game.Tap("PriceChangePopup/btnClose");
            game.ExpectGone("PriceChangePopup");
            game.Tap("FactoryDialog/btnTabResearch");
            game.Screenshot("tr-factory-research");
            game.Tap("FactoryDialog/btnTabInfo");
            game.Screenshot("tr-factory-info");
            // The delete button sits on the band's row, so the production tab has to be opened
            // again. The popup is left unanswered, and the band stays.
            game.Tap("FactoryDialog/btnTabProduction");
            game.Tap(game.View("FactoryDialog/ProductionBandItemLayout/btnDelete"));
            game.ExpectShown("ConfirmDeletePopup");
            game.Screenshot("tr-factory-delete");
        });
}
