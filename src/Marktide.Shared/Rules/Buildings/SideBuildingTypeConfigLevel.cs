namespace Marktide.Shared.Rules.Buildings;

/// <summary>A side building's level with only its own figures. The configuration uses the general record instead.</summary>
public class SideBuildingTypeConfigLevel : BaseEntity
{
    public int level { get; set; }
    public int upgradeCost { get; set; }
    public int upgradeTime { get; set; }
    public int customer { get; set; }
    public int capacity { get; set; }
    public int income { get; set; }
    public int minLevel { get; set; }
}
