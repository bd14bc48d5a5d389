namespace Marktide.Client.City.Buildings;

/// <summary>
/// The one place that knows which dialog a building opens. A feature that makes the dialog of a kind of building adds
/// one line to <see cref="sOpeners"/>; kinds without a dialog of their own show the building's card.
/// </summary>
public static class BuildingDialogs
{
    private static readonly Dictionary<BuildingType, Action<Building>> sOpeners = new()
    {
        [BuildingType.CLAN] = ComingSoonDialog.OpenDialog,
        [BuildingType.MARKET] = Business.Shop.ShopDialog.Open,
        [BuildingType.BOUTIQUE] = Business.Shop.ShopDialog.Open,
        [BuildingType.FURNITURE] = Business.Shop.ShopDialog.Open,
        [BuildingType.TECHNOLOGY] = Business.Shop.ShopDialog.Open,
        [BuildingType.JEWELRY] = Business.Shop.ShopDialog.Open,
        [BuildingType.FACTORY_FOOD] = Business.Factory.FactoryDialog.OpenDialog,
        [BuildingType.FACTORY_CLOTH] = Business.Factory.FactoryDialog.OpenDialog,
        [BuildingType.FACTORY_FURNITURE] = Business.Factory.FactoryDialog.OpenDialog,
        [BuildingType.FACTORY_TECH] = Business.Factory.FactoryDialog.OpenDialog,
        [BuildingType.FACTORY_JEWELRY] = Business.Factory.FactoryDialog.OpenDialog,
    };

    /// <summary>Lets a dialog take over a kind of building while the game runs.</summary>
    public static void Register(BuildingType type, Action<Building> open) => sOpeners[type] = open;

    public static void Open(Building building)
    {
        if (building.buildingType is BuildingType.UNDER_CONSTRUCTION or BuildingType.EMPTY)
            return;
        if (sOpeners.TryGetValue(building.buildingType, out var open))
            open(building);
        else
            BuildingInfoDialog.OpenDialog(building);
    }
}
