namespace Marktide.Client;

/// <summary>No event carries this payload at present.</summary>
public sealed class SaleStopChange : BaseSocketModel
{
    public int buildingId;
    public bool isStopped;
}
