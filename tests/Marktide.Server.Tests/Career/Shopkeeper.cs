/*
 * Tend gives one shop a round of care: one step for the staff, marketing if it is due, refills for
 * the shelves and at most one new shelf. _money is read from the header once staff and marketing
 * are dealt with, and Order lowers it with each purchase so that later orders stay within the
 * balance. _stateOffers outlives a single call and is shared by the shops.
 */
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Career;

/// <summary>The scripted player's care of a shop: the state's goods at the price that a new shelf gets.</summary>
internal sealed class Shopkeeper(RestClient client)
{
    private readonly Dictionary<int, JsonNode> _stateOffers = [];
    private int _money;

    public async Task Tend(Lot shop)
    {
        var detail = await client.Shop(shop.Id);
        await ImproveStaff(shop, detail.Items("employees"));
        // With "o" at 100, marketing is ordered at 79 but not at 80.
        if (detail["building"]!.Int("n") < detail["building"]!.Int("o") * 0.8)
            await Try(client.Post("marketing", new { buildingId = shop.Id, marketingType = shop.Level >= 3 ? 2 : 1 }));

        _money = (await client.Header()).Int("money");
        var shelves = detail.Items("slots");
        // Integer division sets the threshold: a capacity of 30 is refilled at a room of 11, not
        // at 10.
        foreach (var shelf in shelves.Where(shelf => shelf.Room() > shelf.Int("capacity") / 3))
            await Order(shop, shelf.Int("productId"), shelf.Room());
        // The count of shelves is also the index of the next product, so shelves must be filled in
        // the order of the config.
        if (shelves.Count < shop.LevelConfig.slotCount)
            await FillEmptyShelf(shop, shop.Config.products[shelves.Count]);
    }

    private async Task ImproveStaff(Lot shop, List<JsonNode> staff)
    {
        // Hires while there are seats left; after that it raises the lowest-ranked employee, up to
        // the level of the shop.
        if (staff.Count < shop.LevelConfig.employeeCount)
        {
            var employeeType = Config
                .Deserialize()
                .employeeTypes.Single(type => type.buildingType == (int)shop.Type)
                .type;
            await Try(client.Post("employee", new { buildingId = shop.Id, employeeType }));
        }
        else if (staff.MinBy(employee => employee.Int("level")) is { } junior && junior.Int("level") < shop.Level)
        {
            await Try(client.Post($"employee/{junior.Int("id")}/upgrade"));
        }
    }

    private async Task FillEmptyShelf(Lot shop, BuildingProductConfig product)
    {
        // A product with a token price is ordered only once it is active; a refusal for another
        // reason leaves the shelf for a later round.
        if (
            product.token == 0
            || await Try(client.Post("business/productType", new { buildingId = shop.Id, product.productId }))
                is null
                    or ErrorCode.AlreadyActive
        )
            await Order(shop, product.productId, shop.LevelConfig.slotCapacity);
    }

    private async Task Order(Lot shop, int productId, int room)
    {
        if (!_stateOffers.TryGetValue(productId, out var offer))
            _stateOffers[productId] = offer = await client.StateOffer(productId);
        // With 95 money, a price of 10 and a room of 20, the amount is 9. At 0 no request is sent.
        var amount = Math.Min(room, _money / offer.Int("unitPrice"));
        if (amount == 0)
            return;
        await client.Buy(shop.Id, offer, amount).Ok();
        _money -= amount * offer.Int("unitPrice");
    }

    /// <summary>Being short of something is part of the game; a malformed request is the script's fault.</summary>
    private static async Task<ErrorCode?> Try(Task<Reply> request)
    {
        var code = (await request).Code;
        Assert.False(code is ErrorCode.InvalidRequest or ErrorCode.NotFound);
        return code;
    }
}
