/*
 * Draws sprites into a grid of square cells, row by row, each with its name beneath, and writes
 * the grid as a PNG to the path that Artifacts gives. A later sheet of the same name replaces the
 * earlier one.
 */
using Marktide.Engine.Content;
using SkiaSharp;

namespace Marktide.Assets.Tests;

/// <summary>Lays pictures out side by side in artifacts/screens, to be judged by eye.</summary>
internal static class ContactSheet
{
    private const int CaptionHeight = 16;

    public static void Save(
        string name,
        IReadOnlyList<Sprite> sprites,
        int cell = 112,
        int columns = 12,
        uint background = 0xFFFFF4DE
    )
    {
        // Rounds up so that a part-filled last row gets its space: 13 sprites in 12 columns give
        // 24 / 12 = 2 rows.
        var rows = (sprites.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + CaptionHeight)));
        using var font = new SKFont(Fonts.Face(FontWeight.Regular), 10);
        using var ink = new SKPaint { Color = SKColors.Black };
        surface.Canvas.Clear(background);
        foreach (var (index, sprite) in sprites.Index())
        {
            // With the default sizes, sprite 13 falls in column 1 of row 1, at x 112 and y 128.
            var box = SKRect.Create(index % columns * cell, index / columns * (cell + CaptionHeight), cell, cell);
            sprite.Paint(
                surface.Canvas,
                SKRect.Inflate(box, -4, -4).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y))
            );
            surface.Canvas.DrawText(sprite.Name, box.MidX, box.Bottom + 10, SKTextAlign.Center, font, ink);
        }
        using var image = surface.Snapshot();
        File.WriteAllBytes(Artifacts.Screen(name), image.Encode().ToArray());
    }
}
