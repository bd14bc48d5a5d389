namespace Marktide.Shared.Rules.Economy;

/// <summary>The price of one step of a production upgrade.</summary>
public class ProductionUpgradeConfig : BaseEntity
{
    public int level;
    public int upgradeCost;
    public int upgradeTime;
    public int minLevel;
}
