/*
 * Draws the frames of a building under construction and outlines them. Draw paints the whole scene
 * anew for a frame, and only the crane's jib depends on the frame number. Later shapes cover
 * earlier ones, so the order runs roughly from the far mast through the walls and scaffold to the
 * barrier and cones in front. Lattice, Scaffold and Jib draw the larger pieces from the blocks and
 * points that Draw works out.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>Scaffolding and a crane on a lot of five cells. The crane swings a beam over the walls and back.</summary>
internal static class BuildingSite
{
    private const int Frames = 12;

    public static Sprite[] Animation() => [.. Sketch.ToFrames("construction", Frames, Draw).Select(Contour.Inked)];

    private static void Draw(Sketch s, int frame)
    {
        var shell = new Block(-1.3f, -1.3f, 1.3f, 1.5f, 1.5f);
        s.Lot(5, Timber.Light(0.35f));
        s.Shadow(shell);
        // Stands in the far corner and is drawn before the walls so that they hide its foot. Its
        // summit is the pivot of the jib.
        var mast = Block.Around(1.9f, 1.9f, 0.22f, 4.6f);
        Lattice(s, mast);
        s.Box(shell, Brick, Stone);
        s.Sides(
            shell,
            f =>
            {
                f.Bricks();
                f.Panel(0.4f, 0.4f, 0.6f, 0.7f, Iron);
                f.Panel(f.Width - 1.1f, 0, 0.7f, 1.1f, Iron);
            }
        );
        // This wall and the next rise above the shell on its two far sides only, which leaves the
        // near sides low and the building open to view.
        s.Box(new(1.05f, -1.3f, 1.3f, 1.5f, 2.2f, 1.5f), Brick);
        s.Box(new(-0.5f, 1.25f, 1.05f, 1.5f, 2, 1.5f), Brick);
        Scaffold(s, shell.Grown(0.35f));
        // The cosine takes the swing from 0 to 1 and back once in 12 frames: frame 5 gives 1 and
        // frame 11 gives 0. It slows at both ends, and the last frame leads into the first without
        // a jump.
        Jib(s, mast.Summit, (1 - MathF.Cos(MathF.Tau * (frame + 1) / Frames)) / 2);
        s.Drum(new(1.85f, 0, -2), 0.45f, 0.65f, Gold.Light(0.4f), 0.04f);
        s.Crate(-2.1f, 1.9f);
        var barrier = new Block(-2.2f, -1.6f, -2.14f, 0, 0.7f, 0.38f);
        s.Rod(new(-2.15f, 0, -0.15f), new(-2.15f, 0.6f, -0.15f), Chalk);
        s.Rod(new(-2.15f, 0, -1.45f), new(-2.15f, 0.6f, -1.45f), Chalk);
        s.Left(
            barrier,
            f =>
            {
                // Five stripes of 0.32 fill the barrier's length of 1.6, with red at both ends.
                for (var i = 0; i < 5; i++)
                    f.Panel(0.32f * i, 0, 0.32f, f.Height, i % 2 == 0 ? Red : Chalk);
            }
        );
        // The cone narrows from 0.17 to 0.03 over a height of 0.5, so at 0.2 it is about 0.114
        // wide from its axis, which the band of 0.11 matches.
        foreach (var x in new[] { 0.3f, -0.9f })
            s.Hoop(s.Drum(new(x, 0, -2.1f), 0.17f, 0.5f, Orange, 0.03f) with { Y = 0.2f }, 0.11f, 0.1f, Chalk);
    }

    private static void Lattice(Sketch s, Block mast)
    {
        s.Box(mast, Gold.Shade(0.35f));
        s.Sides(
            mast,
            f =>
            {
                // Up is negative for the pen. On a mast 4.6 high the braces start at 0, 0.5 and so
                // on to 4, and stop before one would stick out of the top.
                for (var v = 0f; v < f.Height - 0.5f; v += 0.5f)
                    f.Pen.At(0, -v, 1, () => f.Pen.Curve("M.04 0V-.5H.4V0L.04 -.5", f.Lit(Gold), 0.07f));
            }
        );
    }

    /// <summary>
    /// Puts planks and poles along the two near sides of the block, which meet at corner 0. The
    /// block is the shell grown by 0.35, so planks 0.33 deep just miss the wall.
    /// </summary>
    private static void Scaffold(Sketch s, Block b)
    {
        foreach (var y in new[] { 1.1f, 2.1f })
        {
            s.Box(b with { X1 = b.X0 + 0.33f, Bottom = y, Top = y + 0.07f }, Timber);
            s.Box(b with { Z1 = b.Z0 + 0.33f, Bottom = y, Top = y + 0.07f }, Timber);
        }
        var corners = b.Corners(0);
        foreach (var end in new[] { corners[3], corners[1] })
        {
            // Pole 0 stands at the far end of a side and pole 3 at the shared near corner. The
            // slanting rods climb one pole for each deck, to the plank heights 1.1 and 2.1.
            Vector3 Pole(int i, float y) => Vector3.Lerp(end, corners[0], i / 3f) with { Y = y };
            s.Rod(Pole(0, 0), Pole(1, 1.1f), Steel, 0.025f);
            s.Rod(Pole(1, 1.1f), Pole(2, 2.1f), Steel, 0.025f);
            s.Rod(Pole(0, 2.55f), Pole(3, 2.55f), Steel, 0.03f);
            for (var i = 0; i <= 3; i++)
                s.Rod(Pole(i, 0), Pole(i, 2.7f), Steel.Light(0.4f), 0.045f);
        }
    }

    private static void Jib(Sketch s, Vector3 pivot, float swing)
    {
        // The jib turns from 165 to 195 degrees, so halfway it points straight along negative X,
        // over the walls.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(165 + 30 * swing));
        var (ahead, up) = (new Vector3(cos, 0, sin), Vector3.UnitY);
        var (tail, tip, peak) = (pivot - ahead * 1.1f, pivot + ahead * 3.3f, pivot + up);
        // The load sinks from 1.3 to 1.9 below the pivot as the jib turns. With the pivot at 4.6
        // the underside of the beam gets no lower than 2.48, clear of the walls at 2.2.
        var hook = pivot + ahead * 2.7f - up * (1.3f + 0.6f * swing);
        s.Line(hook, hook with { Y = pivot.Y }, Iron, 0.03f);
        s.Box(new(hook.X - 0.12f, hook.Z - 0.65f, hook.X + 0.12f, hook.Z + 0.65f, hook.Y, hook.Y - 0.22f), Red);
        s.Box(Block.Around(tail.X, tail.Z, 0.25f, tail.Y + 0.1f, tail.Y - 0.45f), Slate);
        s.Line(peak, tail, Iron, 0.03f);
        s.Line(peak, tip, Iron, 0.03f);
        s.Rod(pivot, peak, Gold, 0.1f);
        s.Rod(tail, tip, Gold, 0.17f);
        var cab = Block.Around(pivot.X - 0.1f, pivot.Z - 0.25f, 0.3f, pivot.Y + 0.15f, pivot.Y - 0.5f);
        s.Box(cab, Orange);
        s.Sides(cab, f => f.Pane(0.08f, 0.2f, 0.44f, 0.36f, Glass));
    }
}
