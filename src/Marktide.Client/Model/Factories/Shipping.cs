namespace Marktide.Client;

/// <summary>A factory's shipping department.</summary>
public sealed class Shipping : UpgradableEntity
{
    public override int GetWaitingType() => WaitingType.SHIPPING;
}
