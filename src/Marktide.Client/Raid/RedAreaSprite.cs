using SkiaSharp;

namespace Marktide.Client.Raid;

/// <summary>A picture of a grid's marked cells, each drawn as a red cell, one world unit across.</summary>
internal static class RedAreaSprite
{
    public static Sprite Of(bool[,] marked)
    {
        var cell = Resources.Sprite("Image/Ground/grid_red")!;
        var pixels = cell.PixelsPerUnit;
        var (width, depth) = (marked.GetLength(0), marked.GetLength(1));
        // The picture's top is the far edge of the grid, at the highest z.
        return new Sprite(
            "red_area",
            new(width * pixels, depth * pixels),
            canvas =>
            {
                for (var x = 0; x < width; x++)
                for (var z = 0; z < depth; z++)
                {
                    if (marked[x, z])
                        cell.Paint(canvas, SKRect.Create(x * pixels, (depth - 1 - z) * pixels, pixels, pixels));
                }
            }
        )
        {
            PixelsPerUnit = pixels,
        };
    }
}
