/*
 * Paints plants as flat pictures standing at points in the scene. Each method sets its foot and
 * scale through Sketch.At, then draws from back to front with the pen in local units, where y is
 * negative above the ground. Trees, pines and cypresses lay down a shadow first. Tree and Bush
 * share Crown, which builds leaves from one fixed set of overlapping discs.
 */
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Kit;

/// <summary>Trees, bushes and flowers.</summary>
internal static class Plants
{
    /// <summary>
    /// Offsets from the crown's centre, with y down. The order matters: Crown paints its lit discs
    /// in reverse, so the first, topmost tuft ends up in front.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] _tufts =
    [
        (0.05f, -0.5f, 0.52f),
        (-0.45f, -0.22f, 0.46f),
        (0.5f, -0.18f, 0.45f),
        (-0.55f, 0.2f, 0.42f),
        (0.52f, 0.25f, 0.42f),
        (-0.02f, 0.22f, 0.56f),
    ];

    public static void Tree(this Sketch s, float x, float z, float size, SKColor leaves, SKColor? fruit = null)
    {
        s.Shadow(x, z, 0.75f * size);
        s.At(
            new(x, 0, z),
            size,
            () =>
            {
                s.Pen.Shape("M-.2 .02Q-.09 -.2 -.11 -1L.11 -1Q.09 -.2 .2 .02Q0 .13 -.2 .02Z", Bark, Pen.Outline);
                s.Pen.Shape("M.03 .06L.03 -.4L-.1 -.5L-.1 -1L.11 -1Q.09 -.2 .2 .02Z", Bark.Shade(0.28f));
                // At multiplies widths by size, so dividing by size here keeps the crown's rim
                // equally thick on small and large trees. Size must therefore not be zero.
                s.Pen.At(0, -1.3f, 0.92f, () => Crown(s.Pen, leaves, fruit, Pen.Outline / size));
            }
        );
    }

    public static void Bush(this Sketch s, Vector3 foot, float size, SKColor leaves, SKColor? blossom = null) =>
        s.At(foot, size, () => s.Pen.At(0, -0.5f, 1, () => Crown(s.Pen, leaves, blossom, 0.8f * Pen.Outline / size)));

    public static void Pine(this Sketch s, float x, float z, float size, SKColor needles)
    {
        s.Shadow(x, z, 0.62f * size);
        s.At(
            new(x, 0, z),
            size,
            () =>
            {
                s.Pen.Rect(-0.1f, -0.5f, 0.2f, 0.55f, Bark.Shade(0.15f), Pen.Outline, 0.06f);
                // Tiers go from the bottom up, each lapping over the one below while getting
                // smaller and lighter. The scales run 0.85, 0.7, 0.55 and 0.4, and the tip stands
                // 1.94 + 0.52 = 2.46 units high before size is applied.
                for (var tier = 0; tier < 4; tier++)
                {
                    var color = needles.Light(0.06f * tier);
                    s.Pen.At(
                        0,
                        -0.5f - 0.48f * tier,
                        0.85f - 0.15f * tier,
                        () =>
                        {
                            s.Pen.Shape(
                                "M0 -1.3Q-.4 -.5 -1 0Q-.75 .2 -.52 .12Q-.3 .36 0 .22Q.3 .36 .52 .12Q.75 .2 1 0Q.4 -.5 0 -1.3Z",
                                color,
                                0.055f
                            );
                            s.Pen.Shape(
                                "M0 -1.3Q.2 -.4 .1 .25Q.3 .34 .52 .1Q.75 .18 .98 0Q.4 -.5 0 -1.3Z",
                                color.Shade(0.22f)
                            );
                        }
                    );
                }
            }
        );
    }

    public static void Cypress(this Sketch s, float x, float z, float size)
    {
        s.Shadow(x, z, 0.35f * size);
        s.At(
            new(x, 0, z),
            size,
            () =>
            {
                s.Pen.Rect(-0.06f, -0.3f, 0.12f, 0.32f, Bark, Pen.Outline, 0.04f);
                s.Pen.Shape("M0 -2C-.3 -1.6 -.65 -.2 0 -.16C.65 -.2 .3 -1.6 0 -2Z", Green, Pen.Outline);
                s.Pen.Shape("M0 -2C.12 -1.3 .25 -.4 -.05 -.17C.65 -.2 .3 -1.6 0 -2Z", Green.Shade(0.22f));
                s.Pen.Curve("M-.12 -1.4l-.04 .16M-.22 -.95l-.02 .2M-.08 -.7v.16", Leaf.Light(0.3f), 0.05f);
            }
        );
    }

    public static void Flowers(this Sketch s, Block bed, int firstColor = 0)
    {
        // Both loops run from the far edge to the near one, so nearer flowers cover those behind.
        // A bed from 0 to 1 gets x at 0.88, 0.62, 0.36 and 0.1.
        for (var x = bed.X1 - 0.12f; x > bed.X0; x -= 0.26f)
        for (var z = bed.Z1 - 0.12f; z > bed.Z0; z -= 0.26f)
        {
            // The remainder cast to int is 0 or 1, so a bed mixes two colours, firstColor and the
            // one three further on: 0 gives Red and Pink. It depends on position alone, so a bed
            // looks the same each time.
            var color = Festive(firstColor + (int)(Math.Abs(x * 31 + z * 17) % 2) * 3);
            s.At(
                new(x, bed.Top, z + 0.04f * MathF.Sin(x * 40)),
                1,
                () =>
                {
                    s.Pen.Disc(0, -0.04f, 0.13f, Green.Shade(0.1f));
                    s.Pen.Disc(0, -0.12f, 0.08f, color, 0.012f);
                    s.Pen.Disc(0, -0.12f, 0.028f, Glow);
                }
            );
        }
    }

    private static void Crown(Pen pen, SKColor leaves, SKColor? dots, float edge)
    {
        // All the dark discs come before any leaf-coloured ones, so the rim shows around the whole
        // crown and not between tufts.
        foreach (var (x, y, radius) in _tufts)
            pen.Disc(x, y, radius + edge, leaves.Shade(0.65f));
        foreach (var (x, y, radius) in _tufts)
            pen.Disc(x, y, radius, leaves.Shade(0.26f));
        foreach (var (x, y, radius) in _tufts.Reverse())
        {
            // Tufts darken toward the lower right, as if lit from the upper left. The one at
            // (0.52, 0.25) is shaded by about 0.14, while the top one comes to -0.034 and is
            // clamped to 0.
            var tone = leaves.Shade(Math.Max(0, 0.12f * x + 0.16f * y + 0.04f));
            pen.Disc(x - 0.05f, y - 0.08f, 0.8f * radius, tone);
            // Only the three tufts toward the upper left pass this test and get a highlight.
            if (x + y < 0.1f)
                pen.Oval(x - 0.13f, y - 0.17f, 0.42f * radius, 0.32f * radius, tone.Mix(Glow, 0.33f));
        }
        pen.Curve("M-.3 .12q.12 .14 .26 .02M.2 -.1q.12 .12 .24 0M.1 .42q.1 .1 .22 0", leaves.Shade(0.3f), 0.04f);
        if (dots is { } dot)
        {
            // Places one fruit or blossom per tuft, skewed from its centre; the top one lands at
            // (-0.095, -0.5).
            foreach (var (x, y, _) in _tufts)
                pen.Disc(x * 1.1f + y * 0.3f, y * 1.1f + 0.05f, 0.1f, dot, 0.02f);
        }
    }
}
