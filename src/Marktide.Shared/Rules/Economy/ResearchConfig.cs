namespace Marktide.Shared.Rules.Economy;

/// <summary>The list price of a run of twenty research levels.</summary>
public class ResearchConfig : BaseEntity
{
    public int level;
    public int upgradeCost;
    public int upgradeTime;
}
