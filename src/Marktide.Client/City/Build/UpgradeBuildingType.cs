namespace Marktide.Client.City;

/// <summary>The two kinds of building whose work in progress the set-up dialog could list.</summary>
public enum UpgradeBuildingType
{
    None = 0,
    SideBuilding = 1,
    BusinessBuilding = 2,
}
