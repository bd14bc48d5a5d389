/*
 * Composes whole scenery models from the kit, each around the world origin, which becomes the
 * pivot when Sketch makes a sprite of it. Every model lays its shadow first, so that nothing solid
 * is darkened by it, and then paints from back to front. On buildings, wall details come before
 * the roof, whose eaves overlap them. Models without choices take only the sketch; the others are
 * extension methods with colours, sizes or shapes to set.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Scenery;

/// <summary>What stands around the town: houses, the farm and the things of the roadside.</summary>
internal static class Countryside
{
    public static void House(this Sketch s, SKColor wall, SKColor roof, int floors, bool hipped)
    {
        // The count of floors is of those above the ground floor: 0 gives walls 1.6 high, and 2
        // gives 3.8.
        var house = new Block(-1.3f, -1.15f, 1.3f, 1.15f, 1.6f + 1.1f * floors);
        s.Shadow(house);
        s.Box(house, wall);
        s.Sides(
            house,
            f =>
            {
                f.Band(0, 0.2f, Stone);
                if (floors > 0)
                    f.Windows(1.65f, 0.55f, Chalk, flowers: true);
            }
        );
        s.Left(
            house,
            f =>
            {
                f.Door(0.65f, roof, 0.55f, 1.05f);
                f.Window(1.35f, 0.5f, 0.55f, 0.55f, Chalk);
            }
        );
        s.Right(house, f => f.Windows(0.5f, 0.55f, Chalk, flowers: true));
        if (hipped)
            s.HipRoof(house, 1.1f, roof);
        else
            s.GableRoof(house, 1.1f, roof, wall);
        // The chimney begins 0.72 above the walls because it is painted over the roof; a lower
        // start would show in front of the slope.
        s.Box(Block.Around(0.55f, -0.4f, 0.17f, house.Top + 1.4f, house.Top + 0.72f), Brick, Iron);
        s.Bush(new(-1.5f, 0, -1.35f), 0.33f, Leaf, Chalk);
    }

    public static void Barn(Sketch s)
    {
        var barn = new Block(-1.7f, -1.4f, 1.5f, 1.4f, 1.9f);
        s.Shadow(barn);
        // The silo touches the barn's wall at high x, which is behind, so it must precede the
        // barn. Its drum and dome share a radius so that their rims meet.
        s.Dome(s.Drum(new(2.2f, 0, -0.9f), 0.7f, 3.2f, Steel.Light(0.5f)), 0.7f, Red);
        s.Box(barn, Red);
        s.Sides(barn, f => f.Boards());
        // The door spans 0.7 to 2.1 of a wall 2.8 wide, so it is centred.
        s.Left(barn, f => f.Pen.Curve("M.7 -.05V-1.45H2.1V-.05ZL2.1 -1.45M.7 -1.45L2.1 -.05", Chalk, 0.1f));
        s.Right(barn, f => f.Windows(0.7f, 0.5f, Chalk));
        s.GableRoof(barn, 1.4f, Slate.Light(0.15f), Red);
    }

    public static void Windmill(Sketch s)
    {
        s.Shadow(0, 0, 1.3f);
        var top = s.Drum(Vector3.Zero, 1.1f, 3.6f, Plaster, 0.72f);
        // Drawn straight on the screen plane around the origin. Its lower edge at 0.75 sits just
        // above the tower's front rim, at 0.78.
        s.Pen.Rect(-0.25f, -0.05f, 0.5f, 0.8f, Bark, Pen.Outline, 0.15f);
        // A top radius of 0 makes a cone, and 0.9 against the tower's 0.72 leaves an overhang.
        s.Drum(top, 0.9f, 1.5f, Red, 0);
        s.At(
            top,
            1,
            () =>
                s.Pen.At(
                    -0.15f,
                    0.3f,
                    1,
                    () =>
                    {
                        // The sails stand at 30, 120, 210 and 300 degrees, each cloth to one side
                        // of its arm. The hub comes last to cover the crossing.
                        for (var sail = 0; sail < 4; sail++)
                            s.Pen.Through(
                                SKMatrix.CreateRotationDegrees(30 + 90 * sail),
                                () =>
                                {
                                    s.Pen.Rect(0, -2.1f, 0.5f, 1.6f, Chalk, Pen.Outline);
                                    s.Pen.Curve("M0 0V-2.2M0 -1.7H.5M0 -1.3H.5M0 -.9H.5", Bark, 0.06f);
                                }
                            );
                        s.Pen.Disc(0, 0, 0.17f, Bark, Pen.Outline);
                    }
                )
        );
    }

    public static void Rocks(this Sketch s, float size) =>
        s.At(
            Vector3.Zero,
            size,
            () =>
            {
                s.Shadow(0, 0, 0.75f);
                // Dividing by size cancels the scale of At, so large and small rocks have equally
                // thick contours. The facets that follow have no edge and stay within this
                // outline.
                s.Pen.Shape("M-.65 .05L-.52 -.42L-.12 -.7L.35 -.58L.62 -.1L.45 .2L-.2 .28Z", Stone, Pen.Outline / size);
                s.Pen.Shape("M-.5 -.41L-.12 -.68L.33 -.57L.1 -.28Z", Stone.Light(0.5f));
                s.Pen.Shape("M.34 -.56L.6 -.1L.44 .19L.02 .23L.1 -.28Z", Stone.Shade(0.22f));
                s.Pen.Shape("M.4 .32L.48 .06L.72 0L.88 .22L.7 .4Z", Stone.Light(0.15f), Pen.Outline / size);
            }
        );

    public static void BusStop(Sketch s)
    {
        var shelter = new Block(-0.35f, -1, 0.35f, 1, 1.5f);
        s.Shadow(shelter);
        // Moving X0 to 0.3 puts this pane at the back of the shelter and leaves the front open.
        // The bench comes next, then the end pane at low z, which stands before it.
        s.Left(shelter with { X0 = 0.3f }, f => f.Glazing(0, 0.2f, 2, 1.25f, Blue));
        s.Box(new(-0.1f, -0.7f, 0.25f, 0.7f, 0.4f, 0.3f), Timber);
        s.Right(shelter, f => f.Glazing(0, 0.1f, 0.7f, 1.35f, Blue));
        s.Rod(new(-0.35f, 0, 1), new(-0.35f, 1.5f, 1), Blue);
        s.Box(shelter.Grown(0.06f).Above(0.12f), Blue);
        s.Rod(new(-0.3f, 0, -1.5f), new(-0.3f, 1.7f, -1.5f), Steel);
        // The disc is centred 0.1 above the pole's end and covers it.
        s.At(
            new(-0.3f, 1.8f, -1.5f),
            1,
            () =>
            {
                s.Pen.Disc(0, 0, 0.28f, Gold, Pen.Outline);
                s.Pen.Text("BUS", 0, 0.08f, 0.22f, Iron);
            }
        );
    }

    public static void Kiosk(this Sketch s, SKColor cloth, SKColor goods)
    {
        var booth = new Block(-0.4f, -0.9f, 0.6f, 0.9f, 1.6f);
        s.Shadow(booth);
        s.Box(booth, Plaster);
        s.Left(booth, f => f.Panel(0.15f, 0.55f, f.Width - 0.3f, 0.85f, Bark.Shade(0.4f)));
        s.Right(booth, f => f.Boards());
        // The stalls stand before the booth at lower x, the one at higher z first.
        s.Stall(-0.7f, 0.4f, goods);
        s.Stall(-0.7f, -0.3f, Gold);
        s.HipRoof(booth, 0.5f, cloth);
        // The ends run from high z to low, so the awning reaches out towards -x. It comes after
        // the stalls because it hangs over them.
        s.Awning(new(-0.55f, 1.65f, 1), new(-0.55f, 1.65f, -1), cloth);
    }

    public static void Sheep(Sketch s)
    {
        s.Shadow(0, 0, 0.4f);
        // The legs go first, so that the fleece hides their upper ends.
        s.Pen.Curve("M-.2 0V-.2M.2 0V-.2", Iron, 0.08f);
        s.Pen.Shape(
            "M-.35 -.25C-.55 -.4 -.4 -.62 -.22 -.58C-.12 -.72 .12 -.72 .2 -.58C.45 -.62 .52 -.35 .35 -.25C.3 -.08 .1 -.1 0 -.15C-.1 -.08 -.32 -.1 -.35 -.25Z",
            Chalk,
            Pen.Outline
        );
        s.Pen.Oval(-0.42f, -0.42f, 0.12f, 0.15f, Iron);
        s.Pen.Disc(-0.45f, -0.46f, 0.028f, Chalk);
    }
}
