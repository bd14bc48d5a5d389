/*
 * Sets small street objects on the ground or on a given point, composed from the drums, rods,
 * boxes and balls of the kit. Each method paints its own parts in order, with what lies behind or
 * underneath first, because a later stroke simply covers an earlier one. Signs of the camera's
 * view, such as lanterns and flag cloth, are drawn flat inside At, while rails, awnings and
 * canopies are placed by world points. Callers must likewise order whole objects from back to
 * front.
 */
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Kit;

/// <summary>Street furniture.</summary>
internal static class Street
{
    public static void Lamp(this Sketch s, float x, float z, float height = 1.9f)
    {
        s.Shadow(x, z, 0.16f);
        s.Drum(new(x, 0, z), 0.1f, 0.25f, Iron, 0.06f);
        // The post starts at 0.2, inside the foot that ends at 0.25, so no gap shows at the joint.
        s.Rod(new(x, 0.2f, z), new(x, height, z), Iron, 0.035f);
        s.At(
            new(x, height, z),
            1,
            () =>
            {
                s.Pen.Shape("M-.08 0L-.14 -.27H.14L.08 0Z", Glow, Pen.Outline);
                s.Pen.Shape("M-.19 -.26L0 -.42L.19 -.26Z", Iron, Pen.Outline);
            }
        );
    }

    /// <summary>A bench that runs along x and faces the camera's right.</summary>
    public static void Bench(this Sketch s, float x, float z)
    {
        // The leg at higher x is farther away and goes first. The seat rests at 0.25, where the
        // legs end.
        foreach (var leg in new[] { x + 0.38f, x - 0.38f })
            s.Box(new(leg - 0.04f, z - 0.14f, leg + 0.04f, z + 0.14f, 0.25f), Iron);
        s.Box(new(x - 0.5f, z - 0.18f, x + 0.5f, z + 0.16f, 0.32f, 0.25f), Timber);
        s.Box(new(x - 0.5f, z + 0.14f, x + 0.5f, z + 0.2f, 0.7f, 0.42f), Timber);
    }

    /// <summary>
    /// Drum is evaluated first and answers the middle of the pot's rim, where the bush then grows
    /// over it.
    /// </summary>
    public static void Planter(this Sketch s, float x, float z, SKColor? blossom = null) =>
        s.Bush(s.Drum(new(x, 0, z), 0.15f, 0.28f, Brick, 0.2f), 0.27f, Leaf, blossom);

    public static void FlowerBed(this Sketch s, Block bed, int firstColor = 0)
    {
        s.Box(bed, Stone.Light(0.4f), Bark);
        s.Flowers(bed.Grown(-0.04f), firstColor);
    }

    public static void Fence(this Sketch s, Vector3 far, Vector3 near, SKColor color)
    {
        foreach (var y in new[] { 0.2f, 0.45f })
            s.Rod(far with { Y = far.Y + y }, near with { Y = near.Y + y }, color, 0.035f);
        // This counts the gaps, so there is one post more: 2.2 units give 4 gaps of 0.55 and 5
        // posts. The ends must be more than 0.25 apart for the count to reach 1, as the share
        // along the fence divides by it.
        var posts = MathF.Round(Vector3.Distance(far, near) / 0.5f);
        for (var i = 0; i <= posts; i++)
        {
            var foot = Vector3.Lerp(far, near, i / posts);
            s.Rod(foot, foot with { Y = foot.Y + 0.6f }, color);
        }
    }

    public static void Flag(this Sketch s, Vector3 foot, float height, SKColor color)
    {
        var top = foot with { Y = foot.Y + height };
        s.At(
            top,
            1,
            () =>
            {
                s.Pen.Shape(
                    "M0 .05Q.2 -.06 .38 .05T.75 .06L.62 .26L.75 .47Q.55 .56 .38 .46T0 .46Z",
                    color,
                    Pen.Outline
                );
                s.Pen.Shape("M.26 .02L.42 .08V.47L.26 .41Z", color.Shade(0.18f));
            }
        );
        // The pole follows the cloth to cover its straight edge, and the ball then covers the
        // pole's end.
        s.Rod(foot, top, Chalk, 0.035f);
        s.Ball(top, 0.07f, Gold);
    }

    public static void Bunting(this Sketch s, Vector3 from, Vector3 to)
    {
        var count = (int)(Vector3.Distance(from, to) / 0.3f);
        // The string sags along half a sine wave, by 0.25 at its middle. The index is a float so
        // that a flag's tip can hang below the point halfway between its corners. A string under
        // 0.3 long has a count of 0 and draws nothing.
        Vector3 Along(float i) =>
            Vector3.Lerp(from, to, i / count) - new Vector3(0, 0.25f * MathF.Sin(MathF.PI * i / count), 0);
        for (var i = 0; i < count; i++)
            s.Polygon(Festive(i), 0.015f, Along(i), Along(i + 1), Along(i + 0.5f) - new Vector3(0, 0.32f, 0));
    }

    public static void Parasol(this Sketch s, Vector3 foot, SKColor color)
    {
        // Both stools have the table's x + z, so they stand to its left and right on the screen,
        // at equal depth.
        s.Drum(foot + new Vector3(-0.32f, 0, 0.32f), 0.12f, 0.25f, Timber);
        s.Drum(foot + new Vector3(0.32f, 0, -0.32f), 0.12f, 0.25f, Timber);
        s.Rod(foot, foot with { Y = foot.Y + 0.4f }, Iron);
        var table = s.Drum(foot with { Y = foot.Y + 0.4f }, 0.28f, 0.06f, Chalk);
        var tip = foot with { Y = foot.Y + 1.7f };
        s.Rod(table, tip, Chalk, 0.02f);
        Vector3 Rim(int i) =>
            foot + new Vector3(0.6f * MathF.Cos(i * MathF.Tau / 8), 1.35f, 0.6f * MathF.Sin(i * MathF.Tau / 8));
        // The table top serves as the inside point, which turns the normals up and outwards. The
        // canopy is shallow enough for all eight panels to face the camera, so their order does
        // not matter.
        for (var i = 0; i < 8; i++)
            s.Face([Rim(i), Rim(i + 1), tip], table, i % 2 == 0 ? color : Chalk);
    }

    /// <summary>
    /// Everything inside is measured in shares of size, with the pool's radius as 1. The nested
    /// drums run from the inside out: the stem stands on the pool and the bowl on the stem.
    /// </summary>
    public static void Fountain(this Sketch s, float x, float z, float size) =>
        s.At(
            new(x, 0, z),
            size,
            () =>
            {
                var pool = s.Drum(Vector3.Zero, 1, 0.3f, Stone.Light(0.4f));
                s.At(pool, 1, () => s.Pen.Oval(0, 0, 0.84f, 0.58f, Water, Pen.Outline));
                s.OnLevel(pool.Y, () => s.Pen.Ring(0, 0, 0.6f, Water.Light(0.55f), 0.05f));
                var bowl = s.Drum(
                    s.Drum(pool, 0.18f, 0.55f, Stone, 0.12f),
                    0.16f,
                    0.22f,
                    Stone.Light(0.4f),
                    0.42f,
                    Water
                );
                s.At(
                    bowl,
                    1,
                    () =>
                    {
                        const string Jets = "M0 0V-.6M0 -.3C-.1 -.8 -.6 -.6 -.62 .5M0 -.3C.1 -.8 .6 -.6 .62 .5";
                        s.Pen.Curve(Jets, Water.Light(0.3f), 0.1f);
                        s.Pen.Curve(Jets, Chalk, 0.04f);
                    }
                );
            }
        );

    /// <summary>A striped awning on the wall between two points, which run from left to right on the screen.</summary>
    public static void Awning(this Sketch s, Vector3 from, Vector3 to, SKColor color)
    {
        var along = Vector3.Normalize(to - from);
        // A level quarter turn from the wall's direction, dropped by 0.3. Along a left wall, (0,
        // 0, -1) gives (-0.48, -0.3, 0), away from the wall; swapped ends would send the cloth
        // into it.
        var reach = new Vector3(0.48f * along.Z, -0.3f, -0.48f * along.X);
        // The count is odd so that both end stripes take the main colour: a length of 2 gives 3 *
        // 2 + 1 = 7.
        var count = (int)(Vector3.Distance(from, to) / 0.62f) * 2 + 1;
        var stripe = Vector3.Distance(from, to) / count;
        for (var i = 0; i < count; i++)
        {
            var cloth = (i % 2 == 0 ? color : Chalk).Shade(0.13f * along.X);
            var (a, b) = (from + along * stripe * i, from + along * stripe * (i + 1));
            // The plane's x axis is one stripe long, so the scallop's path from 0 to 1 fits any
            // stripe width. The cloth comes after it and covers its upper edge.
            s.OnPlane(
                a + reach,
                along * stripe,
                -Vector3.UnitY,
                () => s.Pen.Shape("M0 0V.12C0 .3 1 .3 1 .12V0Z", cloth.Shade(0.14f), 0.028f)
            );
            s.Polygon(cloth, 0.018f, a, b, b + reach, a + reach);
        }
    }

    public static void Stall(this Sketch s, float x, float z, SKColor goods)
    {
        s.Box(Block.Around(x, z, 0.27f, 0.36f), Timber, Bark);
        // The corner balls go from back to front, and the middle one, raised to 0.56, comes last
        // because it lies on the other four.
        foreach (var (dx, dz) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1), (0, 0) })
            s.Ball(new(x + 0.12f * dx, dx == 0 ? 0.56f : 0.42f, z + 0.12f * dz), 0.115f, goods);
    }
}
