/*
 * Draws the two bands of shade as small gradient sprites, stretched over the map's edges. Top and
 * Bottom both go through Band, which places the node, and Shade, which paints from ink to clear or
 * the reverse.
 */
using Marktide.Assets;
using Marktide.Client.Ui;
using SkiaSharp;

namespace Marktide.Client.City;

/// <summary>Soft shade along the top and bottom of the map, so that the header and the buttons stand out on any ground.</summary>
internal static class MapGradients
{
    /// <summary>
    /// Opacity at the darkest edge: 255 * 0.32 = 81.6, which the cast to byte cuts to 81.
    /// </summary>
    private const float SHADE = 0.32f;

    public static Node Top() => Band("imgGradient", Align.Start, isTop: true);

    public static Node Bottom() => Band("imgGradientBottom", Align.End, isTop: false);

    private static Node Band(string name, Align edge, bool isTop) =>
        new Node(name).With(new Image { Sprite = Shade(isTop), Fit = ImageFit.Stretch }).Height(180).Align(y: edge);

    private static Sprite Shade(bool isTop) =>
        new(
            isTop ? "gradient_top" : "gradient_bottom",
            new(8, 128),
            canvas =>
            {
                var ink = Palette.Ink.WithAlpha((byte)(255 * SHADE));
                // Both ends keep the ink's colour and differ only in alpha.
                var (from, to) = isTop ? (ink, ink.WithAlpha(0)) : (ink.WithAlpha(0), ink);
                using var shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(0, 128),
                    [from, to],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawRect(0, 0, 8, 128, paint);
            }
        );
}
