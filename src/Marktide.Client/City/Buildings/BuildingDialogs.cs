using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>
/// The one place that knows which dialog a building opens. A feature that makes the dialog of a kind of building adds
/// one line to <see cref="_openers"/>; kinds without a dialog of their own show the building's card.
/// </summary>
public static class BuildingDialogs
{
    private static readonly Dictionary<BuildingDialogKind, Action<Building>> _openers = new()
    {
        [BuildingDialogKind.CLAN] = ComingSoonDialog.OpenDialog,
        [BuildingDialogKind.CENTRAL] = Business.CentralDialog.OpenDialog,
        [BuildingDialogKind.BANK] = Business.BankDialog.OpenDialog,
        [BuildingDialogKind.SIDE_BUILDING] = Business.SideBuildingDialog.OpenDialog,
        [BuildingDialogKind.DEFENCE] = Meta.DefenceDialog.OpenDialog,
        [BuildingDialogKind.SHOP] = Business.ShopDialog.Open,
        [BuildingDialogKind.FACTORY] = Business.FactoryDialog.OpenDialog,
    };

    /// <summary>Lets a dialog take over a kind of building while the game runs.</summary>
    public static void Register(BuildingDialogKind kind, Action<Building> open) => _openers[kind] = open;

    public static BuildingDialogKind KindOf(BuildingType type) =>
        type switch
        {
            BuildingType.CENTRAL => BuildingDialogKind.CENTRAL,
            BuildingType.CLAN => BuildingDialogKind.CLAN,
            BuildingType.DEFENCE => BuildingDialogKind.DEFENCE,
            >= BuildingType.MARKET and <= BuildingType.JEWELRY => BuildingDialogKind.SHOP,
            (>= BuildingType.BARBERSHOP and <= BuildingType.GAME_CENTER)
            or BuildingType.SECURITY_TOWER
            or BuildingType.SECURITY_CAMERA
            or BuildingType.BUSH_CUBE
            or BuildingType.TREE_SMALL => BuildingDialogKind.SIDE_BUILDING,
            >= BuildingType.FACTORY_FOOD and <= BuildingType.FACTORY_JEWELRY => BuildingDialogKind.FACTORY,
            BuildingType.SAFE => BuildingDialogKind.BANK,
            _ => BuildingDialogKind.NONE,
        };

    /// <summary>Opens nothing for a type outside the table, such as a lot under construction.</summary>
    public static void Open(Building building)
    {
        var kind = KindOf(building.buildingType);
        if (kind == BuildingDialogKind.NONE)
            return;
        if (_openers.TryGetValue(kind, out var open))
            open(building);
        else
            BuildingInfoDialog.OpenDialog(building);
    }
}
