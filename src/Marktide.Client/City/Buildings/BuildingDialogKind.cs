namespace Marktide.Client.City;

/// <summary>The dialog that a building opens, by kind: several types share each of these.</summary>
public enum BuildingDialogKind
{
    NONE,
    CENTRAL,
    CLAN,
    DEFENCE,
    SHOP,
    SIDE_BUILDING,
    FACTORY,
    BANK,
}
