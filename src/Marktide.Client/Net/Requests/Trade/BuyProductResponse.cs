namespace Marktide.Client;

/// <summary>A purchase that the server queued has only its id; a push event brings the rest.</summary>
public sealed class BuyProductResponse : BaseEntity
{
    public int? purchasingId;
    public SaleSlot? slot;
    public Cargo? cargo;
}
