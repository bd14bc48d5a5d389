/*
 * Follows one market shelf from its first purchase to an automatic reorder. The player buys bread
 * from a chosen supplier, the shelf's stock is cut to a quarter of its capacity, and the automatic
 * purchase is switched on. The order that follows must match that supplier's quality and price,
 * both in the server's cargo and in the balance. The rival offer read at the start and the shelf's
 * id tie these checks together, so both are captured before the steps that use them.
 */
using Marktide.Server.Trade;
using Marktide.Server.Trade.Markets;

namespace Marktide.Client.Tests.Business;

public class ShopTopUpJourneys
{
    [Fact]
    public void AutomaticPurchaseReordersFromTheSupplierThatStockedTheShelfWhileItHasGoods() =>
        Journey.Play(game =>
        {
            const int Bread = 1;
            game.StartAtMap(player =>
            {
                var market = player.StaffShop(player.EmptyShop(player.Building(BuildingType.MARKET)));
                player.OpenProduct(market, Bread);
                player.Profile.Money = 50_000;
                player.Profile.Tokens = 100;
            });
            // Picks the best quality among suppliers holding at least 200, a stock meant to
            // outlast the first purchase. The journey needs at least one such offer to exist.
            var rival = game.Read(player =>
                SimulatedTraders
                    .Suppliers(player, Bread)
                    .Where(offer => offer.Stock >= 200)
                    .MaxBy(offer => offer.Quality)!
            );

            // The player picks the rival's better bread over the state's.
            game.TapOnMap(BuildingType.MARKET, "ShopDetailDialog");
            game.Tap("ShopDetailDialog/btnAddProduct");
            game.Tap(game.View("ProductSelectionPopup/ProductTypeItemLayout"));
            // The popup lists several sellers, so the row is found by the rival's name and not by
            // its position.
            var row = game.Views("SellersPopup/SellerListItemLayout")
                .Select(view => view.Require<SellerListItemLayout>())
                .First(row => row.tvSellerName.Text == rival.Username);
            game.Tap(row.btnBuy.Node);
            game.ExpectGone("SellersPopup");
            game.Skip(1201);
            var shelf = game.Views("ShopDetailDialog/SlotItemLayout")
                .Select(view => view.Require<SlotItemLayout>())
                .First(slot => slot.State == ProductSlotStateType.Filled);
            var shelfId = shelf.SaleSlot!.id;
            Assert.Equal(rival.Quality, game.Read(player => player.Trade.Get(shelfId).RoundedQuality));

            // Most of it sold, the top-up orders more of the same bread, at the rival's price.
            game.Arrange(player => player.Trade.Get(shelfId).Stock = player.Trade.Get(shelfId).Capacity / 4);
            // Read after the stock is cut and before the purchase is switched on, so the later
            // difference holds only what the top-up cost.
            var before = game.Read(player => player.Profile.Money);
            game.Tap(shelf.btnActivateAutomaticPurchase.Node);
            game.Tap("TokenConfirmPopup/btnConfirm");
            game.WaitUntil(() => shelf.activeAutomaticPurchaseState.Active, what: "the shelf's automatic purchase");
            game.Skip(61);
            var orders = game.Read(player => player.Trade.Cargoes.Where(cargo => cargo.SlotId == shelfId).ToList());
            // Exactly one order may be under way for this shelf; a second one within the skipped
            // time would fail here.
            var order = Assert.Single(orders);
            Assert.Equal((rival.Quality, rival.UnitPrice), (order.Quality, order.UnitCost));
            // What left the balance must equal the order's total, so no other income or expense
            // may fall into this span.
            Assert.Equal(order.TotalPrice, before - game.Read(player => player.Profile.Money));
            game.Skip(1201);
            // The delivery has joined the remaining quarter. Both have the rival's quality, so the
            // mixture must keep it too.
            Assert.Equal(rival.Quality, game.Read(player => player.Trade.Get(shelfId).RoundedQuality));
            game.Screenshot("shop-topped-up-from-supplier");

            // The price dialog tells the price that the stock was bought at.
            game.WaitUntil(() => shelf.SaleSlot!.stock > 0, what: "the topped-up shelf");
            game.Tap(shelf.btnChangePrice.Node);
            game.ExpectText("PriceChangePopup/tvProductCost", rival.UnitPrice.ToString());
            game.Screenshot("shop-topped-up-price");
        });
}
