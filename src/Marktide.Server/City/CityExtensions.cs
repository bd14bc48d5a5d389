namespace Marktide.Server.City;

public static class CityExtensions
{
    /// <summary>Puts a building on the map without any check or charge.</summary>
    public static Building Place(this Player player, BuildingType type, int x, int z, int level = 1)
    {
        var building = new Building
        {
            Id = player.World.NextId(),
            Type = type,
            RowNumber = Math.Min(player.City.OfType(type).Count() + 1, 4),
            Level = level,
            X = x,
            Z = z,
            LastCollect = player.Now,
        };
        player.City.Buildings.Add(building);
        return building;
    }

    public static void PushBuilding(this Player player, Building building) =>
        player.PushLatest("buildingChanged", building.Id, () => BuildingWire.Changed(building));

    /// <summary>Those for whom the city has no room stay away. Returns how many moved in.</summary>
    public static int GrantPopulation(this Player player, int customers)
    {
        var admitted = Math.Max(0, Math.Min(customers, player.City.CustomerCapacity - player.Profile.Population));
        player.Profile.Population += admitted;
        return admitted;
    }
}
