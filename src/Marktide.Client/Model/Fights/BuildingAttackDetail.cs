/*
 * Records one building's share in a past raid and derives its picture and name from its type,
 * level and row number.
 */
namespace Marktide.Client;

/// <summary>One building that a past raid hit.</summary>
public sealed class BuildingAttackDetail : BaseEntity
{
    public int id;
    public int createdDate;
    public BuildingType buildingType;
    public int buildingLevel;
    public int buildingRowNumber;
    public int customer;
    public int money;

    /// <summary>
    /// Returns the sprite itself, not a path.
    /// </summary>
    public Sprite? GetBuildingImagePath() => buildingType.GetSpriteOfLevel(buildingLevel);

    public string GetBuildingName() =>
        RowNumerals.Append(buildingType.GetBuildingName(upper: true), " ", buildingRowNumber);
}
