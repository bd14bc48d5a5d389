/*
 * Plays one round of trade through the client's own screens: a food factory buys materials and
 * makes product 1, the market takes the goods over, sells them at a raised price, and the takings
 * are collected from the map. The steps depend on one another, since each dialog works with goods
 * that the step before it left behind. Skip moves time on between them, and the closing check
 * compares the player's money with the amount set at the start.
 */
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Business;

public class ShopSupplyJourneys
{
    [Fact]
    public void GoodsMadeFromBoughtMaterialsAreSoldInTheOwnShopForMoreThanTheyCost() =>
        Journey.Play(game =>
        {
            // Declared outside the setup callback because the closing check still needs the
            // starting amount after StartAtMap has returned.
            var money = 0;
            game.StartAtMap(player =>
            {
                var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                // The band starts without materials, so the taps below must buy them and their
                // cost counts against the round's profit.
                player.RunBand(factory, 1, withMaterials: false);
                var market = player.EmptyShop(player.SetLevel(player.Building(BuildingType.MARKET), 5));
                player.OpenProduct(market, 1);
                player.StaffShop(market);
                // Set after the building, shelf and staff steps, so the round starts at exactly
                // 5,000 whatever those did to the balance.
                player.Profile.Money = money = 5_000;
            });

            // The factory buys its flour and salt and makes bread.
            game.TapOnMap(BuildingType.FACTORY_FOOD, "FactoryDialog");
            game.Tap(game.View<ProductionBandItemLayout>("FactoryDialog/ProductionBandItemLayout").btnProductIcon.Node);
            game.Tap(game.View("MaterialPopup/btnAdd", 0));
            game.Tap(game.View("MaterialPopup/btnAdd", 1));
            game.Tap("MaterialPopup/btnClose");
            game.Skip(301);
            game.Skip(2 * 3600);
            game.Tap("FactoryDialog/btnTabStorage");
            game.ExpectShown("FactoryDialog/ProductSalesItemLayout");
            game.Screenshot("supply-factory-stocked");
            game.Tap("FactoryDialog/btnClose");
            game.ExpectGone("FactoryDialog");

            // The market takes the bread over from its own factory.
            game.TapOnMap(BuildingType.MARKET, "ShopDetailDialog");
            game.Tap("ShopDetailDialog/btnAddProduct");
            game.Tap(game.View("ProductSelectionPopup/ProductTypeItemLayout"));
            // The first seller must be the player's own factory: its price reads "Transfer"
            // instead of a figure, and an amount above zero shows that the band has produced.
            var own = game.View<SellerListItemLayout>("SellersPopup/SellerListItemLayout");
            game.ExpectText("SellersPopup/SellerListItemLayout/tvPrice", "Transfer");
            Assert.True(own.Amount > 0);
            game.Screenshot("supply-transfer");
            game.Tap(own.btnBuy.Node);
            game.ExpectGone("SellersPopup");
            game.Skip(1201);

            // A price at the top of the fair range, and the customers buy.
            var shelf = game.Views("ShopDetailDialog/SlotItemLayout")
                .Select(view => view.Require<SlotItemLayout>())
                .First(slot => slot.State == ProductSlotStateType.Filled);
            // A slot can be Filled while its stock is still zero, so the price is changed only
            // once goods have arrived.
            game.WaitUntil(() => shelf.SaleSlot!.stock > 0, what: "the bread on the shelf");
            game.Tap(shelf.btnChangePrice.Node);
            game.Tap("priceChangeLayout/btnIncrement");
            game.Tap("priceChangeLayout/btnDone");
            game.ExpectGone("PriceChangePopup");
            game.Skip(3 * 3600);
            game.Screenshot("supply-selling");
            game.Tap("ShopDetailDialog/btnClose");
            game.ExpectGone("ShopDetailDialog");

            game.Wait(1);
            game.Screenshot("supply-till");
            // Tapped by screen point and not through TapOnMap, which would wait for a dialog; this
            // tap is meant to collect the takings.
            game.TapAt(GameDriver.ScreenPointOf(game.BuildingView(BuildingType.MARKET)));
            game.Wait(2);
            // Must be strictly above 5,000: the materials are already paid for, so merely winning
            // back their cost fails.
            var now = game.Read(player => player.Profile.Money);
            Assert.True(now > money, $"The round ends with {now} of the {money} it began with.");
            game.Screenshot("supply-collected");
        });
}
