namespace Marktide.Shared.Rules.Economy;

/// <summary>One of a shop type's three kinds of campaign.</summary>
public class MarketingType : BaseEntity
{
    public int type;
    public string name = "";
    public int buildingType;
    public int minLevel;

    /// <summary>The customers that the campaign brings, in percent of the shop's most.</summary>
    public int customer;
    public List<int> time = [];

    public List<int> cost { get; set; } = [];

    public int GetProperCost(int buildingLevel) => cost[buildingLevel - 1];

    public int GetTime(int buildingLevel) => time[buildingLevel - 1];
}
