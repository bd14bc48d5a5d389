/*
 * Paints a pond inside a ring-shaped walk, with a path up to the road, and lists the props around
 * it. The ovals are nested and go from largest to smallest, so each leaves only a ring of the one
 * before; the walk, for example, shows 1.2 wide between 8.2 and 7.
 */
using static Marktide.Client.City.GroundColors;

namespace Marktide.Client.City;

/// <summary>A pond with a walk around it, at the lower right of the town.</summary>
internal static class Park
{
    public static readonly Area Grounds = new(15, -22, 35, -6);

    private static readonly Vector2 _pond = new(25, -15);

    public static IEnumerable<Prop> Props =>
        [
            new("rock_1", 20.2f, -13.6f),
            new("rock_2", 29.5f, -17.6f),
            new("bench", 22, -9),
            new("bench", 28, -9),
            new("flower_bed_1", 19.8f, -8.2f),
            new("flower_bed_2", 30.8f, -8.2f),
            new("tree_blossom", 15.3f, -11),
            new("tree_blossom", 33.8f, -10.5f),
            new("tree_blossom", 16, -19),
            new("tree_blossom", 33.5f, -20.5f),
            new("lamp", 23.6f, -7.6f),
            new("lamp", 26.4f, -7.6f),
        ];

    public static void Paint(GroundBrush brush)
    {
        brush.Fill(new(24.2f, -10, 25.8f, -6), Sand);
        brush.Oval(_pond, new(8.2f, 5.7f), Sand);
        brush.Oval(_pond, new(7, 4.5f), Lawn);
        brush.Oval(_pond, new(6.1f, 3.8f), Moss);
        // The shift of 0.1 leaves the moss bank 0.4 wide on the high-x side and 0.2 on the low
        // one.
        brush.Oval(_pond - new Vector2(0.1f), new(5.8f, 3.5f), Shallows);
        brush.Oval(_pond - new Vector2(0.1f), new(5.2f, 2.9f), Water);
        foreach (var pad in new Vector2[] { new(21.5f, -15.5f), new(22.4f, -16.4f), new(22.8f, -14.8f) })
            brush.Oval(pad, new(0.3f), Meadow);
    }
}
