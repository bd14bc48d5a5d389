/*
 * Checks that a Plate, painted with the engine's own painter, gives the same bytes as a reference
 * drawn straight with Skia and a round-joined stroke. Both pictures start from equal surfaces made
 * by Surface(), and Pixels() reads them back for an exact comparison with no tolerance. A change
 * to size, colour format or background therefore has to reach both sides.
 */
using SkiaSharp;

namespace Marktide.Engine.Tests.Ui;

public class PlateTests
{
    private static readonly Color _ink = Color.Rgb(0x2B2350);

    // The rim is stroked with whichever join draws fastest; it must look as the round join that rounds square corners.
    [Theory]
    [InlineData("rounded", 22f)]
    [InlineData("a pill", float.PositiveInfinity)]
    [InlineData("square", 0f)]
    [InlineData("barely rounded", 1f)]
    public void APlatesRimLooksAsARoundJoinedStrokeWould(string name, float radius)
    {
        var plate = new Plate(Color.Rgb(0x4D8DF0), radius) { Outline = _ink, OutlineWidth = 4 };
        // The edges lie between whole pixels, so the blended edge pixels are compared too.
        var area = new SKRect(10.3f, 12.6f, 150.3f, 80.6f);

        using var painted = Surface();
        plate.Paint(new Painter { Canvas = painted.Canvas }, area, Color.White, isGrey: false);

        using var expected = Surface();
        // A stroke is centred on its path, so half the rim's width of 4 comes off the radius and
        // off the body. A radius of 22 gives 20, and the pill's infinity is cut to half the height
        // of 68, then gives 32. Radii 0 and 1 go negative and are raised to 0 when drawn.
        var corner = Math.Min(radius, area.Height / 2) - 2;
        var body = SKRect.Inflate(area, -2, -2);
        using var fill = new SKPaint { IsAntialias = true, Color = Color.Rgb(0x4D8DF0) };
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 4,
            Color = _ink,
        };
        expected.Canvas.DrawRoundRect(body, Math.Max(0, corner), Math.Max(0, corner), fill);
        expected.Canvas.DrawRoundRect(body, Math.Max(0, corner), Math.Max(0, corner), rim);

        Assert.True(Pixels(painted).SequenceEqual(Pixels(expected)), name);
    }

    private static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(170, 100, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(255, 244, 222));
        return surface;
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
