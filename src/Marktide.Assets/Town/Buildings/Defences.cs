/*
 * Draws the watch tower, camera, hedge and tree for a given stage of growth. Sizes slide between
 * two values through Between, while colours and extras switch at fixed steps, with a special
 * finish at LastStep. Shapes are stacked by building each block from the one below, and are
 * painted from the bottom up and from back to front because later ones cover earlier ones.
 * CameraHead serves both heads of the camera.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>The watch tower on four cells; the camera, hedge and tree on one.</summary>
internal static class Defences
{
    public static void Tower(Sketch s, Growth g)
    {
        var post = new Block(-1.2f, -1.2f, 1.4f, 1.4f, 1.5f);
        s.Lot(4, Steel.Light(0.55f));
        // The shadow is cast as if the base were 4 high, since it has to stand for the whole tower
        // and not only the post.
        s.Shadow(post with { Top = 4 });
        s.Box(post, Chalk);
        s.Sides(
            post,
            f =>
            {
                // Two rows of ten squares: i / 2 is the column and i % 2 the row. Squares 0 and 1
                // come out blue and white, 2 and 3 white and blue, which makes the check.
                for (var i = 0; i < 20; i++)
                    f.Panel(
                        i / 2 * f.Width / 10,
                        0.2f * (i % 2),
                        f.Width / 10,
                        0.2f,
                        (i / 2 + i) % 2 == 0 ? Blue : Chalk,
                        0
                    );
            }
        );
        s.Left(post, f => f.Door(f.Width / 2, Blue, 0.8f, 1.1f));
        s.Right(post, f => f.Windows(0.62f, 0.48f, Blue, pitch: 0.8f));
        // The shaft starts from the deck that FlatRoof returns, and the gallery, cabin and roof
        // are derived from it in turn, so a taller shaft lifts them all.
        var shaft = s.FlatRoof(post, Blue, Steel).Grown(-0.5f).Above(g.Between(1.7f, 3.6f));
        s.Box(
            shaft,
            g.Step < 3 ? Timber
                : g.Step < 6 ? Stone
                : Slate
        );
        s.Sides(
            shaft,
            f =>
            {
                f.Bricks();
                // The lower limit keeps the shield off the foot of a short shaft: a height of 1.7
                // puts it at 0.55, and 3.6 puts it at 1.5.
                f.Mark(Emblems.Shield, f.Width / 2, Math.Max(0.55f, f.Height / 2 - 0.3f), 0.95f);
            }
        );
        var gallery = shaft.Grown(0.32f).Above(0.3f);
        s.Box(gallery, g.Step == Growth.LastStep ? Gold : Blue);
        var cabin = gallery.Grown(-0.14f).Above(1.05f);
        s.Box(cabin, Chalk);
        s.Sides(cabin, f => f.Glazing(0.1f, 0.15f, f.Width - 0.2f, 0.7f, Iron));
        var roof = s.HipRoof(cabin, 0.5f, Blue.Shade(0.15f), 0.7f);
        s.Dome(s.Drum(roof.Summit, 0.24f, 0.25f, Red), 0.24f, Red);
        if (g.Step >= 5)
            s.Mast(new(cabin.X1, cabin.Top + 0.15f, cabin.Z0), 1.5f);
        if (g.Step >= 7)
            s.Flag(new(-1.7f, 0, 1.7f), 2.8f, Blue);
        // One cone up to step 2 and one more for every three steps after, placed from the far end
        // towards the viewer.
        for (var i = 0; i <= g.Step / 3; i++)
            s.Hoop(
                s.Drum(new(1.5f - 0.9f * i, 0, -1.62f), 0.16f, 0.45f, Orange, 0.03f) with
                {
                    Y = 0.18f,
                },
                0.11f,
                0.1f,
                Chalk
            );
    }

    public static void Camera(Sketch s, Growth g)
    {
        var plinth = Block.Around(0, 0, 0.36f, 0.25f);
        s.Shadow(plinth);
        s.Box(plinth, g.Step >= 5 ? Slate : Stone);
        var height = g.Between(1.5f, 2.3f);
        s.Drum(plinth.Summit, 0.1f, height, Steel);
        s.Hoop(new(0, 0.45f, 0), 0.1f, 0.25f, Gold);
        var casing = g.Step == Growth.LastStep ? Gold : Chalk;
        // The second head hangs lower on the pole, smaller and mirrored so that it looks the other
        // way. It is drawn first, so the main head covers it where they meet.
        if (g.Step >= 5)
            s.At(
                new(0, height - 0.55f, 0),
                0.8f,
                () => s.Pen.Through(SKMatrix.CreateScale(-1, 1), () => CameraHead(s, casing))
            );
        s.At(new(0, height + 0.15f, 0), 1, () => CameraHead(s, casing));
        // The main head starts at height + 0.15 and is 0.44 tall with its lid, so 0.62 sets the
        // lamp just on top.
        if (g.Step >= 3)
            s.Dome(new(0.08f, height + 0.62f, 0), 0.12f, Red);
    }

    /// <summary>Fills its cell to the edges, so that neighbours join into a wall in either direction.</summary>
    public static void Hedge(Sketch s, Growth g)
    {
        var leaves = Leaf.Mix(Green.Shade(0.2f), g.Between(0.6f, 1));
        // Half a width of 0.5 fills the cell exactly, and neighbouring hedges touch.
        var hedge = Block.Around(0, 0, 0.5f, g.Between(0.7f, 1.15f));
        s.Shadow(hedge);
        // The faces are painted by hand from corner 0, the near one: this side is lighter than the
        // next, and the top is lightest.
        s.Polygon(
            leaves.Shade(0.12f),
            0,
            hedge.Corners(0)[0],
            hedge.Corners(0)[3],
            hedge.Corners(hedge.Top)[3],
            hedge.Corners(hedge.Top)[0]
        );
        s.Polygon(
            leaves.Shade(0.32f),
            0,
            hedge.Corners(0)[0],
            hedge.Corners(0)[1],
            hedge.Corners(hedge.Top)[1],
            hedge.Corners(hedge.Top)[0]
        );
        s.Polygon(leaves.Mix(Glow, 0.15f), 0, hedge.Corners(hedge.Top));
        s.Sides(
            hedge,
            f =>
            {
                f.Pen.Line(0, 0, 1, 0, leaves.Shade(0.65f), 0.04f);
                // Three rows of four leaves at 0.25, 0.55 and 0.85 of the height. The middle row
                // is shifted by 0.1, and its last leaf ends exactly at the cell's edge, at 1.
                for (var i = 0; i < 12; i++)
                    f.Pen.Oval(
                        0.13f + i % 4 * 0.22f + i / 4 % 2 * 0.1f,
                        -f.Height * (0.25f + 0.3f * (i / 4)),
                        0.11f,
                        0.1f,
                        f.Lit(leaves.Shade(i % 3 * 0.09f))
                    );
                // Drawn after the leaves so that the low wall covers their feet.
                if (g.Step >= 5)
                    f.Band(
                        0,
                        0.24f,
                        g.Step == Growth.LastStep ? Chalk
                            : g.Step >= 7 ? Stone
                            : Brick
                    );
            }
        );
        // Counts down because tuft 15 is at the far corner and tuft 0 at the near one, and nearer
        // tufts must overlap those behind.
        for (var i = 15; i >= 0; i--)
        {
            // Picks tufts 1, 7 and 13, which scatters three flowers over the top.
            var flower = g.Step >= 3 && i % 6 == 1;
            s.At(
                new(-0.39f + i % 4 * 0.26f, hedge.Top, -0.39f + i / 4 * 0.26f),
                1,
                () =>
                {
                    s.Pen.Oval(0, 0, 0.17f, 0.135f, leaves.Shade(0.3f));
                    s.Pen.Oval(-0.015f, -0.03f, 0.13f, 0.095f, leaves.Mix(Glow, 0.08f + i * 7 % 3 * 0.05f));
                    if (flower)
                        s.Pen.Disc(0, -0.05f, 0.06f, Festive(g.Step), 0.012f);
                }
            );
        }
    }

    /// <summary>
    /// The kerb turns to stone at step 5, when the tree first gets the colour passed last; before
    /// that it gets null. The blossom waits for LastStep.
    /// </summary>
    public static void Tree(Sketch s, Growth g)
    {
        s.Box(
            Block.Around(0, 0, 0.46f, g.Step >= 5 ? 0.16f : 0.06f),
            g.Step >= 5 ? Stone.Light(0.4f) : Timber,
            Lawn.Shade(0.1f)
        );
        s.At(
            new(0, 0.1f, 0),
            1,
            () =>
                s.Tree(
                    0,
                    0,
                    g.Between(0.68f, 1),
                    g.Step == Growth.LastStep ? Pink.Light(0.35f) : Leaf,
                    g.Step >= 7 ? Chalk
                        : g.Step >= 5 ? Red
                        : null
                )
        );
    }

    /// <summary>
    /// Draws around the local origin, so the caller sets place, scale and mirroring. The lens sits
    /// at 0.18, the middle of a front 0.36 wide.
    /// </summary>
    private static void CameraHead(Sketch s, SKColor casing)
    {
        var body = new Block(-0.55f, -0.18f, 0.3f, 0.18f, 0.38f);
        s.Box(body, casing);
        s.Left(
            body,
            f =>
            {
                f.Pen.Disc(0.18f, -0.17f, 0.15f, Iron);
                f.Pen.Disc(0.18f, -0.17f, 0.08f, Glass);
            }
        );
        s.Right(body, f => f.Panel(0.3f, 0.1f, 0.4f, 0.1f, Red, 0));
        s.Box(body.Grown(0.04f).Above(0.06f), Blue);
    }
}
