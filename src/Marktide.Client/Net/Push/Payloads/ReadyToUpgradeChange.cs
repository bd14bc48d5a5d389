namespace Marktide.Client.Net;

/// <summary>No event carries this payload at present.</summary>
public sealed class ReadyToUpgradeChange : BaseSocketModel
{
    public int buildingId;
}
