/*
 * Handles the player's requests to open a product for a building, to price a slot and to empty one
 * out. Pricing and discarding share GetSlotOnSale, which turns raw materials away, and a change to
 * a shelf goes on to what customers and the shop make of it.
 */
using Marktide.Server.Shops;
using Marktide.Server.Trade.Markets;

namespace Marktide.Server.Trade;

/// <summary>What shops and factories both do with their products: open them, price them and give them up.</summary>
internal sealed class ProductsFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("business/productType", Open);
        routes.Post("product/price", SetPrice);
        routes.Post("product/sell", Discard);
    }

    private static void Open(Player player, int buildingId, int productId)
    {
        var building = player.City.Get(buildingId);
        var product = Found(building.Config.products.Find(product => product.productId == productId));
        Require(building.Level >= product.minLevel, ErrorCode.BuildingLevelTooLow);
        // Products that cost no tokens count as open already, so they are refused here too.
        // OpenProduct checks and charges nothing, which is why all of this precedes it.
        Require(!player.HasOpened(building, product), ErrorCode.AlreadyActive);
        player.Wallet.ChargeTokens(product.token);
        player.OpenProduct(building, productId);
        player.Announce(Deed.ProductOpened);
    }

    private static object SetPrice(Player player, int saleSlotId, int unitPrice)
    {
        var slot = GetSlotOnSale(player, saleSlotId);
        Require(slot.PriceLimits.Allows(unitPrice), ErrorCode.PriceOutOfRange);
        if (slot.Price != unitPrice)
            player.Announce(Deed.PriceChanged);
        slot.Price = unitPrice;
        if (slot.Kind == SlotKind.Shelf)
        {
            // Compare pushes the appeal only when the rivals have changed, but a new price alters
            // it regardless, hence the push that follows.
            Market.Compare(player, slot);
            player.PushAppeal(slot);
        }
        return slot.ToWire();
    }

    private static void Discard(Player player, int saleSlotId)
    {
        var slot = GetSlotOnSale(player, saleSlotId);
        player.Trade.Discard(slot);
        if (slot.Kind == SlotKind.Shelf)
            player.ReviewShop(player.GetShop(slot.BuildingId));
    }

    private static SaleSlot GetSlotOnSale(Player player, int slotId)
    {
        var slot = player.Trade.Get(slotId);
        Require(slot.Kind != SlotKind.Material);
        return slot;
    }
}
