namespace Marktide.Shared.Rules.Economy;

public class EmployeeConfigLevel : BaseEntity
{
    public readonly string[] showList = ["customer", "salary"];
    public int level;
    public int upgradeCost;
    public int upgradeTime;

    /// <summary>The shop level needed for this level.</summary>
    public int minLevel;

    /// <summary>The customers that one employee of this level can serve.</summary>
    public int customer;
    public int salary;
}
