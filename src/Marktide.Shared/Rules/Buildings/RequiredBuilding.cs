/*
 * Pairs a building type's raw id with a count; the kind tests convert the id first, and an unknown
 * one becomes EMPTY.
 */
namespace Marktide.Shared.Rules.Buildings;

public class RequiredBuilding : BaseEntity
{
    public int type;
    public int count;

    public BuildingType buildingType => BuildingTypeHelper.GetBuildingTypeById(type);

    public bool IsSideBuilding() => buildingType.IsSideBuilding();

    public bool IsSellerBuilding() => buildingType.IsSellerBuilding();

    public bool IsFactoryBuilding() => buildingType.IsFactoryBuilding();
}
