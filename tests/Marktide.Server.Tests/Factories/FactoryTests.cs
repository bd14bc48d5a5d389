/*
 * Follows goods from raw materials through a production band into the depot, and on to a shop or a
 * sale, along with band upgrades and research. NewManufacturer has to run first in the tests that
 * use a factory, since it stores the id in _factory that the request helpers send. Some tests set
 * a band up through the routes, others place it directly with RunBand and StockDepot to begin from
 * a known stock. The expected amounts rest on a level 1 band making 12 loaves a minute.
 */
using System.Text.Json.Nodes;
using Marktide.Server.Factories;
using Marktide.Server.Trade;
using static Marktide.Server.Tests.Support.TradeRequests;

namespace Marktide.Server.Tests.Factories;

public class FactoryTests : ServerTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the tests do not share this id.
    /// </summary>
    private int _factory;

    /// <summary>
    /// Compares the material cost of each factory product with the state's price, both bounds
    /// included. The cast avoids integer division, which would turn a cost of 5 against a price of
    /// 10 into 0 instead of 0.5.
    /// </summary>
    [Fact]
    public void EveryProductCanBeMadeForWellUnderTheStatesPrice() =>
        Assert.All(
            Config.Deserialize().buildingTypes.Where(type => type.factoryBuilding).SelectMany(type => type.products),
            product =>
                Assert.InRange(
                    Recipes.CostOf(product.productId) / (double)Products.Get(product.productId).governmentPrice,
                    0.4,
                    0.7
                )
        );

    [Fact]
    public async Task MakingGoodsAndSellingThemInAnOwnShopEndsWithAProfit()
    {
        var player = await NewManufacturer(level: 1);
        var shop = player.Read(own => own.StaffShop(own.EmptyShop(own.Building(BuildingType.MARKET))).Id);

        var band = await Assign(player, 0, Bread).Ok();
        // Each material is filled up, which together pays for 720 loaves, as the balance below
        // confirms.
        foreach (var material in band.Items("rawMaterials"))
            await player.FillMaterial(_factory, material).Ok();
        Assert.Equal(10_000 - 720 * Recipes.CostOf(Bread), (await player.Header()).Int("money"));
        // At 12 loaves a minute, the 720 need the full 3600 seconds; the other 300 come on top.
        Pass(300 + 3600);

        // The player's own factory comes first among the suppliers and charges nothing.
        var own = (await player.Suppliers(Bread))[0];
        Assert.Equal(((await player.Header()).Text("username"), 0), (own.Text("username"), own.Int("unitPrice")));
        var shelf = (await player.Buy(shop, own, 100).Ok())["slot"]!;
        // Although the transfer was free, the shelf keeps the cost of the materials.
        Assert.Equal(Recipes.CostOf(Bread), shelf.Int("cost"));
        await player.SetPrice(shelf.Int("id"), 16).Ok();
        Pass(2 * 86_400);
        await player.Post("building/collect", new { buildingId = shop }).Ok();
        await player.Post("building/collect", new { buildingId = _factory }).Ok();

        // The shop sells its 100 loaves at 16, which is 1600; the other 620 leave the depot at 8
        // each, which is 4960. Together that is 6560 on top of what the materials left over.
        Assert.Equal(10_000 - 720 * Recipes.CostOf(Bread) + 100 * 16 + 620 * 8, (await player.Header()).Int("money"));
    }

    [Fact]
    public async Task ACycleTurnsMaterialsIntoGoodsUntilTheDepotIsFull()
    {
        var player = await NewManufacturer(level: 1);
        // The band begins stopped, with 980 in the depot, 20 below the 1000 at which production
        // ends.
        player.Edit(own =>
        {
            own.RunBand(own.City.Get(_factory), Bread).IsRunning = false;
            own.StockDepot(own.City.Get(_factory), Bread, stock: 980);
        });

        Pass(60);
        // All pushes are taken in one call and grouped by name. A lookup gives an empty group for
        // a missing name, so Assert.Single reports it.
        var pushes = (await player.Pushes()).ToLookup(push => push.Name, push => push.Payload);
        Assert.Equal(Now, Assert.Single(pushes["productionTimeChanged"]).Int("time"));
        Assert.Equal(720, Assert.Single(pushes["productionSlotChanged"]).Int("productionAmount"));
        var slots = pushes["saleSlotChanged"]
            .Where(push => push.Int("buildingId") == _factory)
            .ToLookup(push => push.Bool("isRawMaterial"), push => push.Int("amount"));
        // One cycle of 60 seconds adds 12 to the 980.
        Assert.Equal([992], slots[false]);
        // The materials began at 720 portions and a cycle used 12, leaving 708 times the amount of
        // each part in the recipe.
        Assert.Equal(Recipes.Of(Bread).Select(part => 708 * part.Amount), slots[true]);

        // Ten minutes would give 120 more loaves, but only 8 fit. The band stops at 1000 and
        // reports an amount of 0.
        Pass(600);
        Assert.Equal(0, Assert.Single(await player.Pushes("productionSlotChanged")).Int("productionAmount"));
        Assert.Equal(1000, Assert.Single((await player.Get($"product/{_factory}").Ok()).Items()).Int("stock"));
    }

    [Fact]
    public async Task BandsAreLimitedByTheFactoryAndLoseTheirMaterialsWithTheirProduct()
    {
        var player = await NewManufacturer(level: 3);

        await Assign(player, 0, Milk).Refused(ErrorCode.ProductLocked);
        var band = await Assign(player, 0, Bread).Ok();
        await Assign(player, 0, Bread).Refused(ErrorCode.AlreadyActive);
        // Fills one material so that there is something to lose later; it also shows that raw
        // materials cannot be sold like goods.
        await player.FillMaterial(_factory, band.Items("rawMaterials")[0]).Ok();
        await player
            .Post("product/sell", new { saleSlotId = band.Items("rawMaterials")[0].Int("id") })
            .Refused(ErrorCode.InvalidRequest);
        // With id 0 the route adds a band instead of raising one. The first band and this one make
        // the two counted below, and a third finds no place.
        await Upgrade(player, 0).Ok();
        await Upgrade(player, 0).Refused(ErrorCode.NoFreePlace);

        // Resigning clears the product but keeps the band. Its materials must be gone both from
        // the stock and from the cargoes.
        Assert.Null((await player.Post($"production/resign/{band.Int("id")}").Ok())["productId"]);
        var production = await Production(player);
        Assert.Equal(2, production.Items("slots").Count);
        Assert.Empty(production.Items("rawMaterials").Concat(production.Items("cargoes")));
    }

    [Fact]
    public async Task AnUpgradedBandPausesAndThenHoldsMoreMaterials()
    {
        var player = await NewManufacturer(level: 2);
        var band = player.Read(own => own.RunBand(own.City.Get(_factory), Bread).Id);
        // Read before the upgrade, as the baseline for both the stock and the capacity.
        var before = (await Production(player)).Items("rawMaterials")[0];

        Assert.True((await Upgrade(player, band).Ok()).Bool("beingUpgraded"));
        await Upgrade(player, band).Refused(ErrorCode.AlreadyUpgrading);
        // A running band would use materials during these two minutes, so the unchanged stock
        // below shows that it paused.
        Pass(120);
        await player.Post("finish", new { type = 5, id = band }).Ok();

        var finished = Assert.Single(await player.Pushes("productionSlotLevelChanged"));
        Assert.Equal((band, 2), (finished.Int("productionSlotId"), finished.Int("level")));
        var after = (await Production(player)).Items("rawMaterials")[0];
        Assert.Equal((before.Int("stock"), 2 * before.Int("capacity")), (after.Int("stock"), after.Int("capacity")));
        // The band has reached level 2, the level of its factory, and can go no higher.
        await Upgrade(player, band).Refused(ErrorCode.BuildingLevelTooLow);
    }

    [Fact]
    public async Task ResearchCostsTokensAndRaisesQualityUpToTheFactorysCap()
    {
        var player = await NewManufacturer(level: 1);
        player.Edit(own =>
        {
            own.Profile.Tokens = 120;
            own.RunBand(own.City.Get(_factory), Bread, withMaterials: false);
            // Two levels below 10, the cap that a level 1 factory sets here.
            own.ResearchOf(own.City.Get(_factory), Bread).Level = 8;
        });
        var researchId = Assert.Single((await player.Get($"research/{_factory}").Ok()).Items()).Int("id");
        Task<Reply> Research() => player.Put("research", new { researchId });

        Assert.Equal(Now + 3600, (await Research().Ok()).Int("upgradeFinish"));
        await Research().Refused(ErrorCode.AlreadyUpgrading);
        // The first research ends by waiting, from 8 to 9; the second is finished early, from 9 to
        // 10. Both ways must raise the level.
        Pass(3600);
        await Research().Ok();
        await player.Post("finish", new { type = 10, id = researchId }).Ok();
        await Research().Refused(ErrorCode.BuildingLevelTooLow);

        // The two researches cost 100 of the 120 tokens, and refused requests cost none.
        Assert.Equal(20, (await player.Header()).Int("tokenCount"));
        Assert.Equal(10, (await Production(player)).Items("slots")[0].Int("productionQuality"));
    }

    private Task<Reply> Assign(TestPlayer player, int productionSlotId, int productId) =>
        player.Post(
            "production/assign",
            new
            {
                productionSlotId,
                productId,
                buildingId = _factory,
            }
        );

    private Task<Reply> Upgrade(TestPlayer player, int id) =>
        player.Post("production/upgrade", new { id, buildingId = _factory });

    private Task<JsonNode> Production(TestPlayer player) => player.Send("GET", $"production/{_factory}", "{}").Ok();

    /// <summary>
    /// The callback runs while the account is being set up, so _factory is known as soon as the
    /// awaited player is returned.
    /// </summary>
    private Task<TestPlayer> NewManufacturer(int level) =>
        NewPlayer(player =>
        {
            _factory = player.AddBuilding(BuildingType.FACTORY_FOOD, level).Id;
            player.Profile.Money = 10_000;
        });
}
