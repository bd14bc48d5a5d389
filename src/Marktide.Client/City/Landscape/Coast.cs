/*
 * Paints the shoreline, sea, lighthouse islet and pier, and lists the props that stand on them.
 * Paint works from the bottom coat upward, since each later shape covers the earlier ones: first
 * the shore, then ripples, islet and pier. The islet and the lighthouse prop share the point (-21,
 * 46), so they must move together. Grounds keeps the woods away from the whole strip.
 */
using static Marktide.Client.City.GroundColors;

namespace Marktide.Client.City;

/// <summary>The beach and the sea, at the lower left of the town.</summary>
internal static class Coast
{
    public static readonly Area Grounds = new(-200, -200, -6, 200);

    private const float STEP = 1;

    public static IEnumerable<Prop> Props =>
        [
            .. Prop.Row(new(-7.9f, -2), new(-7.9f, 58), 12, "palm", "bush_1", "palm", "palm", "bush_2"),
            new("parasol_1", -11, 11),
            new("parasol_2", -11.5f, 14.5f),
            new("parasol_1", -11, 33),
            new("parasol_2", -11, 37),
            new("parasol_1", -11.5f, 41),
            new("rock_2", -14.5f, 1),
            new("rock_1", -13, 20),
            new("rock_2", -14, 53),
            new("lighthouse", -21, 46),
            new("tug", -21.5f, 20.5f),
            new("boat_1", -20, 29.5f),
            new("boat_2", -24, 12),
            new("boat_1", -33, 20),
            new("boat_2", -30, 35),
        ];

    public static void Paint(GroundBrush brush)
    {
        PaintShore(brush);
        // The fixed seed puts the ripples in the same places at each repaint, so they don't jump
        // when the zoom changes.
        var random = new Random(3);
        for (var i = 0; i < 60; i++)
        {
            var ripple = new Vector2(-19 - 27 * random.NextSingle(), -5 + 65 * random.NextSingle());
            brush.Fill(Area.Around(ripple, 0.04f, 0.4f + 0.7f * random.NextSingle()), Chalk.WithAlpha(0.4f));
        }
        brush.Oval(new(-21, 46), new(3, 3.4f), Shallows);
        brush.Oval(new(-21, 46), new(2.3f, 2.7f), Sand);
        PaintPier(brush, new(-23, 24, -6.8f, 26));
    }

    private static void PaintShore(GroundBrush brush)
    {
        // Each band runs from the distance before it out to its own; a band as wide as the rim is a crisp edge.
        var rim = brush.Rim;
        (float Out, Color Color)[] bands =
        [
            (0, Sand.WithAlpha(0)),
            (rim, Sand),
            (4.4f, Sand),
            (5.6f, WetSand),
            (5.6f + rim, Chalk),
            (5.95f, Chalk),
            (5.95f + rim, Shallows),
            (7.2f, Shallows.Mix(Water, 0.3f)),
            (7.2f + rim, Shallows.Mix(Chalk, 0.5f)),
            (7.7f, Shallows.Mix(Water, 0.45f)),
            (11, Water),
            (28, Deep),
            (90, Deep),
        ];
        // Shifts the shoreline in x by two sine waves whose strength grows with distance, from
        // 0.25 at the inland edge to its full 1 at 4.5, so bands further out run parallel.
        static Vector2 At(float z, float distance) =>
            new(
                -9 - distance + Math.Min(0.25f + distance / 6, 1) * (MathF.Sin(z / 4.6f) + 0.45f * MathF.Sin(z / 1.9f)),
                z
            );
        for (var z = -20f; z < 72; z += STEP)
        {
            // Pairs each entry with the next, so 13 entries make 12 bands. Out has to rise down
            // the list, which holds while the rim is below 0.35 (5.6 + rim against 5.95).
            foreach (var (near, far) in bands.Zip(bands.Skip(1)))
                brush.Band(
                    At(z, near.Out),
                    At(z + STEP, near.Out),
                    near.Color,
                    At(z, far.Out),
                    At(z + STEP, far.Out),
                    far.Color
                );
        }
    }

    private static void PaintPier(GroundBrush brush, Area deck)
    {
        brush.Fill(deck with { X0 = deck.X0 - 0.4f, X1 = -15, Z0 = deck.Z0 - 0.7f }, Gutter.WithAlpha(0.25f));
        brush.Fill(deck with { X0 = deck.X0 - 0.15f, Z0 = deck.Z0 - 0.2f }, Soil);
        // Planks 0.46 wide every 0.6 leave gaps of 0.14 where the soil coat shows through; the
        // last starts near -7.4 and ends inside the deck.
        for (var x = deck.X0; x < deck.X1 - 0.3f; x += 0.6f)
            brush.Fill(deck with { X0 = x, X1 = x + 0.46f }, Planks);
    }
}
