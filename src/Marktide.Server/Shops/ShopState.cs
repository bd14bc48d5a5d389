using Marktide.Server.Trade;

namespace Marktide.Server.Shops;

/// <summary>What a player's shops have besides their goods.</summary>
public sealed class ShopState
{
    /// <summary>In the order of hiring.</summary>
    public List<Employee> Employees { get; set; } = [];

    public List<Campaign> Campaigns { get; set; } = [];
    public Beat Sales { get; set; } = new();

    /// <summary>By shop, the beats that its customers together have spent shopping since one of them last left.</summary>
    public Dictionary<int, int> Visits { get; set; } = [];

    public List<Employee> StaffOf(Building shop) => Employees.FindAll(employee => employee.BuildingId == shop.Id);

    public List<Campaign> CampaignsOf(Building shop) => Campaigns.FindAll(campaign => campaign.BuildingId == shop.Id);
}
