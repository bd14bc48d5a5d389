using Marktide.Server.Shops;
using Marktide.Server.Trade.Markets;

namespace Marktide.Server.Trade;

/// <summary>Buying goods and raw materials, which then travel as cargo.</summary>
internal sealed class PurchaseFeature : Feature
{
    private const int QuickestDelivery = 300;

    public override void Map(Routes routes) => routes.Post("product/buy", Buy);

    public override IEnumerable<GameTimer> Timers(Player player) =>
        player.Trade.Cargoes.Select(cargo => new GameTimer(
            TimerType.Cargo,
            cargo.Id,
            cargo.DeliveryTime,
            () => Deliver(player, cargo)
        ));

    private static Purchase Buy(Player player, int buildingId, int sellSaleSlotId, int buySaleSlotId, int amount)
    {
        Require(amount > 0);
        if (sellSaleSlotId == 0)
            return BuyMaterial(player, player.GetFactory(buildingId).RequireOpen(), buySaleSlotId, amount);

        var shop = player.GetShop(buildingId).RequireOpen();
        var offer = Market.GetOffer(player, sellSaleSlotId);
        if (offer.SellerId is { } sellerId && sellerId != player.Id)
            return BuyFromPlayer(player, shop, offer, buySaleSlotId, amount);
        Require(amount <= offer.Stock, ErrorCode.SellerOutOfStock);
        return BuyGoods(player, shop, offer, buySaleSlotId, amount);
    }

    private static Purchase BuyMaterial(Player player, Building factory, int slotId, int amount)
    {
        var slot = Found(player.Trade.SlotsOf(factory, SlotKind.Material).Find(slot => slot.Id == slotId));
        var offer = SimulatedTraders.State(slot.ProductId);
        player.Announce(Deed.MaterialsBought, amount);
        return Dispatch(player, factory, slot, offer, amount, offer.UnitPrice);
    }

    /// <summary>The client waits for a push here, and on one that tells of a lack of stock reloads the offers.</summary>
    private static Purchase BuyFromPlayer(Player player, Building shop, Offer offer, int slotId, int amount)
    {
        var purchasingId = player.World.NextId();
        var done = amount <= offer.Stock ? BuyGoods(player, shop, offer, slotId, amount) : null;
        var error = done is null ? ErrorCode.SellerOutOfStock : 0;
        player.Push(
            "purchasingProductCompleted",
            new
            {
                purchasingId,
                error,
                done?.Slot,
                done?.Cargo,
            }
        );
        return new(purchasingId, null, null);
    }

    private static Purchase BuyGoods(Player player, Building shop, Offer offer, int slotId, int amount)
    {
        var shelf = player.Trade.SlotsOf(shop, SlotKind.Shelf).Find(shelf => shelf.ProductId == offer.ProductId);
        Require(slotId == 0 || slotId == shelf?.Id, ErrorCode.NotFound);
        shelf ??= TakeFreeShelf(player, shop, offer.ProductId);
        var unitCost = TakeFromSeller(player, offer, amount);
        player.Announce(offer.SellerId == player.Id ? Deed.GoodsTransferred : Deed.GoodsBought, amount);
        shelf.SupplierId = offer.Id;
        return Dispatch(player, shop, shelf, offer, amount, unitCost);
    }

    private static SaleSlot TakeFreeShelf(Player player, Building shop, int productId)
    {
        player.RequireOpened(shop, productId);
        Require(player.Trade.SlotsOf(shop, SlotKind.Shelf).Count < shop.LevelConfig.slotCount, ErrorCode.NoFreePlace);
        return player.AddShelf(shop, productId);
    }

    /// <summary>Returns what one of the goods costs the buyer: the price or, for their own, the cost of making it.</summary>
    private static int TakeFromSeller(Player buyer, Offer offer, int amount)
    {
        if (offer.SellerId is not { } sellerId)
        {
            if (offer.Username is not null)
                buyer.Trade.BoughtToday[offer.Id] = buyer.Trade.BoughtToday.GetValueOrDefault(offer.Id) + amount;
            return offer.UnitPrice;
        }
        var seller = Found(buyer.World.Find(sellerId));
        var output = seller.Trade.Get(offer.Id);
        seller.PushSlot(output);
        if (seller == buyer)
        {
            output.Stock -= amount;
            return output.RoundedCost;
        }
        output.Sell(amount, seller.GetFactory(output.BuildingId));
        return offer.UnitPrice;
    }

    /// <summary>
    /// An order that the server places for the player, as the automatic purchase does: it is paid, travels and arrives
    /// as the player's own would, and the game hears of it as of a purchase completed.
    /// </summary>
    public static void OrderForPlayer(Player player, Building building, SaleSlot slot, Offer offer, int amount)
    {
        var order =
            slot.Kind == SlotKind.Shelf
                ? BuyGoods(player, building, offer, slot.Id, amount)
                : Dispatch(player, building, slot, offer, amount, offer.UnitPrice);
        player.Push(
            "purchasingProductCompleted",
            new
            {
                purchasingId = player.World.NextId(),
                error = 0,
                order.Slot,
                order.Cargo,
            }
        );
    }

    private static Purchase Dispatch(
        Player player,
        Building building,
        SaleSlot slot,
        Offer offer,
        int amount,
        int unitCost
    )
    {
        Require(amount <= slot.Room, ErrorCode.NotEnoughRoom);
        player.Wallet.ChargeMoney((long)amount * offer.UnitPrice);

        // An empty slot shows the figures of what is coming, so that the player can price it meanwhile.
        if (slot is { Stock: 0, Incoming: 0 })
            (slot.Quality, slot.Cost) = (offer.Quality, unitCost);
        slot.Incoming += amount;
        var arrival = player.Now + (QuickestDelivery << (building.LevelConfig.slotCount - 1));
        var cargo = new Cargo(
            player.World.NextId(),
            building.Id,
            slot.Id,
            slot.ProductId,
            amount,
            offer.Quality,
            unitCost,
            player.Now,
            arrival
        );
        player.Trade.Cargoes.Add(cargo);
        player.PushSlot(slot);
        return new(null, slot.ToWire(), cargo);
    }

    private static void Deliver(Player player, Cargo cargo)
    {
        var slot = player.Trade.Get(cargo.SlotId);
        player.Trade.Cargoes.Remove(cargo);
        slot.Incoming -= cargo.Amount;
        player.Store(slot, cargo.Amount, cargo.Quality, cargo.UnitCost);
        player.Announce(Deed.CargoReceived);
    }

    /// <param name="PurchasingId">Set when the outcome follows as a push; 0 would mean that too, so it is null otherwise.</param>
    private sealed record Purchase(int? PurchasingId, object? Slot, Cargo? Cargo);
}
