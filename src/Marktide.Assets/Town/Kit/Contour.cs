namespace Marktide.Assets.Town.Kit;

/// <summary>An ink line around a drawing's solid parts, which keeps a building apart from the grass when seen from afar.</summary>
internal static class Contour
{
    // Shadows and smoke are fainter than this, and so get no line.
    private const int FaintestSolid = 204;

    // Seen larger than this, the shapes' own outlines are bold enough.
    private const float LargestInkedScale = 0.6f;

    public static Sprite Inked(this Sprite sprite) =>
        new(sprite.Name, sprite.Size, canvas => Paint(canvas, sprite))
        {
            Pivot = sprite.Pivot,
            PixelsPerUnit = sprite.PixelsPerUnit,
        };

    // Stamping a mask at four offsets is many times faster than Skia's dilation filter without a GPU.
    private static void Paint(SKCanvas canvas, Sprite sprite)
    {
        if (canvas.TotalMatrix.ScaleX > LargestInkedScale)
        {
            sprite.Paint(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
            return;
        }
        var pixels = Vector2.Max(
            Vector2.Round(sprite.Size * Vector2.Abs(new(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY))),
            Vector2.One
        );
        using var drawing = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var offscreen = new SKCanvas(drawing))
        {
            offscreen.Clear();
            sprite.Paint(offscreen, SKRect.Create(pixels.X, pixels.Y));
        }
        drawing.SetImmutable();
        using var mask = SolidParts(drawing);
        using var image = SKImage.FromBitmap(drawing);
        using var ink = new SKPaint { Color = Palette.Ink.WithAlpha(170) };
        canvas.Scale(sprite.Size.X / pixels.X, sprite.Size.Y / pixels.Y);
        foreach (var (x, y) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
            canvas.DrawImage(mask, x, y, SKSamplingOptions.Default, ink);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private static SKImage SolidParts(SKBitmap drawing)
    {
        var rgba = drawing.GetPixelSpan();
        var coverage = new byte[rgba.Length / 4];
        for (var i = 0; i < coverage.Length; i++)
        {
            if (rgba[4 * i + 3] - FaintestSolid is > 0 and var excess)
                coverage[i] = (byte)(excess * 255 / (255 - FaintestSolid));
        }
        return SKImage.FromPixelCopy(new SKImageInfo(drawing.Width, drawing.Height, SKColorType.Alpha8), coverage);
    }
}
