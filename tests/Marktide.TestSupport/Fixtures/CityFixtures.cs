using Marktide.Server.City;
using Marktide.Server.Core;
using Marktide.Shared.Rules.Buildings;

namespace Marktide.Server.Fixtures;

public static class CityFixtures
{
    /// <summary>The player's first building of a type.</summary>
    public static Building Building(this Player player, BuildingType type) => player.City.OfType(type).First();

    /// <summary>Adds a finished building, at the given cell or else near the middle with a free lane around it.</summary>
    public static Building AddBuilding(this Player player, BuildingType type, int level = 1, (int X, int Z)? at = null)
    {
        var (x, z) = at ?? FreeSpot(player.City, type);
        return player.SetLevel(player.Place(type, x, z), level);
    }

    /// <summary>Puts a building at a level as if its upgrade had just ended, but without experience or missions.</summary>
    public static Building SetLevel(this Player player, Building building, int level)
    {
        (building.Level, building.BeingUpgraded) = (level, false);
        player.World.Features.ForEach(feature => feature.OnBuildingFinished(player, building));
        return building;
    }

    public static void SetHeadquartersLevel(this Player player, int level) =>
        player.SetLevel(player.City.Headquarters, level);

    /// <summary>Builds and raises whatever the headquarters asks for before its next upgrade.</summary>
    public static void CompleteHeadquartersTasks(this Player player)
    {
        var tasks = player.City.Headquarters.LevelConfig;
        foreach (var task in tasks.typeCount.OrderByDescending(task => task.buildingType.GetBuildingSize()))
        {
            while (player.City.OfType(task.buildingType).Count() < task.count)
                player.AddBuilding(task.buildingType);
        }
        foreach (var task in tasks.buildingMinLevels)
        {
            foreach (var shop in player.City.OfType(task.buildingType).Where(shop => shop.Level < task.minLevel))
                player.SetLevel(shop, task.minLevel);
        }
    }

    private static (int X, int Z) FreeSpot(CityState city, BuildingType type)
    {
        var middle = (Footprint.GridSize - type.GetBuildingSize()) / 2;
        var spots = (
            from x in Enumerable.Range(0, Footprint.GridSize)
            from z in Enumerable.Range(0, Footprint.GridSize)
            orderby Math.Max(Math.Abs(x - middle), Math.Abs(z - middle))
            select Footprint.Of(type, x, z)
        ).ToList();
        var spot = spots
            .Where(spot => city.IsFree(spot.Grown(1)))
            .Concat(spots.Where(spot => city.IsFree(spot)))
            .First();
        return (spot.X, spot.Z);
    }
}
