/*
 * Wraps the shop, supplier, purchase and price requests as extensions on a client. The lookups
 * expect success and return JSON nodes, which the purchase methods take to fill in slot ids, while
 * purchases and price changes return the raw reply for the test to judge.
 */
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Support;

/// <summary>The requests about goods, in the shapes that the client sends.</summary>
public static class TradeRequests
{
    public const int Bread = 1;
    public const int Milk = 2;

    public static Task<JsonNode> Shop(this RestClient player, int shopId) =>
        player.Get($"business/slots?buildingId={shopId}").Ok();

    public static async Task<List<JsonNode>> Suppliers(this RestClient player, int productId) =>
        (await player.Get($"product/supplier/{productId}").Ok()).Items();

    /// <summary>
    /// The state's offer is the one without a username; Single fails the test if there are none or
    /// several.
    /// </summary>
    public static async Task<JsonNode> StateOffer(this RestClient player, int productId) =>
        (await player.Suppliers(productId)).Single(offer => offer["username"] is null);

    public static Task<Reply> Buy(this RestClient player, int buildingId, JsonNode offer, int amount, int slotId = 0) =>
        player.Post(
            "product/buy",
            new
            {
                buildingId,
                sellSaleSlotId = offer.Int("id"),
                buySaleSlotId = slotId,
                amount,
                productId = 0,
            }
        );

    /// <summary>
    /// Names the product and no selling slot, the reverse of Buy, and orders exactly what still
    /// fits.
    /// </summary>
    public static Task<Reply> FillMaterial(this RestClient player, int buildingId, JsonNode slot) =>
        player.Post(
            "product/buy",
            new
            {
                buildingId,
                sellSaleSlotId = 0,
                buySaleSlotId = slot.Int("id"),
                amount = slot.Room(),
                productId = slot.Int("productId"),
            }
        );

    public static Task<Reply> SetPrice(this RestClient player, int saleSlotId, int unitPrice) =>
        player.Post("product/price", new { saleSlotId, unitPrice });

    /// <summary>
    /// Cargo takes up space before it arrives: capacity 100 with 60 in stock and 15 as cargo leaves
    /// 25.
    /// </summary>
    public static int Room(this JsonNode slot) => slot.Int("capacity") - slot.Int("stock") - slot.Int("amountOfCargo");
}
