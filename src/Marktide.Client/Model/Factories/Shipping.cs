namespace Marktide.Client.Model.Factories;

/// <summary>A factory's shipping department.</summary>
public sealed class Shipping : UpgradableEntity
{
    public override int GetWaitingType() => WaitingType.SHIPPING;
}
