/*
 * Pairs a building type with a level; an unknown id reads as EMPTY.
 */
namespace Marktide.Shared.Rules.Buildings;

public class RequiredLevel : BaseEntity
{
    public int type;
    public int minLevel;

    public BuildingType buildingType => BuildingTypeHelper.GetBuildingTypeById(type);
}
