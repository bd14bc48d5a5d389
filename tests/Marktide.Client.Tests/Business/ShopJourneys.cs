/*
 * Plays the shop dialog through its shelves, product selection, sellers, deliveries and analysis.
 * A purchase runs from an empty shelf through the product and seller popups, or from a filled
 * shelf straight to the sellers, then becomes cargo, and the goods reach the shelf once the
 * delivery ends or is hurried. The journeys build their market through EmptyShop, which clears it,
 * so that the shelves they count are their own. Views are held as objects and read again after
 * each action, and game.Read gives the server's side for comparison.
 */
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Business;

public class ShopJourneys
{
    private const string DIALOG = "ShopDetailDialog";

    /// <summary>
    /// Turns a sound type into its clip's name, the form in which the driver lists the sounds it
    /// has played. A type without a clip fails here instead of giving a false match.
    /// </summary>
    private static string Sound(AudioType type) => type.GetAudioClip()!.Name;

    [Fact]
    public void AHeldStepperRunsThroughALargeOrderInAFewSeconds() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                // A high level and plenty of money keep room and price from holding the order down
                // to a few pieces; the check on 100 below guards that assumption.
                player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), 5);
                player.Profile.Money = 100_000;
            });
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            game.Tap($"{DIALOG}/btnAddProduct");
            game.Tap(game.View("ProductSelectionPopup/ProductTypeItemLayout"));
            var state = game.View<SellerListItemLayout>("SellersPopup/SellerListItemLayout");
            // The row opens on the largest amount that can be bought, so this value is both the
            // start and the upper limit for the holds.
            var full = state.Amount;
            Assert.True(full >= 100, $"{full}");

            // A tap steps by one, a held button in steps that grow with the range: far in a few seconds.
            game.Tap(state.btnDecrement.Node);
            Assert.Equal(full - 1, state.Amount);
            game.Hold("SellersPopup/btnDecrement", 3);
            // The bound follows from the range: with a full amount of 100 the step is 5, so the
            // three seconds must take off at least 50.
            Assert.True(full - 1 - state.Amount >= 10 * PriceRating.GetSpeed(full), $"{state.Amount} of {full}");
            // The long hold has more than enough time to reach the top, and equality with the full
            // amount shows that the last step does not overshoot.
            game.Hold("SellersPopup/btnIncrement", 20);
            Assert.Equal(full, state.Amount);
        });

    [Fact]
    public void ALevelTwoShopShowsItsShelvesAndTheLockedOnesSayWhenTheyOpen() =>
        Journey.Play(game =>
        {
            var boutiqueId = 0;
            game.StartAtMap(player =>
            {
                // The boutique is stocked with another product, so that its replies, requested
                // further down, would visibly change this dialog if they were taken for its own.
                var boutique = player.EmptyShop(player.AddBuilding(BuildingType.BOUTIQUE, level: 4));
                player.StockShelf(boutique, 16, stock: 5);
                boutiqueId = boutique.Id;
                var market = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), 2);
                player.StockShelf(market, 1, stock: 0);
                player.OpenProduct(market, 2);
                player.Profile.Money = 200;
            });
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            var slots = game.Views($"{DIALOG}/SlotItemLayout").Select(view => view.Require<SlotItemLayout>()).ToList();
            // Level 2 gives two shelves. The unused one comes first, then the stocked one, and the
            // locked ones close the row.
            ProductSlotStateType[] states =
            [
                ProductSlotStateType.Empty,
                ProductSlotStateType.Filled,
                ProductSlotStateType.Locked,
                ProductSlotStateType.Locked,
                ProductSlotStateType.Locked,
            ];
            Assert.Equal(states, slots.Select(slot => slot.State));
            Assert.Equal(["Level 4", "Level 8", "Level 13"], slots[2..].Select(slot => slot.tvMinLevel.PlainText));
            game.Screenshot("shop-slots");

            game.Tap(slots[2].btnLockedState.Node);
            game.ExpectText("Snackbar", "Upgrade your business to level 4 to open this shelf!");

            // The shelves of another shop, asked for elsewhere, are no business of this dialog.
            Assert.True(game.Send(new GetShopSlotListRequest(boutiqueId)).success);
            // The list of slots was taken before these two requests. Reading the same views
            // afterwards shows that neither reply overwrote them.
            Assert.True(game.Send(new GetShopDetailOther(boutiqueId)).success);
            Assert.Equal(states, slots.Select(slot => slot.State));
            Assert.Equal(1, slots[1].SaleSlot!.productId);
        });

    [Fact]
    public void StockFromTheStateArrivesAsADeliveryAndSellsFromTheShelf() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var market = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), 2);
                player.StockShelf(market, 1, stock: 0);
                // Product 2 is opened in advance, so its tile leads on to the sellers without a
                // token payment; 3 and 4 are left unopened for comparison.
                player.OpenProduct(market, 2);
                player.Profile.Money = 200;
            });
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            game.Tap($"{DIALOG}/btnAddProduct");
            game.ExpectShown("ProductSelectionPopup");
            var tiles = game.Views("ProductSelectionPopup/ProductTypeItemLayout")
                .Select(view => view.Require<ProductTypeItemLayout>())
                .ToList();
            // The shelf's own product is not offered again, nor those above the shop's level.
            Assert.Equal([2, 3, 4], tiles.Select(tile => tile.Product!.productId));
            Assert.Equal(
                [ProductState.OPEN, ProductState.READY_TO_OPEN, ProductState.READY_TO_OPEN],
                tiles.Select(tile => tile.State)
            );
            game.Screenshot("shop-product-selection");

            game.Tap(tiles[0].Node);
            game.ExpectShown("SellersPopup/SellerListItemLayout");
            var state = game.View<SellerListItemLayout>("SellersPopup/SellerListItemLayout");
            Assert.Equal("The State", state.tvSellerName.PlainText);
            // 200 money buys 18 at the state's 11.
            Assert.Equal(18, state.Amount);
            Assert.Equal("198", state.tvPrice.PlainText);
            // The way back is offered because the sellers were reached through the product
            // selection. When they are opened from a filled shelf, the button is missing.
            Assert.True(game.IsShown("SellersPopup/btnBack"));
            game.Screenshot("shop-sellers");

            // A list with nobody selling shows as empty, and the popup asks again.
            var popup = game.View<SellersPopup>("SellersPopup");
            // The empty reply is handed to the popup directly, as the running game has the state
            // as a seller and would not send one.
            popup.HandleSuppliersResponse(new Result<List<Supplier>> { success = true, Data = [] });
            game.Frame();
            Assert.False(game.IsShown("SellersPopup/SellerListItemLayout"));
            popup.SendGetSuppliersRequest();
            // The row is looked up again, since the one held so far went away with the empty list.
            state = game.View<SellerListItemLayout>("SellersPopup/SellerListItemLayout");

            game.Tap(state.btnBuy.Node);
            game.ExpectGone("SellersPopup");
            game.ExpectGone("ProductSelectionPopup");
            // 18 pieces at 11 cost 198, which leaves 2 of the 200.
            game.ExpectText("tvMoney", "2");
            game.ExpectText($"{DIALOG}/btnTabCargo/tvBadge", "1");
            game.Screenshot("shop-bought");
            Assert.Contains(Sound(AudioType.MONEY_SPEND_SOUND), game.SoundsPlayed);

            game.Tap($"{DIALOG}/btnTabCargo");
            var cargo = game.View<CargoItemLayout>($"{DIALOG}/CargoItemLayout");
            Assert.Equal(
                ["18", "20%", "11"],
                [cargo.tvCargoCount.PlainText, cargo.tvQuality.PlainText, cargo.tvCost.PlainText]
            );
            // Opening the cargo tab clears its badge, although the delivery is still under way.
            Assert.False(game.IsShown($"{DIALOG}/btnTabCargo/badge"));
            game.Screenshot("shop-cargo");
            Assert.Contains(Sound(AudioType.CARGO), game.SoundsPlayed);

            // Two shelves wait ten minutes for their goods; with the last one in, the shelves show again.
            game.Wait(601);
            game.ExpectShown($"{DIALOG}/SlotsLayout");
            Assert.False(game.IsShown($"{DIALOG}/btnTabCargo/badge"));
            var milk = game.Views($"{DIALOG}/SlotItemLayout")
                .Select(view => view.Require<SlotItemLayout>())
                .Single(slot => slot.SaleSlot?.productId == 2);
            game.WaitUntil(() => milk.filledSlotCapacityBar.tvAmount.PlainText == "18", what: "the milk to arrive");
            Assert.False(milk.tvStockNotFound.Active);

            game.Tap(milk.btnDelete.Node);
            game.Tap("ConfirmDeletePopup/btnCancel");
            game.ExpectGone("ConfirmDeletePopup");
            // Cancelling must leave the server untouched, so both shelves, products 1 and 2, are
            // still counted.
            Assert.Equal(
                2,
                game.Read(player => player.Trade.SlotsOf(player.Building(BuildingType.MARKET), SlotKind.Shelf).Count)
            );
            game.Tap(milk.btnDelete.Node);
            game.Screenshot("shop-delete");
            game.Tap("ConfirmDeletePopup/btnDelete");
            // The condition also holds when the view has no slot any more, because a missing slot
            // compares as different from 2.
            game.WaitUntil(() => milk.SaleSlot?.productId != 2, what: "the shelf to empty");
            var states = game.Views($"{DIALOG}/SlotItemLayout").Select(view => view.Require<SlotItemLayout>().State);
            // With one shelf left, the freed place moves to the front again and the stocked shelf
            // follows it.
            Assert.Equal([ProductSlotStateType.Empty, ProductSlotStateType.Filled], states.Take(2));
            Assert.Single(
                game.Read(player => player.Trade.SlotsOf(player.Building(BuildingType.MARKET), SlotKind.Shelf))
            );
        });

    [Fact]
    public void TheAnalysisShowsEveryProductAndOpensOneForTokens() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var market = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), 2);
                player.StockShelf(market, 1, stock: 10);
                player.Profile.Tokens = 100;
            });
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            game.ExpectShown($"{DIALOG}/analaysisBadge");
            game.Tap($"{DIALOG}/btnAnalysis");
            game.ExpectShown("ProductSelectionPopup/ProductTypeItemLayout");
            var tiles = game.Views("ProductSelectionPopup/ProductTypeItemLayout")
                .Select(view => view.Require<ProductTypeItemLayout>())
                .ToList();
            Assert.Equal(15, tiles.Count);
            Assert.Equal(ProductState.OPEN, tiles[0].State);
            // The first four products are within reach of a level 2 shop. From the fifth on they
            // are locked, show dashes for prices and name the level they need.
            Assert.All(tiles[4..], tile => Assert.Equal(ProductState.LOCKED, tile.State));
            Assert.Equal(["-", "-"], [tiles[4].tvBuyingPrice.PlainText, tiles[4].tvAvgSalePrice.PlainText]);
            Assert.Equal("Level 3", tiles[4].tvMinLevel.PlainText);
            game.Screenshot("shop-analysis");

            // Looking chooses nothing.
            game.Tap(tiles[0].Node);
            // In the analysis a tap on an opened product leads nowhere, whereas the selection for
            // an empty shelf goes on to the sellers.
            Assert.False(game.IsShown("SellersPopup"));
            game.Tap(tiles[1].Node);
            game.Tap("TokenConfirmPopup/btnConfirm");
            game.WaitUntil(() => tiles[1].State == ProductState.OPEN, what: "the product to open");
            // Opening the second product took 10 of the 100 tokens.
            Assert.Equal(90, game.Read(player => player.Profile.Tokens));
            Assert.Contains(Sound(AudioType.TOKEN_SPENDING), game.SoundsPlayed);
            Assert.Equal("Bottled Milk", tiles[1].tvProductName.PlainText);
            // Products above the shop's level are still to open.
            Assert.True(game.IsShown($"{DIALOG}/analaysisBadge"));
            game.Screenshot("shop-analysis-opened");
        });

    [Fact]
    public void AnotherPlayersGoodsAreBoughtInTurnAndADeliveryCanBeHurriedForGems() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                var market = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), 2);
                player.StockShelf(market, 1, stock: 0);
                player.Profile.Money = 1_000;
            });
            game.TapOnMap(BuildingType.MARKET, DIALOG);
            var bread = game.Views($"{DIALOG}/SlotItemLayout")
                .Select(view => view.Require<SlotItemLayout>())
                .Single(slot => slot.State == ProductSlotStateType.Filled);
            game.Tap(bread.btnOpenSellers.Node);
            game.ExpectShown("SellersPopup/SellerListItemLayout");
            Assert.False(game.IsShown("SellersPopup/btnBack"));
            var rival = game.Views("SellersPopup/SellerListItemLayout")
                .Select(view => view.Require<SellerListItemLayout>())
                .First(row => row.tvSellerName.PlainText != "The State");
            // The first row not named for the state is taken, so the journey needs at least one
            // other seller and fails at the lookup without one.
            game.Tap(rival.btnBuy.Node);
            game.ExpectGone("SellersPopup");
            Assert.False(game.IsShown("ProgressDialog"));
            game.ExpectText($"{DIALOG}/btnTabCargo/tvBadge", "1");

            game.Tap($"{DIALOG}/btnTabCargo");
            game.Tap(game.View($"{DIALOG}/CargoItemLayout/btnFinishNow"));
            game.Tap("FinishNowPopup/btnConfirm");
            // The hurried delivery is the last one open, so the dialog returns to the shelves just
            // as it does when the time runs out.
            game.ExpectShown($"{DIALOG}/SlotsLayout");
            Assert.False(game.IsShown($"{DIALOG}/btnTabCargo/badge"));
            // The shelf started at 0, so a positive stock can come from this delivery alone. The
            // wait allows for the stock showing later than the tab.
            game.WaitUntil(() => bread.SaleSlot!.stock > 0, what: "the bread on the shelf");
            game.Screenshot("shop-hurried");
        });
}
