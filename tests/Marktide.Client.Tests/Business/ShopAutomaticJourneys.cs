/*
 * Buys automatic purchase for a shop's shelf and then for a factory's line, paying with tokens
 * each time. Both follow the same path: tap the activate button, check the price in the token
 * popup, confirm, and wait until the active state shows. The price is read from the headquarters'
 * level, and the token balance is carried from the first purchase into the second, so the order of
 * the two matters.
 */
namespace Marktide.Client.Tests.Business;

public class ShopAutomaticJourneys
{
    [Fact]
    public void AShelfAndALineBuyTheirOwnStockForTokensAndShowTheTimeLeft() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                // The shop is emptied first, so the filled shelf picked below is the one stocked
                // here.
                player.StockShelf(player.EmptyShop(player.Building(BuildingType.MARKET)), 1, stock: 5);
                player.RunBand(player.AddBuilding(BuildingType.FACTORY_FOOD), 1);
                player.Profile.Tokens = 100;
            });
            var price = game.Read(player => player.City.Headquarters.LevelConfig.autoPurchase);

            game.TapOnMap(BuildingType.MARKET, "ShopDetailDialog");
            var shelf = game.Views("ShopDetailDialog/SlotItemLayout")
                .Select(view => view.Require<SlotItemLayout>())
                .First(slot => slot.State == ProductSlotStateType.Filled);
            game.Tap(shelf.btnActivateAutomaticPurchase.Node);
            game.ExpectText("TokenConfirmPopup/tvTokenAmount", price.ToString());
            game.Tap("TokenConfirmPopup/btnConfirm");
            game.WaitUntil(() => shelf.activeAutomaticPurchaseState.Active, what: "the shelf's automatic purchase");
            Assert.False(shelf.btnActivateAutomaticPurchase.Node.Active);
            Assert.Equal(100 - price, game.Read(player => player.Profile.Tokens));
            // The shelf is under half, so the state's goods are ordered for it and come as a delivery.
            game.ExpectText("ShopDetailDialog/btnTabCargo/tvBadge", "1");
            // The ordered goods are still on their way, so the shelf keeps its 5 while the cargo
            // badge already counts the delivery.
            Assert.Equal(5, shelf.SaleSlot!.stock);
            game.Screenshot("shop-automatic");
            game.Tap("ShopDetailDialog/btnClose");
            game.ExpectGone("ShopDetailDialog");

            // A line pays twice what a shelf does.
            game.TapOnMap(BuildingType.FACTORY_FOOD, "FactoryDialog");
            var band = game.View<ProductionBandItemLayout>("FactoryDialog/ProductionBandItemLayout");
            game.Tap(band.btnActivateAutomaticPurchase.Node);
            game.ExpectText("TokenConfirmPopup/tvTokenAmount", (2 * price).ToString());
            game.Tap("TokenConfirmPopup/btnConfirm");
            game.WaitUntil(() => band.activeAutomaticPurchaseState.Active, what: "the line's automatic purchase");
            // The balance covers both purchases: one price for the shelf and two for the line,
            // three in total off the 100.
            Assert.Equal(100 - 3 * price, game.Read(player => player.Profile.Tokens));
            game.Screenshot("factory-automatic");
        });
}
