namespace Marktide.Assets.Plates;

/// <summary>Rounded backgrounds that stretch to any size: only their rim keeps its shape.</summary>
internal static class Plate
{
    private const float Side = 96;
    private const float Stroke = 4;
    private const float Lip = 8;

    /// <summary>A flat card with a coloured edge, for rows and tiles.</summary>
    public static Sprite Card(string name, SKColor fill, SKColor edge) =>
        Sliced(
            name,
            Side,
            radius: 22,
            (canvas, shape) =>
            {
                Fill(canvas, shape, fill);
                Outline(canvas, shape, edge);
            }
        );

    /// <summary>An inked plate with a darker lip and a gloss strip, like a button.</summary>
    public static Sprite Raised(string name, SKColor fill) =>
        Sliced(
            name,
            Side,
            radius: 22,
            (canvas, shape) =>
            {
                var face = shape.Rect with { Bottom = shape.Rect.Bottom - Lip };
                Fill(canvas, shape, fill.Shade(0.28f));
                Fill(canvas, new SKRoundRect(face, 20), fill);
                Fill(canvas, new SKRoundRect(new SKRect(12, 8, Side - 12, 22), 7), fill.Light(0.35f));
                Outline(canvas, shape, Palette.Ink);
            }
        );

    /// <summary>The inside of a bar, with a rim narrow enough for thin bars.</summary>
    public static Sprite BarFill(string name, SKColor fill) =>
        Sliced(
            name,
            side: 32,
            radius: 8,
            (canvas, shape) =>
            {
                Fill(canvas, shape, fill);
                Fill(canvas, new SKRoundRect(new SKRect(6, 5, 26, 10), 2.5f), fill.Light(0.45f));
            }
        );

    private static Sprite Sliced(string name, float side, float radius, Action<SKCanvas, SKRoundRect> paint)
    {
        var box = SKRect.Inflate(SKRect.Create(side, side), -Stroke / 2, -Stroke / 2);
        return new Sprite(name, new(side, side), canvas => paint(canvas, new SKRoundRect(box, radius)))
        {
            Border = radius + Stroke,
        };
    }

    private static void Fill(SKCanvas canvas, SKRoundRect shape, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(shape, paint);
    }

    private static void Outline(SKCanvas canvas, SKRoundRect shape, SKColor color)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Stroke,
        };
        canvas.DrawRoundRect(shape, paint);
    }
}
