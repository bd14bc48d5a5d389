namespace Marktide.Server.Trade;

/// <param name="UnitCost">What one cost to buy or, for the player's own goods, to make.</param>
public sealed record Cargo(
    int Id,
    int BuildingId,
    int SlotId,
    int ProductId,
    int Amount,
    int Quality,
    int UnitCost,
    int BuyTime,
    int DeliveryTime
)
{
    public int TotalPrice => (int)Math.Min((long)Amount * UnitCost, int.MaxValue);
}
