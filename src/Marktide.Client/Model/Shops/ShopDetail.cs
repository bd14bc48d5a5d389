using System.Text.Json.Serialization;

namespace Marktide.Client;

/// <summary>What a shop's dialog shows. Each of the two replies that carry it fills only its own lists.</summary>
public sealed class ShopDetail : BaseEntity
{
    public List<SaleSlot> slots = [];
    public List<Cargo> cargoes = [];
    public List<Marketing> marketings = [];
    public Building? building;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    public List<Employee> employees = [];

    /// <summary>The staff, each told the shop's type, which the server leaves out.</summary>
    public List<Employee> GetEmployeeList()
    {
        if (building != null)
            employees.ForEach(employee => employee.buildingType = building.type);
        return employees;
    }
}
