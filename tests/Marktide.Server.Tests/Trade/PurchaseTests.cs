/*
 * Tests how a shop gets its goods: from the state, from simulated suppliers and from other
 * players, by hand or automatically. Each test has NewShopkeeper build an emptied market and store
 * its id in _shop, then sends requests as the player and checks replies, pushes, balances and
 * stored state. Pass moves the clock, so that deliveries and deadlines can be checked to the
 * second.
 */
using Marktide.Server.Trade;
using static Marktide.Server.Tests.Support.TradeRequests;

namespace Marktide.Server.Tests.Trade;

public class PurchaseTests : ServerTest
{
    /// <summary>
    /// Set inside NewShopkeeper's callback, so it is valid only after that call, and a second
    /// shopkeeper in one test would replace it.
    /// </summary>
    private int _shop;

    [Fact]
    public async Task GoodsFromTheStateTakeANewShelfAndArriveAsCargo()
    {
        var player = await NewShopkeeper(level: 2);

        var reply = await player.Buy(_shop, await player.StateOffer(Bread), 28).Ok();

        var (slot, cargo) = (reply["slot"]!, reply["cargo"]!);
        Assert.Null(reply["purchasingId"]);
        // The 28 units cost 10 each, 280 in all; the slot's unitPrice of 14 is a different figure
        // from that cost. Stock stays 0 until the cargo lands.
        Assert.Equal(
            (Bread, 0, 28, 14),
            (slot.Int("productId"), slot.Int("stock"), slot.Int("amountOfCargo"), slot.Int("unitPrice"))
        );
        Assert.Equal(
            (280, _shop, Now + 600),
            (cargo.Int("totalPrice"), cargo.Int("buildingId"), cargo.Int("deliveryTime"))
        );
        Assert.Equal(10_000 - 280, (await player.Header()).Int("money"));

        Pass(599);
        Assert.Single((await player.Shop(_shop)).Items("cargoes"));
        // Reading the pushes uses them up, so the one asserted below must come from the 600th
        // second.
        await player.Pushes();
        Pass(1);
        var arrival = Assert.Single(await player.Pushes("saleSlotChanged"));
        // The count of 8 pins the number of fields in the push, so adding a field breaks this
        // test.
        Assert.Equal(
            (28, 0, 20, 8),
            (arrival.Int("amount"), arrival.Int("amountOfCargo"), arrival.Int("quality"), arrival.AsObject().Count)
        );
        Assert.Empty((await player.Shop(_shop)).Items("cargoes"));
    }

    [Fact]
    public async Task APurchaseThatCannotBeMadeChangesNothing()
    {
        var player = await NewShopkeeper(level: 1);
        var stranger = await NewPlayer();
        var bread = await player.StateOffer(Bread);

        await player.Buy(_shop, bread, 0).Refused(ErrorCode.InvalidRequest);
        await player.Buy(_shop, bread, 101).Refused(ErrorCode.NotEnoughRoom);
        // This amount exceeds the shelf's room as well, so the refusal shows that the seller's
        // stock is checked before the room.
        await player.Buy(_shop, bread, int.MaxValue).Refused(ErrorCode.SellerOutOfStock);
        await player.Buy(_shop, await player.StateOffer(Milk), 5).Refused(ErrorCode.ProductLocked);
        await player.Buy(_shop, await player.StateOffer(16), 5).Refused(ErrorCode.ProductLocked);
        await stranger.Buy(_shop, bread, 5).Refused(ErrorCode.NotFound);
        // Five units at 10 cost 50, so 49 is one short.
        player.Edit(own => own.Profile.Money = 49);
        await player.Buy(_shop, bread, 5).Refused(ErrorCode.NotEnoughMoney);
        Assert.Empty((await player.Shop(_shop)).Items("slots"));

        await player.Buy(_shop, bread, 1).Ok();
        // Milk is opened first so that the refusal below comes from the lack of a second place,
        // not from the lock.
        await player.Post("business/productType", new { buildingId = _shop, productId = Milk }).Ok();
        await player.Buy(_shop, await player.StateOffer(Milk), 1).Refused(ErrorCode.NoFreePlace);
    }

    [Fact]
    public async Task GemsHurryACargoAndGivingUpAShelfLosesTheRest()
    {
        var player = await NewShopkeeper(level: 1);
        var bread = await player.StateOffer(Bread);
        var first = await player.Buy(_shop, bread, 10).Ok();
        var slotId = first["slot"]!.Int("id");
        // Naming the slot sends the second cargo to the same shelf; a level 1 shop has no place
        // for another.
        await player.Buy(_shop, bread, 20, slotId).Ok();

        await player.Post("finish", new { type = 1, id = first["cargo"]!.Int("id") }).Ok();
        var slot = Assert.Single((await player.Shop(_shop)).Items("slots"));
        Assert.Equal((10, 20), (slot.Int("stock"), slot.Int("amountOfCargo")));

        // The 10 in stock and the 20 still on their way both go with the shelf.
        await player.Post("product/sell", new { saleSlotId = slotId }).Ok();
        var shop = await player.Shop(_shop);
        Assert.Empty(shop.Items("slots").Concat(shop.Items("cargoes")));
    }

    [Fact]
    public async Task ASimulatedSupplierIsCheaperThanTheStateAndRunsOutForTheDay()
    {
        // The high level and large balance keep room and money from refusing the purchase of a
        // supplier's whole stock.
        var player = await NewShopkeeper(level: 15, money: 1_000_000);
        var offer = (await player.Suppliers(Bread)).First(each => each["username"] is not null);
        Assert.InRange(offer.Int("unitPrice"), 7, 9);

        await player.Buy(_shop, offer, offer.Int("stock")).Ok();
        await player.Buy(_shop, offer, 1).Refused(ErrorCode.SellerOutOfStock);
        Pass(86_400);
        await player.Buy(_shop, offer, 1).Ok();
    }

    [Fact]
    public async Task BuyingFromAnotherPlayerPaysTheirFactoryAndEndsWithAPush()
    {
        var seller = await NewPlayer(own =>
            own.StockDepot(own.AddBuilding(BuildingType.FACTORY_FOOD), Bread, stock: 30, price: 9)
        );
        var buyer = await NewShopkeeper(level: 1);
        var name = seller.Read(own => own.Profile.Name);
        var offer = (await buyer.Suppliers(Bread)).Single(each => (string?)each["username"] == name);

        // For a purchase from another player the reply gives a purchasingId, and the outcome
        // follows in a push with the same id, where error 0 means success.
        var queued = await buyer.Buy(_shop, offer, 20).Ok();
        var done = Assert.Single(await buyer.Pushes("purchasingProductCompleted"));
        Assert.Equal(
            (queued.Int("purchasingId"), 0, 20),
            (done.Int("purchasingId"), done.Int("error"), done["cargo"]!.Int("amount"))
        );
        var sale = Assert.Single(await seller.Pushes("saleSlotChanged"));
        // Selling 20 of the 30 at 9 leaves 10 and earns 180. The test fixes the sum of the two
        // money fields, not how it is split.
        Assert.Equal((10, 180), (sale.Int("amount"), sale.Int("buildingInputMoney") + sale.Int("buildingOutputMoney")));

        // Just 10 are left, yet the request itself succeeds: the failure arrives in the push, and
        // the buyer isn't charged.
        await buyer.Buy(_shop, offer, 20).Ok();
        Assert.Equal(23, Assert.Single(await buyer.Pushes("purchasingProductCompleted")).Int("error"));
        Assert.Equal(10_000 - 180, (await buyer.Header()).Int("money"));
    }

    [Fact]
    public async Task AProductOpensOnceForTokensWhenTheShopIsBigEnough()
    {
        var player = await NewShopkeeper(level: 1);
        var tokens = (await player.Header()).Int("tokenCount");
        Task<Reply> Open(int productId) => player.Post("business/productType", new { buildingId = _shop, productId });

        await Open(Milk).Ok();
        await Open(Milk).Refused(ErrorCode.AlreadyActive);
        await Open(15).Refused(ErrorCode.BuildingLevelTooLow);
        await Open(16).Refused(ErrorCode.NotFound);

        // Of the four attempts only the first succeeded, so 10 tokens are gone once.
        Assert.Equal(tokens - 10, (await player.Header()).Int("tokenCount"));
        var analysis = (await player.Post("product/newRivalry", new { id = _shop }).Ok()).Items();
        Assert.Equal(15, analysis.Count);
        Assert.Equal(
            [Bread, Milk],
            analysis.Where(each => each.Bool("isOpened")).Select(each => each.Int("productId"))
        );
        Assert.All(analysis, each => Assert.True(each.Int("avgSalePrice") > each.Int("buyingPrice")));
    }

    [Fact]
    public async Task AutomaticPurchasingKeepsAShelfFilledForAnHour()
    {
        var player = await NewShopkeeper(level: 1);
        var shelf = player.Read(own => own.StockShelf(own.StaffShop(own.City.Get(_shop)), Bread, stock: 0).Id);

        var end = await player.Post($"product/automaticPurchasingActivate/{shelf}").Ok();
        await player.Post($"product/automaticPurchasingActivate/{shelf}").Refused(ErrorCode.AlreadyActive);

        Assert.Equal(Now + 3600, (int)end);
        // Ten seconds before the hour ends, purchases still keep up with sales. After another
        // 3,600 seconds they have long stopped, and the staffed shop has sold the shelf empty.
        Pass(3590);
        Assert.InRange(player.Read(own => own.Trade.Get(shelf).Stock), 30, 100);
        Assert.InRange((await player.Header()).Int("money"), 1000, 8000);
        Pass(3600);
        Assert.Equal(0, player.Read(own => own.Trade.Get(shelf).Stock));
        // Each top-up was an order of the player's, told to the game and delivered as cargo.
        Assert.NotEmpty(await player.Pushes("purchasingProductCompleted"));
        Assert.Empty(player.Read(own => own.Trade.Cargoes));
    }

    [Fact]
    public async Task AutomaticPurchasingTurnsToTheStateOnceTheShelfsSupplierHasNoneLeft()
    {
        var player = await NewShopkeeper(level: 1, money: 50_000);
        var rival = (await player.Suppliers(Bread))
            .Where(offer => offer["username"] is not null)
            .MaxBy(offer => offer.Int("stock"))!;
        await player.Buy(_shop, rival, 10).Ok();
        var shelf = player.Read(own => own.Trade.SlotsOf(own.City.Get(_shop), SlotKind.Shelf)[0].Id);
        // Makes the supplier count as sold out for today. Half of int.MaxValue leaves room to add
        // to the number without overflow.
        player.Edit(own => own.Trade.BoughtToday[rival.Int("id")] = int.MaxValue / 2);

        await player.Post($"product/automaticPurchasingActivate/{shelf}").Ok();

        var orders = player.Read(own => own.Trade.Cargoes.Where(cargo => cargo.SlotId == shelf).ToList());
        Assert.Equal(2, orders.Count);
        // Activating places an order at once, with no time passed. The first cargo is the 10
        // bought by hand; the second is the state's, known by quality 20 and cost 10.
        Assert.Equal((rival.Int("quality"), 20, 10), (orders[0].Quality, orders[1].Quality, orders[1].UnitCost));
    }

    private Task<TestPlayer> NewShopkeeper(int level, int money = 10_000) =>
        NewPlayer(player =>
        {
            // The market is emptied because its starting staff and goods would make sales that
            // upset the exact balances and shelf counts.
            _shop = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), level).Id;
            player.Profile.Money = money;
        });
}
