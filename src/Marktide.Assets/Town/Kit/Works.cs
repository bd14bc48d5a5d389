/*
 * Draws goods and rooftop machinery by stacking kit bodies: a drum answers its top, and the next
 * part is placed there. Flat details are added through the plane they belong to, so they lean with
 * a wall, lie level or face the camera. Signs take an emblem as a callback and scale its units of
 * a hundredth of the sign's size to the world. The order of y and z in the parameters differs
 * between methods, so check it at each call.
 */
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Kit;

/// <summary>The machinery and goods of yards and roofs.</summary>
internal static class Works
{
    public static void Crate(this Sketch s, float x, float z, float y = 0)
    {
        var crate = Block.Around(x, z, 0.26f, y + 0.52f, y);
        s.Box(crate, Timber);
        // The pen's origin is the wall's lower left corner and up is negative. The frame keeps
        // 0.07 from each edge of the 0.52 wide side.
        s.Sides(crate, f => f.Pen.Curve("M.07 -.07H.45V-.45H.07ZL.45 -.45", f.Lit(Bark), 0.035f));
    }

    public static void Barrel(this Sketch s, float x, float z, SKColor color)
    {
        s.Drum(new(x, 0, z), 0.24f, 0.62f, color);
        // Hoops are 0.005 wider than the barrel, so their ends reach just past its sides.
        s.Hoop(new(x, 0.1f, z), 0.245f, 0.07f, Iron);
        s.Hoop(new(x, 0.44f, z), 0.245f, 0.07f, Iron);
    }

    public static void Chimney(this Sketch s, Vector3 foot, float height, SKColor band, float radius = 0.28f)
    {
        var top = s.Drum(foot, radius, height, Chalk.Shade(0.05f));
        // The bands hang from the top, not the foot: one covers the last 0.45, then 0.4 is left
        // bare, then the next covers 0.4. A stack should therefore be at least 1.25 high.
        s.Hoop(top with { Y = top.Y - 0.45f }, radius, 0.45f, band);
        s.Hoop(top with { Y = top.Y - 1.25f }, radius, 0.4f, band);
        s.Smoke(s.Drum(top, radius + 0.05f, 0.12f, Slate, lid: Iron.Shade(0.5f)));
    }

    public static void Smoke(this Sketch s, Vector3 from, float size = 1) =>
        s.At(
            from,
            size,
            () =>
                s.Pen.Shape(
                    "M-.08 -.05C-.26 -.2 -.14 -.38 -.04 -.38C-.18 -.62 .06 -.76 .2 -.7C.24 -1.02 .74 -1 .7 -.68C.84 -.48 .56 -.3 .42 -.38C.42 -.2 .26 -.16 .2 -.18C.2 -.02 0 .02 -.08 -.05Z",
                    SKColors.White.WithAlpha(190)
                )
        );

    public static void Vent(this Sketch s, float x, float y, float z)
    {
        s.Box(Block.Around(x, z, 0.26f, y + 0.32f, y), Steel.Light(0.4f));
        // On the level plane the pen's y is the world's z, so the disc is placed by x and z and
        // comes out foreshortened like the lid.
        s.OnLevel(
            y + 0.32f,
            () =>
                s.Pen.At(
                    x,
                    z,
                    1,
                    () =>
                    {
                        s.Pen.Disc(0, 0, 0.19f, Slate);
                        s.Pen.Curve("M-.13 0H.13M0 -.13V.13", Steel, 0.05f);
                    }
                )
        );
    }

    public static void SolarPanel(this Sketch s, float x, float y, float z)
    {
        // The low edge comes first and runs from high z to low, left to right on the screen. Part
        // relies on this order to lay out the cells.
        Vector3[] panel =
        [
            new(x - 0.35f, y + 0.05f, z + 0.5f),
            new(x - 0.35f, y + 0.05f, z - 0.5f),
            new(x + 0.3f, y + 0.4f, z - 0.5f),
            new(x + 0.3f, y + 0.4f, z + 0.5f),
        ];
        s.Polygon(Iron, 0, panel[1], panel[2], panel[2] with { Y = y });
        s.Polygon(Chalk, Pen.Outline, panel);
        for (var cell = 0; cell < 6; cell++)
        {
            // Three columns in two rows, by remainder and whole division. Cell 4 lands at u =
            // 0.35, v = 0.52, and its shade starts over at 0.15.
            var (u, v) = (0.03f + cell % 3 * 0.32f, 0.05f + cell / 3 * 0.47f);
            s.Polygon(Blue.Shade(0.15f + 0.1f * (cell % 4)), 0, panel.Part(u, v, u + 0.29f, v + 0.43f));
        }
    }

    public static void Dish(this Sketch s, Vector3 foot, float size) =>
        s.At(
            foot,
            size,
            () =>
            {
                s.Pen.Shape("M-.22 0L-.06 -.55H.1L.22 0Q0 .12 -.22 0Z", Slate, Pen.Outline);
                // The bowl, its opening and the feed turn together, tipping to the left about a
                // point just above the stand, whose top they then cover.
                s.Pen.Through(
                    SKMatrix.CreateRotationDegrees(-35, 0, -0.7f),
                    () =>
                    {
                        s.Pen.Shape("M-.55 -.75C-.45 -.25 .45 -.25 .55 -.75Z", Steel, Pen.Outline);
                        s.Pen.Oval(0, -0.75f, 0.55f, 0.22f, Chalk, Pen.Outline);
                        s.Pen.Line(0, -0.72f, 0, -1.15f, Iron, 0.04f);
                        s.Pen.Disc(0, -1.17f, 0.07f, Red, 0.02f);
                    }
                );
            }
        );

    public static void Mast(this Sketch s, Vector3 foot, float height)
    {
        s.Ball(s.Drum(foot, 0.08f, height, Steel, 0.02f), 0.09f, Red);
    }

    /// <summary>A trade's sign standing free on a plinth, facing the camera.</summary>
    public static void Totem(this Sketch s, Vector3 foot, Emblem emblem, float size)
    {
        var plinth = s.Drum(foot, 0.22f * size, 0.16f, Chalk.Shade(0.1f));
        // Raised by 42 hundredths of the size, so the emblem stands above the plinth instead of
        // centring on it.
        s.At(plinth, size / 100, () => s.Pen.At(0, -42, 1, () => emblem(s.Pen)));
    }

    /// <summary>A trade's sign on a round board with a post, facing the camera.</summary>
    public static void Roundel(this Sketch s, Vector3 foot, Emblem emblem, float size, SKColor rim)
    {
        s.Rod(foot, foot with { Y = foot.Y + 0.5f }, Iron, 0.09f);
        // Raising the centre by 0.7 of the size nearly equals the board's radius once projected,
        // so the lower edge stays about 0.17 above the foot on the screen at any size. The board
        // also hides the post's end.
        s.At(
            foot with
            {
                Y = foot.Y + 0.25f + 0.7f * size,
            },
            size / 100,
            () =>
            {
                // Shifted down and right, this darker disc shows as the board's thickness.
                s.Pen.Disc(3, 3, 50, rim.Shade(0.35f), 2.5f);
                s.Pen.Disc(0, 0, 50, rim, 2.5f);
                s.Pen.Disc(0, 0, 42, Chalk, 1.2f);
                s.Pen.At(0, 0, 0.68f, () => emblem(s.Pen));
            }
        );
    }
}
