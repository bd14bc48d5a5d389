namespace Marktide.Shared.Rules.Buildings;

/// <summary>The most slots and staff that a building type ever has.</summary>
public class BuildingConfigDetail : BaseEntity
{
    public int slotCount;
    public int employeeCount;
}
