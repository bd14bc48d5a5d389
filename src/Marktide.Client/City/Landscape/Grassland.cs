/*
 * Lays the first coat of ground over the bare background, and scatters plants wherever nothing
 * else claims the ground. Woodedness steers both: it picks the tint of the blots in Paint and the
 * density and kinds of plants in Woods. Both start from the same fixed seed, so a repaint at
 * another zoom gives the same picture.
 */
using static Marktide.Client.City.GroundColors;

namespace Marktide.Client.City;

/// <summary>The chequered lawn, the meadow around it, and the woods that fill whatever is left.</summary>
internal static class Grassland
{
    private const int SEED = 7;
    private const float TREE_SPACING = 2.3f;

    private static readonly string[] _pines = ["pine_1", "pine_2"];
    private static readonly string[] _broadleaves =
    [
        "tree_1",
        "tree_2",
        "tree_3",
        "tree_1",
        "tree_2",
        "tree_3",
        "tree_autumn",
    ];
    private static readonly string[] _undergrowth = ["bush_1", "bush_2", "rock_1", "tree_1", "tree_3", "bush_1"];

    public static void Paint(GroundBrush brush)
    {
        var random = new Random(SEED);
        for (var i = 0; i < 70; i++)
        {
            var point = Anywhere(random);
            // Blots have a radius of up to 7, so they can still reach over this margin of 4;
            // PaintLawn runs afterwards and covers what spills onto the lawn.
            if (!TownPlan.Lawn.Grown(4).Contains(point))
                brush.Blot(
                    point,
                    4 + 3 * random.NextSingle(),
                    Woodedness(point) > 0 ? Moss.WithAlpha(0.6f) : Lawn.WithAlpha(0.8f)
                );
        }
        PaintLawn(brush, random);
        for (var i = 0; i < 700; i++)
            PaintTuft(brush.Mesh, Anywhere(random), i);
    }

    public static IEnumerable<Prop> Woods(Func<Vector2, bool> isFree)
    {
        var random = new Random(SEED);
        // Walks a grid in screen directions. The jitter stays below the step (1.6 of 2.3 across,
        // 1.2 of 1.84 up), so neighbours keep some distance.
        for (var up = TownPlan.VIEW_BOTTOM - 3; up < TownPlan.VIEW_TOP + 1; up += 0.8f * TREE_SPACING)
        for (var right = -TownPlan.VIEW_HALF_WIDTH - 1; right < TownPlan.VIEW_HALF_WIDTH + 2; right += TREE_SPACING)
        {
            var point = TownPlan.FromView(right + 1.6f * random.NextSingle(), up + 1.2f * random.NextSingle());
            var isWood = Woodedness(point) > 0;
            // A kept point draws further random numbers and a skipped one does not, so a change to
            // what isFree accepts also reshuffles the plants after it.
            if (random.NextSingle() > (isWood ? 0.72f : 0.2f) || !isFree(point))
                continue;
            // The waves make groves of one kind, and the random threshold from -0.4 to 0.6 blurs
            // their borders: a sum of 0.6 or more gives pines, -0.4 or less broadleaves.
            var kinds =
                !isWood ? _undergrowth
                : MathF.Sin(point.X / 6) + MathF.Cos(point.Y / 7) > random.NextSingle() - 0.4f ? _pines
                : _broadleaves;
            yield return new(kinds[random.Next(kinds.Length)], point.X, point.Y);
        }
    }

    /// <summary>Above zero in the woods, which thicken away from the town.</summary>
    private static float Woodedness(Vector2 point)
    {
        // The larger of the two offsets makes square contours. The waves add between -1 and 1, so
        // nothing within 30 of the lawn's centre is wood and everything beyond 50 is.
        var offset = Vector2.Abs(point - TownPlan.Lawn.Centre);
        return (Math.Max(offset.X, offset.Y) - 40) / 10 + MathF.Sin(point.X / 4.5f) * MathF.Cos(point.Y / 5.5f);
    }

    private static Vector2 Anywhere(Random random) =>
        TownPlan.FromView(
            (2 * random.NextSingle() - 1) * TownPlan.VIEW_HALF_WIDTH,
            float.Lerp(TownPlan.VIEW_BOTTOM, TownPlan.VIEW_TOP, random.NextSingle())
        );

    private static void PaintLawn(GroundBrush brush, Random random)
    {
        var lawn = TownPlan.Lawn;
        brush.Border(lawn.Grown(0.25f), 0.3f, Moss);
        brush.Fill(lawn, Lawn);
        for (var x = lawn.X0; x < lawn.X1; x++)
        for (var z = lawn.Z0 + x % 2; z < lawn.Z1; z += 2)
            brush.Mesh.AddRect(x, z, 1, 1, MownLawn);
        for (var i = 0; i < 14; i++)
        {
            // Centres stay within 20 of the middle and the radius is 5, so the blots end at the
            // edge of the 50 by 50 lawn.
            var point = lawn.Centre + 40 * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            brush.Blot(point, 5, i % 2 == 0 ? SunnyLawn.WithAlpha(0.25f) : Moss.WithAlpha(0.13f));
        }
    }

    /// <summary>Three blades that stand upright on screen; now and then they bear flowers.</summary>
    private static void PaintTuft(GroundMesh mesh, Vector2 foot, int index)
    {
        Vector2 At(float right, float up) => foot + TownPlan.FromView(right, up);
        for (var blade = -1; blade <= 1; blade++)
        {
            var (root, tip, height) = (0.08f * blade, 0.17f * blade, blade == 0 ? 0.26f : 0.17f);
            mesh.AddPolygon(Moss.WithAlpha(0.55f), At(root - 0.045f, 0), At(root + 0.045f, 0), At(tip, height));
            if (index % 9 == 0)
                mesh.AddRect(
                    At(tip, height).X - 0.05f,
                    At(tip, height).Y - 0.05f,
                    0.12f,
                    0.12f,
                    index % 2 == 0 ? Chalk : Wheat
                );
        }
    }
}
