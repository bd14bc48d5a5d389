/*
 * Draws round bodies as flat outlines filled with a gradient or stacked discs, with the pen's
 * origin moved to the body by At or OnPlane. A level circle appears as an ellipse squashed by
 * Slant, and Arc supplies the rims from which the outlines are joined. Drum and Dome answer a
 * point above their foot, so that calls can be nested to stack one body on another. Later shapes
 * cover earlier ones, so a hoop must follow its drum.
 */
namespace Marktide.Assets.Town.Kit;

/// <summary>Lit, outlined bodies that are round in plan.</summary>
internal static class Rounds
{
    private const int Segments = 16;

    /// <summary>An upright cylinder or, with a smaller top, a cone. Answers the middle of its top.</summary>
    public static Vector3 Drum(
        this Sketch s,
        Vector3 foot,
        float radius,
        float height,
        SKColor color,
        float? topRadius = null,
        SKColor? lid = null
    )
    {
        var (upper, rise) = (topRadius ?? radius, height * Sketch.Slant);
        // Where the outline leaves the two rims: on a cone, that is behind their widest points.
        var lean = MathF.Asin(Math.Clamp((radius - upper) / height, -1, 1));
        s.At(
            foot,
            1,
            () =>
            {
                var outline = Pen.Polygon([
                    .. Arc(radius, Sketch.Slant, 0, -lean, MathF.PI + lean),
                    .. Arc(upper, Sketch.Slant, -rise, MathF.PI + lean, MathF.Tau - lean),
                ]);
                s.Pen.Shape(outline, color, Pen.Outline, Curvature(color, Math.Max(radius, upper)));
                // The lid hides the back of the upper rim. A pointed cone has none.
                if (upper > 0)
                    s.Pen.Oval(0, -rise, upper, upper * Sketch.Slant, lid ?? color.Light(0.22f), Pen.Outline);
            }
        );
        return foot + new Vector3(0, height, 0);
    }

    /// <summary>A painted band around the front of a cylinder.</summary>
    public static void Hoop(this Sketch s, Vector3 foot, float radius, float height, SKColor color) =>
        s.At(
            foot,
            1,
            () =>
                s.Pen.Shape(
                    Pen.Polygon([
                        .. Arc(radius, Sketch.Slant, 0, 0, MathF.PI),
                        .. Arc(radius, Sketch.Slant, -height * Sketch.Slant, MathF.PI, 0),
                    ]),
                    color,
                    Pen.Outline / 2,
                    Curvature(color, radius)
                )
        );

    /// <summary>
    /// The lower arc matches the front rim of a drum of equal radius, so the dome sits on one
    /// without a seam. The answer projects to 0.88 radius above the foot while the outline peaks at
    /// 1.1, so what stands there overlaps the dome.
    /// </summary>
    public static Vector3 Dome(this Sketch s, Vector3 foot, float radius, SKColor color)
    {
        s.At(
            foot,
            1,
            () =>
            {
                var outline = Pen.Polygon([
                    .. Arc(radius, Sketch.Slant, 0, 0, MathF.PI),
                    .. Arc(radius, 1.1f, 0, MathF.PI, MathF.Tau),
                ]);
                var gloss = SKShader.CreateRadialGradient(
                    new(-0.35f * radius, -0.5f * radius),
                    1.5f * radius,
                    [color.Light(0.55f), color, color.Shade(0.4f)],
                    [0, 0.4f, 1],
                    SKShaderTileMode.Clamp
                );
                s.Pen.Shape(outline, color, Pen.Outline, gloss);
            }
        );
        return foot + new Vector3(0, 1.25f * radius, 0);
    }

    public static void Ball(this Sketch s, Vector3 centre, float radius, SKColor color) =>
        s.At(
            centre,
            1,
            () =>
            {
                // The outline is capped at a third of the radius, or it would swamp small balls.
                // Both inner discs shift up and left, towards the light, yet stay inside the
                // first.
                s.Pen.Disc(0, 0, radius, color.Shade(0.2f), Math.Min(Pen.Outline, radius / 3));
                s.Pen.Disc(-0.1f * radius, -0.12f * radius, 0.78f * radius, color);
                s.Pen.Disc(-0.3f * radius, -0.36f * radius, 0.25f * radius, color.Light(0.6f));
            }
        );

    /// <summary>A cylinder lying level, drawn from its far end to its near one.</summary>
    public static void Roll(this Sketch s, Vector3 far, Vector3 near, float radius, SKColor color, SKColor end)
    {
        var side = Vector3.Normalize(Vector3.Cross(near - far, Vector3.UnitY));
        // The whole dark pass comes before the coloured one, which leaves the dark showing only as
        // a contour. A length of 2 takes 29 steps, so 30 discs; the added 1 keeps the divisor
        // above zero.
        foreach (var (ink, extra) in new[] { (color.Shade(0.68f), Pen.Outline), (color, 0) })
        {
            var steps = (int)(Vector3.Distance(far, near) * 14) + 1;
            for (var i = 0; i <= steps; i++)
                s.OnPlane(
                    Vector3.Lerp(far, near, (float)i / steps),
                    side,
                    Vector3.UnitY,
                    () => s.Pen.Disc(0, 0, radius + extra, ink)
                );
        }
        var crest = new Vector3(0, 0.7f * radius, 0);
        s.Line(Vector3.Lerp(far, near, 0.1f) + crest, near + crest, color.Light(0.25f), 0.45f * radius);
        s.OnPlane(
            near,
            side,
            Vector3.UnitY,
            () =>
            {
                s.Pen.Disc(0, 0, radius, end, Pen.Outline);
                s.Pen.Ring(0, 0, 0.45f * radius, end.Shade(0.25f), Pen.Outline);
            }
        );
    }

    /// <summary>
    /// Gives 17 points, both ends included. The pen's y points down, so angles from 0 to pi are the
    /// front half.
    /// </summary>
    private static IEnumerable<SKPoint> Arc(float radius, float squash, float y, float from, float to) =>
        Enumerable
            .Range(0, Segments + 1)
            .Select(i => float.Lerp(from, to, (float)i / Segments))
            .Select(angle => new SKPoint(radius * MathF.Cos(angle), y + radius * squash * MathF.Sin(angle)));

    /// <summary>
    /// The gradient is centred on the pen's origin, so it fits only shapes drawn around that
    /// origin. The radius must be the widest one, or the edges take a flat end colour.
    /// </summary>
    private static SKShader Curvature(SKColor color, float radius) =>
        SKShader.CreateLinearGradient(
            new(-radius, 0),
            new(radius, 0),
            [color, color.Light(0.28f), color, color.Shade(0.36f)],
            [0, 0.22f, 0.5f, 1],
            SKShaderTileMode.Clamp
        );
}
