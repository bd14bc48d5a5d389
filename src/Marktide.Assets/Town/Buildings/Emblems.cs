/*
 * Draws the trade signs with a Pen, centred on the origin and reaching roughly 50 units each way,
 * with Y growing downwards. Callers pass a method on as an Emblem and choose its place and size.
 * Later strokes cover earlier ones, so the methods go from the back of the object to its front.
 * Ring, Shield and Coin reuse Diamond and Star at a smaller scale, so a change to those two shows
 * in the others as well.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>The signs of the trades. Each is an <see cref="Emblem"/>.</summary>
internal static class Emblems
{
    /// <summary>
    /// Outline width for main shapes, in emblem units; shading and small details are mostly drawn
    /// without it.
    /// </summary>
    private const float Edge = 2.6f;

    /// <summary>
    /// The stem comes first so that the fruit covers its lower end, and the darker shape then
    /// shades the right side.
    /// </summary>
    public static void Apple(Pen p)
    {
        p.Curve("M0 -22Q-2 -38 -9 -45", Bark.Shade(0.3f), 6);
        p.Shape("M0 -24C-50 -46 -54 22 -18 44Q-8 48 0 43Q8 48 18 44C54 22 50 -46 0 -24Z", Red, Edge);
        p.Shape("M34 -18C44 20 10 46 -14 40Q-6 46 0 42Q8 47 18 43C44 26 46 -4 34 -18Z", Red.Shade(0.22f));
        p.Shape("M1 -31Q6 -54 30 -47Q24 -27 1 -31Z", Leaf, Edge);
        p.Curve("M-27 0Q-27 -13 -17 -15", Chalk, 6);
    }

    public static void Dress(Pen p)
    {
        p.Shape("M-18 -46H-10Q0 -28 10 -46H18L21 -24L13 -8Q34 12 43 36Q0 56 -43 36Q-34 12 -13 -8L-21 -24Z", Pink, Edge);
        p.Curve("M-7 2L-18 40M7 2L18 40", Pink.Shade(0.25f), 3.5f);
        p.Rect(-15, -13, 30, 8, Gold, 2, 3);
    }

    /// <summary>
    /// Legs, back, seat, arms: this order lets the seat hide the tops of the legs and the arms
    /// overlap the ends of the seat.
    /// </summary>
    public static void Armchair(Pen p)
    {
        p.Curve("M-30 30L-34 44M30 30L34 44", Bark.Shade(0.3f), 8);
        p.Rect(-32, -38, 64, 60, Teal, Edge, 16);
        p.Rect(-34, 8, 68, 24, Teal.Light(0.3f), Edge, 6);
        p.Rect(-47, -6, 20, 40, Teal.Shade(0.1f), Edge, 9);
        p.Rect(27, -6, 20, 40, Teal.Shade(0.2f), Edge, 9);
    }

    /// <summary>
    /// The darker body sits 5 units to the right of the front one, and the strip left showing is
    /// the phone's thickness.
    /// </summary>
    public static void Phone(Pen p)
    {
        p.Rect(-25, -48, 58, 96, Iron.Shade(0.3f), Edge, 10);
        p.Rect(-30, -48, 58, 96, Iron, Edge, 10);
        p.Rect(-24, -38, 46, 72, Glass.Light(0.3f), 0, 3);
        // Two columns and three rows: app 5 lands at x 1, y 10. App 4, at the lower left, is green
        // instead of taking its festive colour.
        for (var app = 0; app < 6; app++)
            p.Rect(-19 + app % 2 * 20, -32 + app / 2 * 21, 16, 16, app == 4 ? Green : Festive(app), 0, 4);
        p.Disc(-1, 41, 3.5f, Steel);
    }

    /// <summary>
    /// The facets lie a unit or two inside the first shape, so its outline stays visible around
    /// them. The sparkle at the upper left comes last.
    /// </summary>
    public static void Diamond(Pen p)
    {
        p.Shape("M-28 -32H28L48 -6L0 46L-48 -6Z", Glass, Edge);
        p.Shape("M-27 -31H0L-18 -6H-46ZM0 -31L18 -6H-18Z", Chalk.Mix(Glass, 0.3f));
        p.Shape("M18 -6H46L0 44ZM0 -31H27L18 -6Z", Blue.Mix(Glass, 0.35f));
        p.Shape("M-18 -6H18L0 44Z", Glass.Light(0.35f));
        p.Shape("M-30 -50L-26 -36L-14 -32L-26 -28L-30 -14L-34 -28L-46 -32L-34 -36Z", SKColors.White, 1.2f);
    }

    /// <summary>
    /// The second blade lies over the first, and the pin at the end covers the point where they
    /// cross.
    /// </summary>
    public static void Scissors(Pen p)
    {
        p.Shape("M-28 -48Q-30 -24 12 20L20 13Z", Steel.Light(0.4f), Edge);
        p.Shape("M28 -48Q30 -24 -12 20L-20 13Z", Steel, Edge);
        p.Ring(-22, 29, 14, Red, 8);
        p.Ring(22, 29, 14, Red, 8);
        p.Disc(0, -2, 3.5f, Iron);
    }

    /// <summary>
    /// The handle is drawn first so that its ends vanish under the mug, and the foam last so that
    /// it spills over the rim.
    /// </summary>
    public static void Mug(Pen p)
    {
        p.Curve("M22 -12C52 -14 52 28 22 26", Gold.Shade(0.45f), 9);
        p.Rect(-32, -26, 56, 70, Gold, Edge, 8);
        p.Curve("M-18 0V32M-4 0V32M10 0V32", Orange, 5);
        p.Shape(
            "M-32 -16C-48 -22 -38 -42 -24 -38C-18 -52 2 -50 6 -40C24 -50 38 -24 22 -18Q14 -14 8 -18C6 -2 -10 -4 -10 -17Z",
            Chalk,
            Edge
        );
    }

    public static void Book(Pen p)
    {
        p.Rect(-48, -24, 96, 60, Red, Edge, 5);
        p.Shape("M0 -24Q-18 -38 -42 -32V26Q-18 20 0 32Q18 20 42 26V-32Q18 -38 0 -24Z", Chalk, Edge);
        p.Curve("M0 -24V32M-33 -17L-10 -14M-33 -4L-10 -1M-33 9L-10 12M33 -17L10 -14M33 -4L10 -1M33 9L10 12", Slate, 3);
    }

    /// <summary>
    /// The four buttons lie 9 units from the point 27, 6, one on each side of it.
    /// </summary>
    public static void Gamepad(Pen p)
    {
        p.Shape(
            "M-28 -16H28C48 -16 58 38 42 42C30 46 26 26 16 26H-16C-26 26 -30 46 -42 42C-58 38 -48 -16 -28 -16Z",
            Chalk,
            Edge
        );
        p.Curve("M-37 6H-17M-27 -4V16", Iron, 7);
        p.Disc(27, -3, 5, Gold, 1);
        p.Disc(36, 6, 5, Red, 1);
        p.Disc(27, 15, 5, Green, 1);
        p.Disc(18, 6, 5, Blue, 1);
    }

    public static void Loaf(Pen p)
    {
        p.Shape("M-46 14C-52 -40 52 -40 46 14Q44 28 30 28H-30Q-44 28 -46 14Z", Timber.Mix(Orange, 0.4f), Edge);
        p.Curve("M-24 -12L-17 4M-4 -17L3 1M17 -14L23 2", Plaster, 7);
    }

    public static void Shirt(Pen p)
    {
        p.Shape("M-15 -38Q0 -22 15 -38L48 -22L38 0L25 -5V40H-25V-5L-38 0L-48 -22Z", Pink, Edge);
        p.Curve("M-20 8H20M-20 22H20", Chalk, 6);
    }

    /// <summary>
    /// The pins are lines right across the sign. The body hides all but the outer 12 units at each
    /// end.
    /// </summary>
    public static void Chip(Pen p)
    {
        p.Curve("M-44 -18H44M-44 0H44M-44 18H44M-18 -44V44M0 -44V44M18 -44V44", Orange, 8);
        p.Rect(-32, -32, 64, 64, Iron, Edge, 7);
        p.Rect(-17, -17, 34, 34, Teal.Light(0.3f), 0, 4);
    }

    /// <summary>
    /// The dark ring is 14 wide and the gold one 9, which leaves a rim of 2.5 on either side. The
    /// diamond reaches down to about -3 and so covers the top of the band.
    /// </summary>
    public static void Ring(Pen p)
    {
        p.Ring(0, 16, 26, Gold.Shade(0.6f), 14);
        p.Ring(0, 16, 26, Gold, 9);
        p.At(0, -28, 0.55f, () => Diamond(p));
    }

    public static void Star(Pen p)
    {
        p.Shape("M0 -48L14 -17L47 -13L23 10L29 43L0 27L-29 43L-23 10L-47 -13L-14 -17Z", Gold, Edge);
        p.Shape("M0 2V-44L13 -16ZM0 2L44 -12L22 9ZM0 2L28 41L0 26Z", Orange.Mix(Gold, 0.4f));
    }

    /// <summary>
    /// The star is scaled to 0.48, which keeps its points within the blue field.
    /// </summary>
    public static void Shield(Pen p)
    {
        p.Shape("M0 -48Q18 -36 40 -36C42 10 28 36 0 48C-28 36 -42 10 -40 -36Q-18 -36 0 -48Z", Chalk, Edge);
        p.Shape("M0 -39Q16 -30 33 -29C33 8 22 29 0 40C-22 29 -33 8 -33 -29Q-16 -30 0 -39Z", Blue);
        p.At(0, -2, 0.48f, () => Star(p));
    }

    public static void Swords(Pen p)
    {
        // Turning by 42 degrees brings the blade's tip from 60 above the centre to about 45, back
        // within the sign. The second sword lies over the first.
        foreach (var tilt in new[] { -42, 42 })
            p.Through(
                SKMatrix.CreateRotationDegrees(tilt),
                () =>
                {
                    p.Shape("M0 -60L9 -46V26H-9V-46Z", Steel.Light(0.5f), Edge);
                    p.Rect(-5, 30, 10, 24, Bark, Edge, 4);
                    // Drawn last because it covers the joints with both the blade and the grip.
                    p.Rect(-18, 24, 36, 9, Gold, Edge, 4);
                }
            );
    }

    /// <summary>
    /// The orange disc lies 9 units to the right of the gold one and shows as the coin's edge. The
    /// face and star share the gold disc's centre.
    /// </summary>
    public static void Coin(Pen p)
    {
        p.Disc(6, 0, 44, Orange, Edge);
        p.Disc(-3, 0, 44, Gold, Edge);
        p.Disc(-3, 0, 33, Gold.Mix(Orange, 0.6f));
        p.At(-3, 0, 0.55f, () => Star(p));
    }
}
