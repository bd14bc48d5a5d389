namespace Marktide.Client.City;

/// <summary>A kind of building as a set-up offer: what it costs, how long it takes and from which level it opens.</summary>
public sealed class SetupBuildingType : BaseEntity
{
    public int id;
    public string? name;
    public int type;
    public int setupCost;
    public int setupDelay;
    public int minLevel;
    public int slotCount;

    public bool IsLocked() => (MapController.sMyCentralBuilding?.level ?? 0) < minLevel;

    public string GetPriceText() =>
        IsLocked()
            ? string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{minLevel}.Sev")
            : setupCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
