using Marktide.Assets;

namespace Marktide.Client;

/// <summary>A shop's shelf, or a factory's store of one raw material or product.</summary>
public sealed class SaleSlot : BaseEntity
{
    private static readonly Color _fairPrice = Palette.FairPrice.ToColor();
    private static readonly Color _highPrice = Palette.HighPrice.ToColor();
    private static readonly Color _badPrice = Palette.BadPrice.ToColor();

    /// <summary>0 for a slot that the server does not know yet.</summary>
    public int id;
    public int productId;
    public int quality;
    public int cost;
    public int unitPrice;

    /// <summary>Bounds stock and cargo together.</summary>
    public int capacity;
    public int stock;
    public int amountOfCargo;
    public bool isRawMaterial;
    public int? productionSlotId;
    public int automaticPurchasingStart;
    public int automaticPurchasingEnd;

    // The server's ratings: 1 is bad, 2 is middling, anything else is good.
    public int priceScore;
    public int qualityScore;
    public int rivalScore;
    public int rivalCount;

    public GeneralProductConfig? GeneralProductConfig => GameUtils.GetProductConfig(productId);

    public static SaleSlot GetNewlyOpened(Building building) =>
        new() { capacity = building.currentLevelConfig?.slotCapacity ?? 0 };

    public bool IsProductNotAssigned() => productId == 0;

    public int GetRemainingStockAmount() => capacity - amountOfCargo - stock;

    public bool IsWaitingCargo() => stock == 0 && amountOfCargo > 0;

    public bool IsCapacityFull() => stock + amountOfCargo >= capacity;

    public string GetProductIconPath() => ProductConst.GetProductIconPath(productId);

    public string GetProductName() =>
        IsProductNotAssigned() ? LocalizedTerms.FACTORY_STORAGE_EMPTY : ProductConst.GetProductName(productId);

    public TimeSpan GetAutomaticPurchasingRemainingTimeSpan() => WaitingEntity.GetTimeUntil(automaticPurchasingEnd);

    public bool IsAutomaticPurchasingFinished() => GetAutomaticPurchasingRemainingTimeSpan() == TimeSpan.Zero;

    /// <summary>Takes over everything but the automatic purchasing.</summary>
    public void FillData(SaleSlot other)
    {
        (id, productId, quality) = (other.id, other.productId, other.quality);
        (cost, unitPrice) = (other.cost, other.unitPrice);
        (capacity, stock, amountOfCargo) = (other.capacity, other.stock, other.amountOfCargo);
        (isRawMaterial, productionSlotId) = (other.isRawMaterial, other.productionSlotId);
        (priceScore, qualityScore) = (other.priceScore, other.qualityScore);
        (rivalScore, rivalCount) = (other.rivalScore, other.rivalCount);
    }

    /// <summary>The allowed prices, where a price lies between them (0 to 10), and the colour that rates it.</summary>
    public (int min, int max, float index, Color color) GetPriceLimits(int unitPrice, bool isFactory)
    {
        if (GeneralProductConfig is not { } product)
            return (0, 0, 0, _fairPrice);

        var limits = isFactory
            ? PriceLimits.ForFactory(product.governmentPrice, cost)
            : PriceLimits.ForShop(product.governmentPrice);
        var index = limits.IndexOf(unitPrice);
        var color = index switch
        {
            > 8 and <= 10 => _highPrice,
            > 2 and <= 8 => _fairPrice,
            _ => _badPrice,
        };
        return (limits.Min, limits.Max, index, color);
    }
}
