/*
 * Paints all roads of the town plan and lists the plants, lamps and bus stop beside them. Each
 * coat goes over every road before the next begins, so one road's asphalt covers the pavement of
 * another that it meets. Terrain calls Paint last, so roads also cover the edges of lawns, paths
 * and plaza that reach under them.
 */
using static Marktide.Client.City.GroundColors;

namespace Marktide.Client.City;

/// <summary>Roads with their pavements, markings, crossings and lamps.</summary>
internal static class Streets
{
    private const float DASH_PITCH = 2.4f;
    private const float SLAB = 1.2f;

    private static readonly Vector2[] _crossings =
    [
        new(54, 31),
        new(54, 8),
        new(54, 49),
        new(25, -4),
        new(-4, 25),
        new(25, 54),
        new(49, -4),
        new(49, 54),
        new(59, 13),
    ];

    /// <summary>
    /// A verge has 17 props, 3 apart, and repeats four names, so indexes 0, 4, 8, 12 and 16 are
    /// lamps and both ends are lit.
    /// </summary>
    public static IEnumerable<Prop> Props =>
        [
            .. Verge(new(-0.7f, 1), new(-0.7f, 49), "bush_1"),
            .. Verge(new(1, -0.7f), new(49, -0.7f), "bush_1"),
            .. Verge(new(50.7f, 1), new(50.7f, 49), "tree_1"),
            .. Verge(new(1, 50.7f), new(49, 50.7f), "tree_1"),
            new("bus_stop", 57.2f, 20),
        ];

    public static void Paint(GroundBrush brush)
    {
        // Layer by layer, so that roads merge where they meet.
        foreach (var road in TownPlan.Roads)
            brush.Border(road.WithPavements.Grown(0.08f), 0.1f, Joint);
        foreach (var road in TownPlan.Roads)
            PaintPavements(brush, road);
        foreach (var road in TownPlan.Roads)
            brush.Border(road.Carriageway.Grown(0.1f), 0.2f, Gutter);
        // Shrunk by 0.06, so that 0.16 of the gutter stays visible along the edge.
        foreach (var road in TownPlan.Roads)
            brush.Fill(road.Carriageway.Grown(-0.06f), Asphalt);
        foreach (var road in TownPlan.Roads)
            PaintMarkings(brush, road);
    }

    /// <summary>Trees suit only the far verges: on the near ones they would hide the lawn.</summary>
    private static IEnumerable<Prop> Verge(Vector2 from, Vector2 to, string plant) =>
        Prop.Row(from, to, 17, "lamp", "bush_2", plant, "bush_2");

    private static void PaintPavements(GroundBrush brush, Road road)
    {
        brush.Border(road.WithPavements, Road.PAVEMENT_WIDTH, Paving);
        for (var along = 0f; along < road.Length; along += 2 * SLAB)
        {
            // Each slab spans the whole road, carriageway included; the asphalt painted afterwards
            // leaves only its two ends on the pavements.
            var slab = Mark(road, road.From + road.Direction * along, SLAB / 2, Road.HALF_WIDTH + Road.PAVEMENT_WIDTH);
            brush.Mesh.AddRect(slab.X0, slab.Z0, slab.X1 - slab.X0, slab.Z1 - slab.Z0, Paving.Mix(Joint, 0.25f));
        }
    }

    private static void PaintMarkings(GroundBrush brush, Road road)
    {
        for (var along = 0f; along < road.Length; along += DASH_PITCH)
        {
            var point = road.From + road.Direction * along;
            var isJunction = TownPlan.Roads.Any(other => other != road && other.WithPavements.Contains(point));
            // A dash reaches 0.55 from its point and a crossing 0.85, so a distance of 1.9 leaves
            // at least 0.5 between them along the road.
            if (!isJunction && _crossings.All(crossing => Vector2.Distance(crossing, point) > 1.9f))
                brush.Fill(Mark(road, point, 0.55f, 0.05f), Chalk);
        }
        var across = new Vector2(road.Direction.Y, road.Direction.X);
        // A crossing belongs to the road whose carriageway holds it. Keep it clear of junctions,
        // or it gets stripes in both directions.
        foreach (var crossing in _crossings.Where(road.Carriageway.Contains))
        {
            for (var stripe = -2; stripe <= 2; stripe++)
                brush.Fill(Mark(road, crossing + across * 0.62f * stripe, 0.85f, 0.15f), Chalk);
        }
    }

    /// <summary>
    /// Relies on roads running from the low end to the high one: a road towards lower x would be
    /// taken for one along z.
    /// </summary>
    private static Area Mark(Road road, Vector2 centre, float halfLength, float halfWidth) =>
        road.Direction.X > 0 ? Area.Around(centre, halfLength, halfWidth) : Area.Around(centre, halfWidth, halfLength);
}
