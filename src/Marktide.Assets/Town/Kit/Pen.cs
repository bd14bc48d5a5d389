/*
 * Wraps a canvas with calls that fill a shape and, if asked, outline it in a darker tone of the
 * same colour. One paint is shared by everything: Fill and Stroke set it up afresh and return it,
 * so each result must be used before the next is requested. At, Through and Within change the
 * canvas only while their callback runs, and can be nested.
 */
namespace Marktide.Assets.Town.Kit;

/// <summary>Draws flat, outlined shapes on whichever plane its canvas is turned to. Y runs down.</summary>
internal sealed class Pen(SKCanvas canvas) : IDisposable
{
    public const float Outline = 0.034f;

    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public SKCanvas Canvas => canvas;

    /// <summary>
    /// The caller owns the closed path; passing it to Shape or Within hands it over for disposal.
    /// </summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, true);
        return builder.Detach();
    }

    public void Rect(float x, float y, float width, float height, SKColor color, float edge = 0, float radius = 0)
    {
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Fill(color));
        // The stroke is centred on the border, so half the edge lies outside the given size. It
        // follows the fill, which would otherwise cover its inner half.
        if (edge > 0)
            canvas.DrawRoundRect(x, y, width, height, radius, radius, Edge(color, edge));
    }

    public void Oval(float x, float y, float rx, float ry, SKColor color, float edge = 0)
    {
        canvas.DrawOval(x, y, rx, ry, Fill(color));
        if (edge > 0)
            canvas.DrawOval(x, y, rx, ry, Edge(color, edge));
    }

    public void Disc(float x, float y, float radius, SKColor color, float edge = 0) =>
        Oval(x, y, radius, radius, color, edge);

    public void Ring(float x, float y, float radius, SKColor color, float width) =>
        canvas.DrawCircle(x, y, radius, Stroke(color, width));

    public void Line(float x0, float y0, float x1, float y1, SKColor color, float width) =>
        canvas.DrawLine(x0, y0, x1, y1, Stroke(color, width));

    public void Shape(string svg, SKColor color, float edge = 0) => Shape(SKPath.ParseSvgPathData(svg), color, edge);

    /// <summary>Draws the path and disposes of it, as it does of the shader.</summary>
    public void Shape(SKPath path, SKColor color, float edge = 0, SKShader? shader = null)
    {
        Fill(color).Shader = shader;
        canvas.DrawPath(path, _paint);
        // The shader is for the fill only. It is cleared before the outline is drawn and before it
        // is disposed of, as the paint lives on.
        _paint.Shader = null;
        if (edge > 0)
            canvas.DrawPath(path, Edge(color, edge));
        shader?.Dispose();
        path.Dispose();
    }

    public void Curve(string svg, SKColor color, float width)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        canvas.DrawPath(path, Stroke(color, width));
    }

    public void Text(string text, float x, float baseline, float size, SKColor color) =>
        At(
            x,
            baseline,
            size / 100,
            () =>
            {
                // Glyphs are laid out at size 100 and scaled down by At, since sizes in world
                // units are often below 1. Half the measured width is subtracted to centre the
                // text on x.
                using var font = new SKFont(Fonts.Face(FontWeight.Heavy), 100);
                Shape(font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0)), color);
            }
        );

    /// <summary>
    /// Strokes scale along with the shapes. At(2, -1, 0.5) puts the inner point (1, 0) at (2.5,
    /// -1).
    /// </summary>
    public void At(float x, float y, float scale, Action draw) =>
        Through(SKMatrix.CreateScaleTranslation(scale, scale, x, y), draw);

    public void Through(SKMatrix matrix, Action draw)
    {
        canvas.Save();
        canvas.Concat(matrix);
        draw();
        canvas.Restore();
    }

    public void Within(SKPath area, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(area, antialias: true);
        draw();
        canvas.Restore();
        area.Dispose();
    }

    public void Blurred(float sigma, Action draw)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        // The filter sits on the shared paint, so draw must use this same pen to be blurred.
        _paint.MaskFilter = blur;
        draw();
        _paint.MaskFilter = null;
    }

    /// <summary>
    /// Releases the paint only; the canvas stays with whoever supplied it.
    /// </summary>
    public void Dispose() => _paint.Dispose();

    private SKPaint Edge(SKColor fill, float width) => Stroke(fill.Shade(0.68f), width);

    private SKPaint Fill(SKColor color)
    {
        (_paint.Color, _paint.IsStroke) = (color, false);
        return _paint;
    }

    private SKPaint Stroke(SKColor color, float width)
    {
        (_paint.Color, _paint.IsStroke, _paint.StrokeWidth) = (color, true, width);
        return _paint;
    }
}
