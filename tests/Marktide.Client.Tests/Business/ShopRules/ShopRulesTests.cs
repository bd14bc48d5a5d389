/*
 * Tests the calculations behind shelves, lines and offers without playing a journey: slot layout,
 * capacities, purchase limits, error texts, tile states, sale messages and price limits. Most
 * inputs are built by hand and passed straight to the method under test, so the expected figures
 * can be worked out from the rows. Two tests also need views, and register the templates before
 * creating them. Player data sits in the shared App.user, which has to be set before the call that
 * reads it.
 */
using Marktide.Client.Tests.Support;

namespace Marktide.Client.Tests.Business.ShopRules;

/// <summary>The figures that the shelves and lines work out for themselves.</summary>
public class ShopRulesTests : ClientStateTest
{
    [Fact]
    public void NewlyOpenedShelvesComeFirstAndTheLockedOnesStayLast()
    {
        // The market has 1, 2, 2 and 3 shelves at its first four levels.
        var shop = new Building
        {
            id = 1,
            type = (int)BuildingType.MARKET,
            level = 4,
        };
        SaleSlot[] slots = [Shelf(1), Shelf(2)];
        var entries = SlotsLayout.LayOut(shop, [.. slots]);
        // Two server shelves and an unlocked new one: the new one takes the first place.
        Assert.Equal([0, 2, 1, 0, 0], entries.Select(entry => entry.saleSlot.id));
        Assert.Equal([false, false, false, true, true], entries.Select(entry => entry.isLocked));
        Assert.Equal([4, 2, 1, 8, 13], entries.Select(entry => entry.configLevel));
        // The room comes from the shop and replaces the 100 that the hand-made shelves carry.
        Assert.All(entries, entry => Assert.Equal(1300, entry.slotCapacity));
    }

    [Fact]
    public void AShopWithMoreShelvesThanItsLevelsKnowShowsOnlyThoseTheyGive()
    {
        var shop = new Building
        {
            id = 1,
            type = (int)BuildingType.MARKET,
            level = 1,
        };
        var entries = SlotsLayout.LayOut(shop, [.. Enumerable.Range(1, 9).Select(Shelf)]);
        // Nine server shelves meet a layout of five places, so four are left out. The five shown
        // are real ones, even though the shop is at level 1.
        Assert.Equal(5, entries.Count);
        Assert.All(entries, entry => Assert.False(entry.isFake));
    }

    /// <summary>
    /// A line without a product, or with a level that has no configuration, gets a room of 0
    /// instead of an error.
    /// </summary>
    [Theory]
    // A line's room is its level's production score an hour over the product's score.
    [InlineData(1, 1, 720)]
    [InlineData(2, 1, 1440)]
    [InlineData(1, null, 0)]
    [InlineData(99, 1, 0)]
    public void ALinesRoomFollowsItsLevelAndProduct(int level, int? productId, int capacity) =>
        Assert.Equal(
            capacity,
            ProductionBandItemLayout.Capacity(new ProductionSlot { level = level, productId = productId })
        );

    /// <summary>
    /// 200 money at 7 pays for 28, less than the room. Too little money for a single piece does not
    /// bring the limit to 0: with 5 or 0 the room of 50 stands. A price of 0 skips the money bound,
    /// and a seller with 10 caps the limit at 10.
    /// </summary>
    [Theory]
    // Room 50 (capacity 100, stock 30, cargo 20), a seller with 80 at 7.
    [InlineData(200, 7, 80, 28)]
    [InlineData(5, 7, 80, 50)]
    [InlineData(0, 7, 80, 50)]
    [InlineData(1000, 0, 80, 50)]
    [InlineData(1000, 7, 10, 10)]
    public void AnOfferIsBoundedByRoomStockAndMoney(int money, int price, int stock, int limit)
    {
        App.user.money = money;
        var row = new Marktide.Client.Business.SellerListItemLayout();
        var shelf = new SaleSlot
        {
            capacity = 100,
            stock = 30,
            amountOfCargo = 20,
        };
        var offer = new Supplier { unitPrice = price, stock = stock };
        Assert.Equal(limit, row.LimitFor(offer, shelf));
    }

    [Theory]
    [InlineData(23, "The seller does not have enough in stock.")]
    [InlineData(22, null)]
    public void AFailedQueuedPurchaseSaysWhy(int error, string? text) =>
        Assert.Equal(
            text ?? Terms.Get("ERROR_CODE_DEF"),
            new PurchasingProductCompleted { error = error }.GetErrorMessage()
        );

    [Theory]
    [InlineData(4, true, ProductState.OPEN, null)]
    [InlineData(4, false, ProductState.READY_TO_OPEN, "10 token")]
    [InlineData(1, false, ProductState.LOCKED, "Needs level 2 Market")]
    public void ALinesProductTileTellsWhatOpensIt(int level, bool isOpened, ProductState state, string? hint)
    {
        Templates.Register(typeof(BandProductItemLayout).Assembly);
        var tile = Templates.Require(BandProductItemLayout.PATH).Instantiate<BandProductItemLayout>();
        var shop = new Building
        {
            id = 1,
            type = (int)BuildingType.MARKET,
            level = level,
        };
        var product = new BuildingProductConfig
        {
            productId = 4,
            minLevel = 2,
            token = 10,
        };
        // The rivalry record is what tells the tile that the product is open; null means that it
        // still has to be opened. Level 1 is below the product's minimum of 2 and therefore locks
        // it.
        tile.FillContent(GameUtils.GetProductConfig(4)!, product, shop, null!, isOpened ? new ProductRivalry() : null);
        Assert.Equal(state, tile.State);
        var label = tile.Node.Require<Label>("tvMinLevel");
        // A hidden label counts as no hint, whatever text it may still hold.
        Assert.Equal(hint, label.Node.Active ? label.PlainText : null);
    }

    [Fact]
    public void ASaleFloatsWhatItMadeAndARestockFloatsNothing()
    {
        Templates.Register(typeof(SlotItemLayout).Assembly);
        // Kept off the stage: the push channel that a shown tab joins is not running here.
        var tab = Templates.Require(SlotViews.PATH).Instantiate<SlotsLayout>(new Node("Offstage") { Active = false });
        var shelf = tab.slotItemLayouts[0];
        var slot = new SaleSlot
        {
            id = 5,
            productId = 1,
            stock = 28,
            capacity = 100,
            unitPrice = 12,
        };
        shelf.FillContent(slot, false, 100, 1, tab);

        // The message carries the new stock, not the number sold: from 28 to 25 is 3 sold, and at
        // 12 each that floats 36.
        shelf.OnSocketReceive(GameSocketEvent.SaleSlotChanged, new SaleSlotChange { saleSlotId = 5, amount = 25 });
        Assert.Equal(("36", 25), (shelf.tvSellingPrice.PlainText, slot.stock));
        Assert.Equal("sold", shelf.sellingAnimator.State);

        // The old text is cleared, so that a leftover 36 cannot be mistaken for a new float. The
        // stock then rises to 60, and the message for slot 6 must not touch slot 5.
        shelf.tvSellingPrice.Text = "";
        shelf.OnSocketReceive(GameSocketEvent.SaleSlotChanged, new SaleSlotChange { saleSlotId = 5, amount = 60 });
        shelf.OnSocketReceive(GameSocketEvent.SaleSlotChanged, new SaleSlotChange { saleSlotId = 6, amount = 1 });
        Assert.Equal(("", 60), (shelf.tvSellingPrice.PlainText, slot.stock));
    }

    /// <summary>
    /// The limits are 1.1 and 1.8 times 290. The colour switches fit a fifth and four fifths of the
    /// 203 between them: 319 + 40.6 is 359.6 and 319 + 162.4 is 481.4. A price above the limit is
    /// rated like one that is too low.
    /// </summary>
    [Theory]
    // Product 41 has a government price of 290: a shop asks 319 to 522 for it.
    [InlineData(359, 0xFE2C5F)]
    [InlineData(360, 0x5AC76C)]
    [InlineData(481, 0x5AC76C)]
    [InlineData(482, 0xFFDE3B)]
    [InlineData(522, 0xFFDE3B)]
    [InlineData(523, 0xFE2C5F)]
    public void AShelfsPriceIsRatedWithinItsLimits(int price, int colour)
    {
        var (min, max, _, color) = new SaleSlot { productId = 41 }.GetPriceLimits(price, isFactory: false);
        Assert.Equal((319, 522, Color.Rgb((uint)colour)), (min, max, color));
    }

    /// <summary>
    /// The id doubles as the product, which keeps the shelves distinct and lets a range of numbers
    /// be turned into shelves.
    /// </summary>
    private static SaleSlot Shelf(int id) =>
        new()
        {
            id = id,
            productId = id,
            capacity = 100,
        };
}
