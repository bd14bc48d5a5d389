/*
 * Registers flat ground pictures under "Image/Ground/", each drawn with vector calls on a square
 * canvas. AddTo pairs a name and a pixel size with a drawing routine, and Add wraps the three in a
 * factory that builds the Sprite. Before a routine runs, the pen's origin is moved to the middle
 * of the canvas and one pen unit is stretched to its full width, so the routines work from -0.5 to
 * 0.5 whatever the resolution.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Scenery;

/// <summary>Top-down pictures to be laid flat on the ground. Each is one world unit across, with its pivot in the middle.</summary>
internal sealed class GroundMarkPack : IAssetPack
{
    public void AddTo(AssetCatalogue catalogue)
    {
        Add(catalogue, "platform", 256, Platform);
        Add(catalogue, "grid_green", 64, pen => Cell(pen, Palette.Rgb(0x2FD64A)));
        Add(catalogue, "grid_red", 64, pen => Cell(pen, Palette.Rgb(0xF0303E)));
        Add(catalogue, "grid_arrow", 256, Arrows);
        Add(
            catalogue,
            "red_tile",
            64,
            pen => pen.Rect(-0.47f, -0.47f, 0.94f, 0.94f, Palette.Rgb(0xFF1F4B).WithAlpha(165), 0, 0.1f)
        );
        Add(catalogue, "range_ring", 512, RangeRing);
    }

    private static void Add(AssetCatalogue catalogue, string name, int pixels, Action<Pen> draw) =>
        catalogue.Add(
            $"Image/Ground/{name}",
            () =>
                new Sprite(
                    name,
                    new(pixels),
                    canvas =>
                    {
                        using var pen = new Pen(canvas);
                        // At 64 pixels the origin lands on (32, 32) and 0.5 units reach the edge.
                        // PixelsPerUnit below must stay equal to the same number, or the sprite
                        // stops being one world unit wide.
                        pen.At(pixels / 2f, pixels / 2f, pixels, () => draw(pen));
                    }
                )
                {
                    PixelsPerUnit = pixels,
                }
        );

    private static void Platform(Pen pen)
    {
        pen.Rect(-0.5f, -0.5f, 1, 1, Palette.Grass.Shade(0.16f), 0, 0.03f);
        // The inset of 0.012 leaves a grass rim about 3 pixels wide at 256 pixels.
        pen.Rect(-0.488f, -0.488f, 0.976f, 0.976f, Paving.Shade(0.1f), 0, 0.02f);
    }

    private static void Cell(Pen pen, SKColor color)
    {
        pen.Rect(-0.5f, -0.5f, 1, 1, color.Light(0.6f).WithAlpha(150));
        pen.Rect(-0.45f, -0.45f, 0.9f, 0.9f, color.WithAlpha(170), 0, 0.08f);
    }

    /// <summary>White, to be tinted.</summary>
    private static void Arrows(Pen pen)
    {
        pen.Rect(-0.18f, -0.18f, 0.36f, 0.36f, SKColors.White, 0, 0.03f);
        // The path is one arrow pointing up, since y grows downwards; four quarter turns about the
        // origin give the four directions.
        for (var turn = 0; turn < 360; turn += 90)
            pen.Through(
                SKMatrix.CreateRotationDegrees(turn),
                () => pen.Shape("M0 -.49L.15 -.32H.07V-.22H-.07V-.32H-.15Z", SKColors.White)
            );
    }

    private static void RangeRing(Pen pen)
    {
        pen.Disc(0, 0, 0.495f, Glass.WithAlpha(50));
        pen.Ring(0, 0, 0.48f, SKColors.White.WithAlpha(60), 0.03f);
        pen.Ring(0, 0, 0.494f, SKColors.White, 0.008f);
    }
}
