/*
 * Lays out the houses with their gardens and paths, and the plaza with its pattern and furniture.
 * The house list drives the rest: gardens, paths, cypresses and fences are all placed relative to
 * each house, and Grounds keeps the woods off the same gardens. Market is apart from Props because
 * it is built under a node of its own.
 */
using static Marktide.Client.City.GroundColors;

namespace Marktide.Client.City;

/// <summary>The plaza where customers gather, and the houses that they come from.</summary>
internal static class Suburb
{
    /// <summary>
    /// Neighbours within a row stand at least 6 apart, which leaves 0.7 between gardens 5.3 wide;
    /// closer houses would soon overlap.
    /// </summary>
    private static readonly Prop[] _houses =
    [
        .. Prop.Row(new(60, -5.5f), new(60, 7), 3, "house_3", "house_1", "house_2"),
        .. Prop.Row(new(66.5f, 7), new(78.5f, 7), 3, "house_4", "house_3", "house_1"),
        .. Prop.Row(new(61.5f, 19), new(85.5f, 19), 5, "house_2", "house_4", "house_1", "house_3"),
        .. Prop.Row(new(60, 47.5f), new(72, 47.5f), 3, "house_3", "house_4", "house_2"),
        .. Prop.Row(new(41, -10.3f), new(47.5f, -10.3f), 2, "house_4", "house_1"),
        .. Prop.Row(new(2.5f, -10.3f), new(9, -10.3f), 2, "house_1", "house_4"),
    ];

    public static IEnumerable<Area> Grounds => [TownPlan.Plaza, .. _houses.Select(Garden)];

    public static IEnumerable<Prop> Props =>
        [
            .. _houses,
            .. _houses.Select(house => new Prop("cypress", house.X + 2.1f, house.Z - 2)),
            .. _houses.Select(house => new Prop("fence_z", house.X - 2.6f, house.Z - 1.4f)),
            new("fountain", TownPlan.Plaza.Centre.X, TownPlan.Plaza.Centre.Y),
            .. Prop.Row(new(71, 24), new(71, 40), 6, "tree_blossom", "tree_1"),
            .. Prop.Row(new(58.5f, 42), new(68.5f, 42), 5, "cypress"),
            .. Prop.Row(new(60, 40), new(66, 40), 3, "bench", "flower_bed_2"),
            .. Prop.Row(new(58, 24.2f), new(58, 39.8f), 4, "flower_bed_1", "lamp", "lamp"),
        ];

    /// <summary>The stalls and tables, which are out only while the plaza is open.</summary>
    public static IEnumerable<Prop> Market =>
        [
            .. Prop.Row(new(68.5f, 26), new(68.5f, 38), 4, "kiosk_1", "kiosk_2", "kiosk_3"),
            .. Prop.Row(new(60.5f, 25.3f), new(65.5f, 25.3f), 3, "parasol_1", "parasol_2"),
            .. Prop.Row(new(61, 37.7f), new(65, 37.7f), 2, "parasol_2", "parasol_1"),
        ];

    public static void Paint(GroundBrush brush)
    {
        foreach (var house in _houses)
        {
            brush.Fill(Garden(house).Grown(0.12f), Moss);
            brush.Fill(Garden(house), MownLawn);
            // The path runs from just outside the garden's low-x edge to the middle of the house,
            // whose sprite stands there.
            brush.Fill(new(house.X - 2.7f, house.Z + 0.1f, house.X, house.Z + 0.9f), Paving);
        }
        PaintPlaza(brush, TownPlan.Plaza);
    }

    private static Area Garden(Prop house) => Area.Around(house.Point, 2.65f, 2.65f);

    private static void PaintPlaza(GroundBrush brush, Area plaza)
    {
        brush.Fill(plaza.Grown(0.1f), Joint);
        brush.Fill(plaza, Terracotta);
        brush.Fill(plaza.Grown(-0.5f), Paving);
        // The pattern is fitted to a plaza of 13.2 by 18: inside the 0.5 border lie 12.2 by 17, so
        // 12 columns leave 0.1 on either side and 17 rows fit exactly. Another plaza size needs
        // other counts.
        for (var x = 0; x < 12; x++)
        for (var z = x % 2; z < 17; z += 2)
            brush.Mesh.AddRect(plaza.X0 + 0.6f + x, plaza.Z0 + 0.5f + z, 1, 1, Paving.Mix(Joint, 0.25f));
        // Each disc covers the middle of the last, leaving rings 0.6 and 0.3 wide around the
        // fountain's place.
        brush.Oval(plaza.Centre, new(4.2f), Terracotta);
        brush.Oval(plaza.Centre, new(3.6f), Chalk);
        brush.Oval(plaza.Centre, new(3.3f), Terracotta.Mix(Paving, 0.5f));
    }
}
