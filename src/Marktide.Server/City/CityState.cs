/*
 * Holds a player's buildings and works out counts, capacity and free ground from the list on each
 * call.
 */
namespace Marktide.Server.City;

public sealed class CityState
{
    public List<Building> Buildings { get; set; } = [];

    public Building Headquarters => Buildings.First(building => building.Type == BuildingType.CENTRAL);

    /// <summary>
    /// Level 0 must be left out, since LevelConfig would lend a site the capacity of level 1.
    /// </summary>
    public int CustomerCapacity =>
        Buildings.Where(building => building.Level > 0).Sum(building => building.LevelConfig.areaCustomerCapacity);

    public int UsedCustomers => Buildings.Sum(building => building.Customers);

    public int BusyBuilders => Buildings.Count(building => building.BeingUpgraded);

    /// <summary>Refuses an id that is not one of this city's buildings.</summary>
    public Building Get(int buildingId) => Found(Buildings.Find(building => building.Id == buildingId));

    public IEnumerable<Building> OfType(BuildingType type) => Buildings.Where(building => building.Type == type);

    /// <summary>
    /// Skipping one building lets it move onto cells it already covers.
    /// </summary>
    public bool IsFree(Footprint spot, Building? except = null) =>
        spot.IsOnGrid && !Buildings.Any(other => other != except && other.Footprint.Overlaps(spot));
}
