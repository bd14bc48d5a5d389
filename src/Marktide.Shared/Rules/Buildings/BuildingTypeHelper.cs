namespace Marktide.Shared.Rules.Buildings;

/// <summary>Sorts building types into their kinds. The client adds names and pictures.</summary>
public static class BuildingTypeHelper
{
    public static BuildingType GetBuildingTypeById(int id) =>
        id is (>= 1 and <= 19) or (>= 50 and <= 52) or 100 or 105 ? (BuildingType)id : BuildingType.EMPTY;

    public static int GetId(this BuildingType type) => (int)type;

    public static bool IsWall(this BuildingType type) => type is BuildingType.BUSH_CUBE or BuildingType.TREE_SMALL;

    public static bool IsGMBuilding(this BuildingType type) =>
        type is >= BuildingType.CENTRAL and <= BuildingType.DEFENCE;

    public static bool IsSellerBuilding(this BuildingType type) =>
        type is >= BuildingType.MARKET and <= BuildingType.JEWELRY;

    public static bool IsSideBuilding(this BuildingType type) =>
        type is >= BuildingType.BARBERSHOP and <= BuildingType.GAME_CENTER;

    public static bool IsFactoryBuilding(this BuildingType type) =>
        type is >= BuildingType.FACTORY_FOOD and <= BuildingType.FACTORY_JEWELRY;

    /// <summary>The edge of the footprint, in grid cells.</summary>
    public static int GetBuildingSize(this BuildingType type) =>
        type switch
        {
            BuildingType.CENTRAL or (>= BuildingType.FACTORY_FOOD and <= BuildingType.FACTORY_JEWELRY) => 6,
            BuildingType.SECURITY_TOWER => 4,
            BuildingType.SECURITY_CAMERA or BuildingType.BUSH_CUBE or BuildingType.TREE_SMALL => 1,
            _ => 5,
        };
}
