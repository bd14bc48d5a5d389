namespace Marktide.Client;

/// <summary>No event carries this payload at present.</summary>
public sealed class ReadyToUpgradeChange : BaseSocketModel
{
    public int buildingId;
}
