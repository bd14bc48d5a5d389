using Marktide.Server.Trade;

namespace Marktide.Server.Shops;

/// <summary>At level 0 until the hiring has ended.</summary>
public sealed class Employee : Upgradable
{
    public int EmployeeType { get; set; }
}
