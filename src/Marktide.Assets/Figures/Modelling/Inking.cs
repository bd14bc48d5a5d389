/*
 * Puts lists of points on a canvas by turning them into antialiased paths that are disposed after
 * each call. Fills and clips treat the points as closed, while a stroke may stay open. Shape.Paint
 * builds on these calls: it strokes, fills, then clips to its outline for the detail on top.
 */
namespace Marktide.Assets.Figures.Modelling;

/// <summary>Fills, strokes and clips a canvas with lists of points.</summary>
internal static class Inking
{
    public static void Fill(this SKCanvas canvas, Vector2[] outline, SKColor color)
    {
        using var path = PathOf(outline, closed: true);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills what lies inside one of two outlines but not inside both.</summary>
    public static void FillBetween(this SKCanvas canvas, Vector2[] one, Vector2[] other, SKColor color) =>
        canvas.Fill([.. one, one[0], other[0], .. Enumerable.Reverse(other), one[0]], color);

    public static void Stroke(this SKCanvas canvas, Vector2[] points, SKColor color, float width, bool closed = true)
    {
        using var path = PathOf(points, closed);
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void FillInked(this SKCanvas canvas, Vector2[] outline, SKColor color, float inkWidth)
    {
        // The stroke straddles the outline and the fill then covers its inner half, so doubling
        // the width leaves inkWidth showing outside. Filling first would let the ink eat into the
        // colour.
        canvas.Stroke(outline, Palette.Ink.WithAlpha(color.Alpha), inkWidth * 2);
        canvas.Fill(outline, color);
    }

    public static void Clip(this SKCanvas canvas, Vector2[] outline, bool outside = false)
    {
        using var path = PathOf(outline, closed: true);
        // The clip lasts until the canvas is restored, so Shape.Paint calls this between Save and
        // Restore.
        canvas.ClipPath(path, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
    }

    /// <summary>
    /// Replaces the colour's alpha instead of multiplying it: 0.1 gives 25 whatever the alpha was
    /// before.
    /// </summary>
    public static SKColor Fade(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1)));

    private static SKPath PathOf(Vector2[] points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed);
        return builder.Detach();
    }
}
