/*
 * Maps configuration ids to building types, and types to a kind and a footprint. The kinds rest on
 * id lists, while the footprint of factories rests on a range of enum values, so the order of
 * those members matters. A new id needs a place in the accepted ranges and, if it has a kind, in
 * one list.
 */
namespace Marktide.Shared.Rules.Buildings;

/// <summary>Sorts building types into their kinds. The client adds names and pictures.</summary>
public static class BuildingTypeHelper
{
    /// <summary>
    /// Ids in the gaps become EMPTY instead of an undefined enum value: 19 and 50 are cast, 20 and
    /// 53 are not.
    /// </summary>
    public static BuildingType GetBuildingTypeById(int id) =>
        id is (>= 1 and <= 19) or (>= 50 and <= 52) or 100 or 105 ? (BuildingType)id : BuildingType.EMPTY;

    public static int GetId(this BuildingType type) => (int)type;

    public static bool IsWall(this BuildingType type) => type is BuildingType.BUSH_CUBE or BuildingType.TREE_SMALL;

    /// <summary>
    /// The four lists share no id and together cover 1 to 19, so a type has at most one of these
    /// kinds.
    /// </summary>
    public static readonly int[] sGMBuildingsTypeId = [1, 2, 3];
    public static readonly int[] sSideBuildingTypeId = [9, 10, 11, 12, 13, 14];
    public static readonly int[] sSellerBuilding = [4, 5, 6, 7, 8];
    public static readonly int[] sFactoryBuilding = [15, 16, 17, 18, 19];

    public static bool IsGMBuilding(this BuildingType type) => sGMBuildingsTypeId.Contains((int)type);

    public static bool IsSellerBuilding(this BuildingType type) => sSellerBuilding.Contains((int)type);

    public static bool IsSideBuilding(this BuildingType type) => sSideBuildingTypeId.Contains((int)type);

    public static bool IsFactoryBuilding(this BuildingType type) => sFactoryBuilding.Contains((int)type);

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
