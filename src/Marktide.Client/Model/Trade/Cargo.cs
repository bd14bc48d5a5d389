/*
 * Holds one delivery and presents it as a timer of the CARGO kind that ends at deliveryTime.
 */
namespace Marktide.Client;

/// <summary>Goods on their way to a slot.</summary>
public sealed class Cargo : WaitingEntity
{
    public int id;
    public int productId;
    public int slotId;
    public int buildingId;
    public int quality;
    public int totalPrice;
    public int amount;
    public int buyTime;
    public int deliveryTime;

    public override int GetId() => id;

    /// <summary>
    /// Stays true even after deliveryTime has passed, since the clock alone does not end a
    /// delivery.
    /// </summary>
    public override bool IsWaiting() => true;

    public override int GetFinishTime() => deliveryTime;

    public override int GetWaitingType() => WaitingType.CARGO;
}
