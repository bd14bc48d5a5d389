namespace Marktide.Client;

/// <summary>One offer of a product, by a player or by the state.</summary>
public sealed class Supplier : BaseEntity
{
    private const int FIRST_SLOT_DELIVERY_SECONDS = 300;

    /// <summary>The seller's sale slot.</summary>
    public int id;
    public int productId;
    public int quality;
    public int unitPrice;
    public int arrivalTime;
    public int shippingFee;
    public int stock;

    /// <summary>Empty or null for the state.</summary>
    public string? username;

    public string GetUsername() =>
        string.IsNullOrEmpty(username) ? LocalizedTerms.SELLER_ITEM_NAME_GOVERNMENT : username;

    public string GetProfileImagePath() => string.IsNullOrEmpty(username) ? "Image/General/img_devlet" : "";

    /// <summary>The delivery time, which doubles with each slot that the shop has.</summary>
    public string GetDuration(int slotCount) =>
        DateUtils.GetTimeString((int)(Math.Pow(2, slotCount - 1) * FIRST_SLOT_DELIVERY_SECONDS));
}
