/*
 * Draws boats, a lighthouse and a palm by painting shapes over one another, so the order of calls
 * decides what hides what. Both boats start from Hull, which sets them on the water at height 0.
 * The lighthouse is stacked by passing the point that one Drum call returns to the next. Palm
 * draws its trunk and leaves in flat pen coordinates instead, where up is negative y.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Scenery;

/// <summary>Boats and the things of the shore.</summary>
internal static class Seaside
{
    public static void SailingBoat(this Sketch s, SKColor stripe)
    {
        Hull(s, Chalk, 1.3f);
        s.Polygon(Chalk, Pen.Outline, new(0, 0.75f, -0.1f), new(0, 0.75f, 1.25f), new(0, 3.3f, -0.1f));
        s.Polygon(stripe, Pen.Outline, new(0, 0.6f, -0.25f), new(0, 0.55f, -1.45f), new(0, 3, -0.2f));
        s.Rod(new(0, 0.4f, -0.15f), new(0, 3.4f, -0.15f), Bark, 0.05f);
    }

    public static void Tug(this Sketch s)
    {
        Hull(s, Red, 1.6f);
        var cabin = new Block(-0.38f, -0.4f, 0.38f, 0.8f, 1.2f, 0.4f);
        s.Box(cabin, Chalk);
        // Starting 0.1 in and taking 0.2 off the width leaves a margin of 0.1 at both ends of a
        // side.
        s.Sides(cabin, f => f.Glazing(0.1f, 0.3f, f.Width - 0.2f, 0.32f, Blue, pitch: 0.4f));
        s.Box(cabin.Grown(0.06f).Above(0.08f), Blue);
        s.Smoke(s.Drum(new(0, 1.28f, 0.4f), 0.17f, 0.5f, Gold, lid: Iron), 0.8f);
    }

    public static void Lighthouse(this Sketch s)
    {
        s.At(new(0.6f, 0, 1.2f), 1, () => s.Rocks(1.4f));
        var level = s.Drum(Vector3.Zero, 1.35f, 0.5f, Stone);
        // A band's lower radius equals the upper radius of the one beneath, so the tower tapers
        // without steps: 0.95 to 0.86, then 0.86 to 0.77, down to 0.59.
        for (var band = 0; band < 4; band++)
            level = s.Drum(level, 0.95f - 0.09f * band, 1.1f, band % 2 == 0 ? Chalk : Red, 0.86f - 0.09f * band);
        var lantern = s.Drum(s.Drum(level, 0.82f, 0.18f, Slate), 0.45f, 0.9f, Glow);
        s.Ball(s.Drum(lantern, 0.6f, 0.85f, Red, 0), 0.08f, Gold);
        // These rocks stand nearer the viewer than the tower, so they are drawn after it and
        // overlap its foot; the first heap lies behind.
        s.At(new(0.2f, 0, -1.5f), 1, () => s.Rocks(1));
    }

    public static void Palm(Sketch s)
    {
        s.Shadow(0, 0, 0.7f);
        s.Pen.Shape("M-.14 0Q-.12 -1.1 .22 -2H.36Q.1 -1 .14 0Q0 .1 -.14 0Z", Timber.Shade(0.15f), Pen.Outline);
        // PreConcat applies the tilt first and the mirroring second, so equal tilts on both sides
        // give matching leaves. A positive tilt turns a leaf downwards; those are painted first,
        // in the other green, under the raised ones.
        foreach (var (side, tilt) in new[] { (1, 35), (-1, 35), (1, -45), (-1, -40), (1, -5), (-1, 0) })
            s.Pen.At(
                0.29f,
                -2,
                1,
                () =>
                    s.Pen.Through(
                        SKMatrix.CreateScale(side, 1).PreConcat(SKMatrix.CreateRotationDegrees(tilt)),
                        () =>
                            s.Pen.Shape(
                                "M0 0C.3 -.5 .95 -.35 1.15 .2L.85 .02L.75 .1L.55 -.04L.42 .05Z",
                                tilt > 0 ? Green : Leaf,
                                Pen.Outline
                            )
                    )
            );
        s.Pen.Disc(0.2f, -1.9f, 0.1f, Bark, 0.02f);
        s.Pen.Disc(0.38f, -1.88f, 0.1f, Bark, 0.02f);
    }

    private static void Hull(Sketch s, SKColor color, float reach)
    {
        // Five points outline the hull at height y: a flat end at +reach and a point at -1.25
        // times reach. With reach 1.6 and scale 1 that is from 1.6 to -2. The two widest points
        // keep their z at any scale and only move sideways.
        Vector3[] Ring(float y, float scale) =>
            [
                new(-0.5f * scale, y, reach * scale),
                new(-0.58f * scale, y, -0.4f * reach),
                new(0, y, -1.25f * reach * scale),
                new(0.58f * scale, y, -0.4f * reach),
                new(0.5f * scale, y, reach * scale),
            ];
        // The pale oval on the water goes first so the hull hides its middle and leaves a rim of
        // foam.
        s.OnLevel(0, () => s.Pen.Oval(0, 0.1f, 0.85f, 1.4f * reach, SKColors.White.WithAlpha(90)));
        s.Prism(Ring(0, 0.85f), Ring(0.42f, 1), color);
        // The deck lies at the height of the upper ring but at scale 0.84, which leaves the hull's
        // edge visible around it.
        s.Polygon(Timber, 0.02f, Ring(0.42f, 0.84f));
    }
}
