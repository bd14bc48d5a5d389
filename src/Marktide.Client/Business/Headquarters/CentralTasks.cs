namespace Marktide.Client.Business;

/// <summary>
/// What the headquarters' current level asks to have built before the next. The upgrade gate and the task list read
/// it by slightly different rules, each kept as the players know it.
/// </summary>
public static class CentralTasks
{
    /// <summary>A row of the task list: a building type, how many it needs, and the level they need, or -1.</summary>
    public readonly record struct Task(int Type, int Count, int MinLevel);

    /// <summary>Whether the headquarters may be upgraded. A building being set up does not count yet.</summary>
    public static bool IsOpen(BuildingTypeConfigLevel? tasks, IReadOnlyList<Building> buildings)
    {
        foreach (var required in tasks?.typeCount ?? [])
        {
            var ofType = buildings.Where(building => building.type == required.type).ToList();
            if (ofType.Count(building => !building.IsBeingSetup()) < required.count)
                return false;
            if (
                required.IsSellerBuilding()
                && ofType.Any(building => building.level < GetMinLevel(tasks!, required.type))
            )
                return false;
        }
        return true;
    }

    /// <summary>The requirements that are not met, as the task list shows them.</summary>
    public static List<Task> GetOpenTasks(BuildingTypeConfigLevel? tasks, IReadOnlyList<Building> buildings)
    {
        List<Task> open = [];
        foreach (var required in tasks?.typeCount ?? [])
        {
            var ofType = buildings.Where(building => building.type == required.type).ToList();
            if (ofType.Count != required.count)
                open.Add(new(required.type, required.count, -1));
            else if (
                required.IsSellerBuilding()
                && GetMinLevel(tasks!, required.type) is var minLevel
                && ofType.Any(building => building.level < minLevel)
            )
                open.Add(new(required.type, required.count, minLevel));
        }
        return open;
    }

    /// <summary>How many of a type stand, counting only those at the level when one is given.</summary>
    public static int CountOf(int type, int minLevel, IReadOnlyList<Building> buildings) =>
        buildings.Count(building => building.type == type && (minLevel == -1 || building.level >= minLevel));

    // A shop type without an entry has no minimum level.
    private static int GetMinLevel(BuildingTypeConfigLevel tasks, int type) =>
        tasks.buildingMinLevels.Find(entry => entry.type == type)?.minLevel ?? 0;
}
