/*
 * Covers how a shop's price is changed and rated. Two journeys open the price popup on a stocked
 * shelf, move or clamp the price, and compare the client's slot with the server's shelf after
 * Done. The remaining tests call PriceRating directly for the step size, the stepper's colour and
 * the sale index, with values on both sides of each switch. The journeys share a helper that
 * stocks the shelf and fetches it as the client sees it.
 */
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Business;

public class PriceJourneys
{
    /// <summary>
    /// The top price of 198 expected in both journeys belongs to this product, so another product
    /// needs other figures.
    /// </summary>
    private const int PRODUCT = 27;

    [Fact]
    public void TheStepperStopsAtTheLimitAndDoneSavesThePriceIntoTheShelf() =>
        Journey.Play(game =>
        {
            var (_, slot) = StartWithStockedShelf(game);
            PriceChangePopup.OpenDialog(slot, null, isSupplier: false);
            game.ExpectText("PriceChangePopup/tvPopupTitle", "Price of " + ProductConst.GetProductName(PRODUCT));
            game.ExpectText("priceChangeLayout/tvProductPrice", "130");
            var rivals = game.Views("svRivals/RivalItemLayout");
            // The number of rivals is left open here; the rule is that the empty text shows
            // exactly when the list has none.
            Assert.Equal(rivals.Count == 0, game.IsShown("tvRivalsEmptyState"));
            game.Screenshot("price-popup");

            game.Tap("priceChangeLayout/btnIncrement");
            game.ExpectText("priceChangeLayout/tvProductPrice", "131");
            // From 131 there are 67 to go. The hold must end on 198 itself, with the increment
            // button switched off and the decrement button still usable.
            game.Hold("priceChangeLayout/btnIncrement", 2);
            game.ExpectText("priceChangeLayout/tvProductPrice", "198");
            Assert.False(game.View<DefaultButton>("priceChangeLayout/btnIncrement").IsEnable());
            Assert.True(game.View<DefaultButton>("priceChangeLayout/btnDecrement").IsEnable());
            // The simulated rivals sell well below the highest price.
            Assert.Equal(UIUtils.HexToColor("#F76B6B"), game.View<Image>("priceChangeLayout/imgButtonsBg").Color);
            game.Screenshot("price-popup-top");

            game.Tap("priceChangeLayout/btnDone");
            game.ExpectGone("PriceChangePopup");
            // Done writes into the very slot object that the popup was opened with, so the
            // client's price and the server's are checked separately.
            Assert.Equal(198, slot.unitPrice);
            Assert.Equal(198, game.Read(player => player.Trade.Slots.Single(shelf => shelf.Id == slot.id).Price));
        });

    [Fact]
    public void AStoredPriceOutsideTheLimitsIsClampedAndShownAsItWillBeSent() =>
        Journey.Play(game =>
        {
            var (shopId, slot) = StartWithStockedShelf(game);
            // This changes the client's slot alone. The server's shelf stays at 130, so the 198
            // found there at the end comes from the popup's Done.
            slot.unitPrice = 500;
            PriceChangePopup.OpenDialog(slot, null, isSupplier: false);
            game.ExpectText("priceChangeLayout/tvProductPrice", "198");

            // A reply about another shelf neither closes the popup nor lands in this slot.
            var other = 0;
            game.Arrange(player => other = player.StockShelf(player.City.Get(shopId), 26, stock: 1, price: 120).Id);
            Assert.True(game.Send(new UpdatePriceRequest(other, 121)).success);
            // A few frames give the reply time to reach the open popup; without them the checks
            // that nothing changed could pass too early.
            game.Frames(3);
            Assert.True(game.IsShown("PriceChangePopup"));
            Assert.NotEqual(other, slot.id);
            Assert.Equal(500, slot.unitPrice);
            game.Tap("priceChangeLayout/btnDone");
            game.ExpectGone("PriceChangePopup");
            Assert.Equal(198, game.Read(player => player.Trade.Slots.Single(shelf => shelf.Id == slot.id).Price));
        });

    /// <summary>
    /// The rows pair the last width of one step with the first of the next: 99 still steps by 1,
    /// while 100 already steps by 5.
    /// </summary>
    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 5)]
    [InlineData(499, 5)]
    [InlineData(500, 10)]
    [InlineData(999, 10)]
    [InlineData(1000, 50)]
    [InlineData(4999, 50)]
    [InlineData(5000, 100)]
    [InlineData(9999, 100)]
    [InlineData(10000, 200)]
    public void TheStepGrowsWithTheWidthOfTheLimits(int width, int step) =>
        Assert.Equal(step, PriceRating.GetSpeed(width));

    /// <summary>
    /// A bound belongs to the milder colour: 0.25 still gives the middle one, and 0.2501 the next.
    /// </summary>
    [Theory]
    [InlineData(0, "#A3EF4B")]
    [InlineData(0.05, "#A3EF4B")]
    [InlineData(0.25, "#FFE33B")]
    [InlineData(0.2501, "#F76B6B")]
    public void TheStepperIsColouredByHowFarThePriceIsBehindTheBestOffer(double behind, string color) =>
        Assert.Equal(UIUtils.HexToColor(color), PriceRating.GetStepperColor(behind));

    [Fact]
    public void TheSaleIndexIsOneAtTheLowestShopPriceAndFallsAsThePriceRises()
    {
        // With 100 as the second figure, a price of 110 gives 1 to nine decimals. One unit more
        // must already lower the index, as 120 against 119 shows.
        Assert.Equal(1, PriceRating.GetSaleIndex(110, 100), 9);
        Assert.True(PriceRating.GetSaleIndex(120, 100) < PriceRating.GetSaleIndex(119, 100));
    }

    // A boutique with one shelf of the product at 130, and that shelf as the shop's slot list gives it.
    private static (int shopId, Marktide.Client.SaleSlot slot) StartWithStockedShelf(GameDriver game)
    {
        // The id leaves the setup callback through this captured variable. Single relies on the
        // new boutique having exactly one shelf.
        var shopId = 0;
        game.StartAtMap(player =>
        {
            var shop = player.AddBuilding(BuildingType.BOUTIQUE);
            player.StockShelf(shop, PRODUCT, stock: 10, price: 130);
            shopId = shop.Id;
        });
        return (shopId, game.Send(new GetShopSlotListRequest(shopId)).GetData<ShopDetail>()!.slots.Single());
    }
}
