namespace Marktide.Server.Rivals;

/// <summary>
/// Lays a simulated city out on five by five plots. Every lane and gate is at least two cells wide, so that walkers
/// and attackers can reach each building.
/// </summary>
internal sealed class CityPlanner(Player owner, int level, Enclosure enclosure, Random random)
{
    private const int PlotSize = 6;
    private const int RingLow = 11;
    private const int RingHigh = 38;

    /// <summary>How far from a corner of the ring the gate in the middle of each side begins.</summary>
    private const int GatePost = 11;

    private readonly BuildingTypeConfigLevel _allowance = Building.ConfigOf(BuildingType.CENTRAL).levels[level - 1];
    private readonly (int X, int Z) _shift = (random.Next(-1, 2), random.Next(-1, 2));

    public void Build(bool isDefended)
    {
        foreach (var (type, plot) in Programme(isDefended).Zip(Plots()))
        {
            var slack = PlotSize - type.GetBuildingSize();
            var offset = slack / 2 + random.Next(slack % 2 + 1);
            Place(type, plot.X + offset, plot.Z + offset, LevelOf(type, maxLag: 2));
        }
        Enclose(isDefended ? _allowance.GetAllowedCount(BuildingType.SECURITY_CAMERA.GetId()) : 0);
    }

    /// <summary>What to build, from the middle outward: the towers stand among the shops that they guard.</summary>
    private List<BuildingType> Programme(bool isDefended)
    {
        var guarded = Allowed(type => type.IsSellerBuilding(), most: 7);
        var towers = Allowed(type => isDefended && type == BuildingType.SECURITY_TOWER, most: 4);
        foreach (var (index, tower) in towers.Index())
            guarded.Insert(Math.Min(3 * index + 1, guarded.Count), tower);
        BuildingType[] rest =
        [
            BuildingType.DEFENCE,
            BuildingType.CLAN,
            .. Allowed(type => type == BuildingType.SAFE, most: 1),
            .. Allowed(type => type.IsSideBuilding(), most: 6),
            .. Allowed(type => type.IsFactoryBuilding(), most: 4),
        ];
        random.Shuffle(rest);
        return [BuildingType.CENTRAL, .. guarded, .. rest];
    }

    private List<BuildingType> Allowed(Func<BuildingType, bool> isWanted, int most) =>
        [
            .. _allowance
                .typeCount.Where(entry => isWanted(entry.buildingType))
                .SelectMany(entry => Enumerable.Repeat(entry.buildingType, entry.count))
                .OrderBy(_ => random.Next())
                .Take(most),
        ];

    /// <summary>From the middle outward. An open city may stretch along one axis; an enclosed one fills its ring first.</summary>
    private IEnumerable<(int X, int Z)> Plots()
    {
        int[] lines = enclosure == Enclosure.None ? [6, 14, 22, 30, 38] : [3, 14, 22, 30, 41];
        var stretch = enclosure == Enclosure.None ? Math.Pow(2.2, random.Next(-1, 2)) : 1;
        return from column in Enumerable.Range(-2, 5)
            from row in Enumerable.Range(-2, 5)
            orderby column * column * stretch + row * row / stretch, random.Next()
            select (lines[column + 2], lines[row + 2]);
    }

    private void Enclose(int cameras)
    {
        var wallLevel = Math.Min(
            LevelOf(BuildingType.BUSH_CUBE, maxLag: 1),
            LevelOf(BuildingType.TREE_SMALL, maxLag: 0)
        );
        foreach (var (fromCorner, x, z) in Ring())
        {
            if (fromCorner == GatePost && cameras-- > 0)
                Place(BuildingType.SECURITY_CAMERA, x, z, LevelOf(BuildingType.SECURITY_CAMERA, maxLag: 1));
            else if (WallAt(fromCorner) is { } wall)
                Place(wall, x, z, wallLevel);
        }
    }

    /// <summary>The ring's cells, taking the four sides in turn, each with its distance from the nearest corner.</summary>
    private static IEnumerable<(int FromCorner, int X, int Z)> Ring() =>
        from step in Enumerable.Range(0, RingHigh - RingLow)
        let fromCorner = Math.Min(step, RingHigh - RingLow - step)
        from cell in new[]
        {
            (fromCorner, RingLow + step, RingLow),
            (fromCorner, RingHigh - step, RingHigh),
            (fromCorner, RingLow, RingHigh - step),
            (fromCorner, RingHigh, RingLow + step),
        }
        select cell;

    private BuildingType? WallAt(int fromCorner) =>
        (enclosure, fromCorner) switch
        {
            (_, > GatePost) => null,
            (_, 0) or (Enclosure.Hedge, GatePost) or (Enclosure.Trees, 3 or 6 or 9) => BuildingType.TREE_SMALL,
            (Enclosure.Hedge, _) or (Enclosure.Corners, <= 5) => BuildingType.BUSH_CUBE,
            _ => null,
        };

    /// <summary>The highest level that the headquarters allows, or a little below it.</summary>
    private int LevelOf(BuildingType type, int maxLag)
    {
        if (type == BuildingType.CENTRAL)
            return level;
        var highest = Building.ConfigOf(type).levels.Count(record => record.minLevel <= level);
        return Math.Max(1, highest - random.Next(maxLag + 1));
    }

    // A building keeps to its plot, but an open city's outer plots lie on the ring and leave no room for ornaments.
    private void Place(BuildingType type, int x, int z, int buildingLevel)
    {
        var spot = Footprint.Of(type, x + _shift.X, z + _shift.Z);
        var isCrowded =
            spot.Size == 1
            && owner.City.Buildings.Any(other => other.Footprint.Size > 1 && other.Footprint.Grown(2).Overlaps(spot));
        if (!isCrowded)
            owner.Place(type, spot.X, spot.Z, buildingLevel);
    }
}
