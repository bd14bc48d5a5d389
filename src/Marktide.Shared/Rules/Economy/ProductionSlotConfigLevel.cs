namespace Marktide.Shared.Rules.Economy;

/// <summary>One level of a factory's production band.</summary>
public class ProductionSlotConfigLevel : BaseEntity
{
    public int level;
    public int upgradeCost;
    public int upgradeTime;
    public int minLevel;
    public int productionScore;
}
