using Marktide.Server.Factories;
using Marktide.Server.Trade.Markets;

namespace Marktide.Server.Trade;

/// <summary>
/// For an hour, a slot that has fallen under half, counting what is on its way, is topped up: a shelf from the supplier
/// that the player stocked it from while that one has goods, else from the state; an order like the player's own, paid
/// at once and delivered as cargo.
/// </summary>
internal sealed class AutomaticPurchaseFeature : Feature
{
    private const int Duration = 3600;
    private const int RestockPeriod = 60;

    public override void Map(Routes routes)
    {
        routes.Post("product/automaticPurchasingActivate/{slotId}", StartForShelf);
        routes.Post("production/automaticPurchasingActivate/{slotId}", StartForBand);
    }

    // One timer for the whole city, so that its slots draw on the money in the same order however the time passes.
    public override IEnumerable<GameTimer> Timers(Player player) =>
        player.Trade.NextRestock is { } due ? [new(TimerType.Internal, 0, due, () => Restock(player))] : [];

    private static int StartForShelf(Player player, int slotId)
    {
        var shelf = player.Trade.Get(slotId);
        Require(shelf.Kind == SlotKind.Shelf);
        return Start(player, [shelf], priceFactor: 1);
    }

    private static int StartForBand(Player player, int slotId)
    {
        var band = player.Factories.GetBand(slotId);
        Require(band.ProductId is not null);
        return Start(player, player.MaterialsOf(band), priceFactor: 2);
    }

    private static int Start(Player player, List<SaleSlot> slots, int priceFactor)
    {
        Require(slots.TrueForAll(slot => slot.Automatic.End <= player.Now), ErrorCode.AlreadyActive);
        player.Wallet.ChargeTokens(priceFactor * player.City.Headquarters.LevelConfig.autoPurchase);
        var period = new AutomaticPurchase(player.Now, player.Now + Duration);
        slots.ForEach(slot => slot.Automatic = period);
        player.Trade.NextRestock = player.Now;
        player.Announce(Deed.AutomaticPurchaseStarted);
        return period.End;
    }

    private static void Restock(Player player)
    {
        var running = player.Trade.Slots.FindAll(slot => slot.Automatic.End > player.Now);
        player.Trade.NextRestock = running is [] ? null : player.Now + RestockPeriod;
        foreach (var slot in running.Where(slot => slot.Room > slot.Capacity / 2))
        {
            var offer = SupplierOf(player, slot);
            var affordable = offer.UnitPrice == 0 ? int.MaxValue : player.Profile.Money / offer.UnitPrice;
            var amount = Math.Min(Math.Min(slot.Room, offer.Stock), affordable);
            var building = player.City.Get(slot.BuildingId);
            if (amount == 0 || !building.IsOpen)
                continue;
            PurchaseFeature.OrderForPlayer(player, building, slot, offer, amount);
            if (slot.Kind != SlotKind.Shelf)
                player.Announce(Deed.MaterialsBought, amount);
        }
    }

    // A shelf is topped up with what the player stocked it with, from that supplier while it has some; the state
    // always has. A top-up is itself an order from the state, so most shelves name the state, which is known without
    // looking the market over.
    private static Offer SupplierOf(Player player, SaleSlot slot)
    {
        var state = SimulatedTraders.State(slot.ProductId);
        return
            slot.SupplierId is { } id
            && id != state.Id
            && Market.FindOffer(player, id) is { Stock: > 0 } offer
            && offer.ProductId == slot.ProductId
            ? offer
            : state;
    }
}
