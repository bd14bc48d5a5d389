/*
 * Paints a harbour scene from back to front: sky, then water with its boats, then the town, each
 * layer covering part of the one before. Sky and Water work in canvas pixels, while Town works in
 * world units through a Sketch. The record's colours and SunX set the mood, and Seed decides where
 * the glints fall and which buildings and cars stand where, so equal values repeat the same
 * choices.
 */
using Marktide.Assets.Town.Buildings;
using Marktide.Assets.Town.Kit;
using Marktide.Assets.Town.Scenery;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Splash;

/// <summary>A view over a harbour town to the sea. The sky is left clear for the logo.</summary>
internal sealed record Backdrop(SKColor Zenith, SKColor Haze, SKColor Sea, float SunX, int Seed)
{
    public static readonly Vector2 Size = new(1920, 1080);

    /// <summary>
    /// The pixel row where the water begins. The hill outlines in Sky end at a written-out 402, so
    /// they have to move together with this value.
    /// </summary>
    private const float Horizon = 400;
    /// <summary>
    /// The distance between block centres in world units; half of it, 4.1, is where a block's
    /// street runs.
    /// </summary>
    private const float Pitch = 8.2f;

    /// <summary>
    /// Town picks from this list by index modulo its length, so adding or reordering entries
    /// changes which shop stands on which block in the backdrops.
    /// </summary>
    private static readonly Action<Sketch, Growth>[] _trades =
    [
        Shops.Market,
        Venues.Cafe,
        Shops.Boutique,
        Shops.Technology,
        Venues.Pub,
        Shops.Jewelry,
        Venues.Gym,
        Venues.Barber,
        Shops.Furniture,
        Venues.GameCentre,
        Venues.Bookshop,
    ];

    private static readonly Action<Sketch, Growth>[] _landmarks =
    [
        (s, _) => Headquarters.Draw(s, 10),
        Factories.Cloth,
        Strongholds.ClanHall,
        Factories.Food,
    ];

    public void Paint(SKCanvas canvas)
    {
        using var pen = new Pen(canvas);
        // The clip comes before any painting because the town and the clouds can reach past the
        // picture's edges.
        canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
        Sky(pen);
        Water(pen);
        // World origin goes to pixel (960, 760), at 41 pixels to a unit.
        pen.At(Size.X / 2, 760, 41, () => Town(new Sketch(pen)));
    }

    private static void Gradient(Pen pen, float top, float bottom, SKColor from, SKColor to) =>
        pen.Shape(
            Pen.Polygon(new(0, top), new(Size.X, top), new(Size.X, bottom), new(0, bottom)),
            from,
            0,
            SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from, to], SKShaderTileMode.Clamp)
        );

    private void Sky(Pen pen)
    {
        // The sky runs two rows past the horizon, so no gap can show at the seam; Water paints
        // over the surplus.
        Gradient(pen, 0, Horizon + 2, Zenith, Haze);
        // Goes from the largest disc to the smallest: radius 258 down to 114 at alpha 30, then an
        // opaque sun of 66. The faint discs overlap, so the glow thickens towards the centre.
        for (var halo = 4; halo >= 0; halo--)
            pen.Disc(SunX, 290, 66 + 48 * halo, Palette.Cream.WithAlpha((byte)(halo == 0 ? 255 : 30)));
        foreach (
            var (x, y, size) in new[]
            {
                (170, 150, 1.5f),
                (520, 300, 0.8f),
                (1420, 110, 1f),
                (1770, 220, 1.4f),
                (1230, 330, 0.6f),
            }
        )
            pen.At(
                x,
                y,
                size,
                () =>
                {
                    const string Cloud =
                        "M-100 20C-130 20 -125 -22 -88 -16C-90 -58 -36 -66 -22 -40C-6 -88 68 -76 62 -26C104 -40 128 20 90 20Z";
                    // The same outline, 7 units lower and tinted, goes first and remains visible
                    // as the cloud's shaded underside.
                    pen.At(0, 7, 1, () => pen.Shape(Cloud, Haze.Mix(Zenith, 0.25f)));
                    pen.Shape(Cloud, SKColors.White.Mix(Haze, 0.15f));
                }
            );
        pen.Shape(
            "M0 402V320Q110 270 230 350Q330 320 480 402ZM1380 402Q1520 330 1620 355Q1790 260 1920 310V402Z",
            Haze.Mix(Slate, 0.35f)
        );
        pen.Shape("M0 402V365Q130 335 300 402ZM1580 402Q1780 335 1920 360V402Z", Haze.Mix(Green.Shade(0.2f), 0.55f));
    }

    private void Water(Pen pen)
    {
        Gradient(pen, Horizon, Size.Y, Sea.Mix(Haze, 0.28f), Sea.Shade(0.25f));
        // A generator of its own, seeded by the record, keeps the glints in place from one
        // painting to the next. The order of the NextSingle calls is part of the result.
        var random = new Random(Seed);
        for (var i = 0; i < 130; i++)
        {
            var (x, depth) = (random.NextSingle() * Size.X, random.NextSingle());
            // Squaring depth crowds the glints near the horizon, and size grows with depth. A
            // depth of 0.5 gives y = 508 and a size of 45 by 3.5; a depth near 1 gives y close to
            // 808 and 70 by 5.
            pen.Rect(
                x,
                Horizon + 8 + 400 * depth * depth,
                20 + 50 * depth,
                2 + 3 * depth,
                SKColors.White.WithAlpha(85),
                0,
                3
            );
        }
        var s = new Sketch(pen);
        // The third value is pixels per world unit. It rises with y, from 14 at 440 to 27 at 500,
        // so vessels lower in the picture look nearer.
        foreach (
            var (x, y, size, piece) in new[]
            {
                (640, 470, 20, "boat_1"),
                (1290, 480, 24, "tug"),
                (1050, 440, 14, "boat_2"),
                (1760, 500, 27, "lighthouse"),
                (130, 490, 26, "boat_2"),
            }
        )
            pen.At(x, y, size, () => SceneryPack.Draw(s, piece));
    }

    private void Town(Sketch s)
    {
        // Turns the grid by 45 degrees: i + j is the row, 0 at the back to -3 in front, and i - j
        // the column, kept within 5 of the middle. This gives rows of 5, 6, 5 and 6 blocks.
        // Descending rows put the far blocks first, which the painting below relies on.
        var blocks = (
            from i in Enumerable.Range(-5, 9)
            from j in Enumerable.Range(-5, 9)
            where i + j is <= 0 and >= -3 && Math.Abs(i - j) <= 5
            orderby i + j descending, i
            select (Row: i + j, Column: i - j, Centre: new Vector3(i * Pitch, 0, j * Pitch))
        ).ToList();
        // One layer is laid under all the blocks before the next begins, so neighbouring squares
        // merge into a single shore, lawn and road. Going block by block would put one block's
        // shore over its neighbour's road.
        foreach (
            var (margin, color) in new[]
            {
                (3.1f, Chalk.WithAlpha(110)),
                (2.6f, Glow.Light(0.3f)),
                (1.7f, Palette.Grass),
                (1.05f, Paving),
                (0.8f, Palette.Road),
            }
        )
        foreach (var block in blocks)
            s.At(block.Centre, 1, () => s.OnLevel(0, () => Square(s.Pen, Pitch / 2 + margin, color, margin)));
        foreach (var block in blocks)
            s.At(block.Centre, 1, () => s.OnLevel(0, () => Streets(s.Pen)));
        foreach (var (index, block) in blocks.Index())
            s.At(
                block.Centre,
                1,
                () =>
                {
                    // The back row has indices 0 to 4 with the park at 2. Adding 2 left of the
                    // park and 1 right of it closes that gap: for Seed 0 the picks are 2, 3, 0 and
                    // 1, so each landmark appears once. The Growth value falls from 7 here to 5 in
                    // the next row and 2 in front.
                    if (block.Row == 0 && block.Column != 0)
                        _landmarks[(index + Seed + (block.Column > 0 ? 1 : 2)) % _landmarks.Length](s, new(7));
                    else if (block.Row == 0)
                        Park(s);
                    else
                        _trades[(index + 4 * Seed) % _trades.Length](s, new(block.Row == -1 ? 5 : 2));
                    s.Tree(-2.85f, 2.85f, 0.7f, index % 3 == 0 ? Pink.Light(0.4f) : Leaf);
                    // Even blocks get a car on the street along their low x side and odd ones
                    // along their low z side, with the angle turned to suit.
                    s.At(
                        index % 2 == 0 ? new(-Pitch / 2, 0, -1) : new(-0.8f, 0, -Pitch / 2),
                        0.9f,
                        () => s.Car((index + Seed) % Cars.Count, index % 2 == 0 ? 270 : 180)
                    );
                }
            );
    }

    private static void Streets(Pen pen)
    {
        Square(pen, 3.25f, Paving, 0.4f);
        Square(pen, 3, Palette.Grass, 0.3f);
        // Gives four dashes, starting at -2.4, -1, 0.4 and 1.8. Streets at plus and minus 4.1 are
        // shared with the neighbouring blocks, whose dashes fall on the same spots.
        for (var along = -2.4f; along < 2.5f; along += 1.4f)
            foreach (var side in new[] { -Pitch / 2, Pitch / 2 })
            {
                pen.Line(along, side, along + 0.6f, side, Chalk, 0.08f);
                pen.Line(side, along, side, along + 0.6f, Chalk, 0.08f);
            }
    }

    private static void Park(Sketch s)
    {
        // The trees go from far to near by x + z: 4, then 1.1, then 0.7, with the fountain at -0.6
        // last.
        s.Tree(2, 2, 1.1f, Leaf);
        s.Tree(-1.2f, 2.3f, 0.9f, Green);
        s.Tree(2.3f, -1.6f, 1, Pink.Light(0.4f), Chalk);
        s.OnLevel(0, () => s.Pen.Disc(-0.3f, -0.3f, 2, Paving));
        s.Fountain(-0.3f, -0.3f, 1.5f);
    }

    private static void Square(Pen pen, float half, SKColor color, float radius) =>
        pen.Rect(-half, -half, 2 * half, 2 * half, color, 0, radius);
}
