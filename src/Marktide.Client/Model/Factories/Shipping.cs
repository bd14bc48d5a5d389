namespace Marktide.Client.Model;

/// <summary>A factory's shipping department.</summary>
public sealed class Shipping : UpgradableEntity
{
    public override int GetWaitingType() => WaitingType.SHIPPING;
}
