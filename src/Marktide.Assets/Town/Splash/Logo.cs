/*
 * Paints the title in three layers, with the wave and the awning first and the letters over both.
 * The origin is moved to the middle of the top edge, so shapes are laid out evenly around x = 0.
 * Wave and awning share one method: a thick ink stroke, then the fill over it, which leaves only
 * the outer half of the stroke as an outline.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Splash;

/// <summary>The game's name in golden letters, under a shop's awning and over a wave.</summary>
internal static class Logo
{
    public static readonly Vector2 Size = new(900, 380);

    public static void Paint(SKCanvas canvas)
    {
        using var pen = new Pen(canvas);
        canvas.Translate(Size.X / 2, 0);
        Wave(pen);
        Awning(pen);
        Letters(canvas);
    }

    private static void Awning(Pen pen)
    {
        // A stripe is 54 wide at the top and 72 at the bottom, ending in a round scallop; i = 1
        // runs from 27 to 81 above and from 36 to 108 below. Invariant formatting keeps the minus
        // sign readable to the path parser under any culture.
        string Stripe(int i) =>
            FormattableString.Invariant($"M{54 * i - 27} 22h54L{72 * i + 36} 92c0 44 -72 44 -72 0Z");
        // The ink for the whole awning goes down before any cloth; otherwise a stripe's outline
        // would cut into the neighbour already painted.
        for (var i = -3; i <= 3; i++)
            pen.Curve(Stripe(i), Palette.Ink, 22);
        for (var i = -3; i <= 3; i++)
        {
            // Comparing the remainder with 0 also works for negative i, where an odd number gives
            // -1.
            var cloth = i % 2 == 0 ? Chalk : Red;
            pen.Shape(Stripe(i), cloth);
            pen.At(72 * i, 92, 1, () => pen.Shape("M36 0c0 44 -72 44 -72 0Z", cloth.Shade(0.16f)));
        }
    }

    private static void Wave(Pen pen)
    {
        const string Band =
            "M-370 240H370Q400 310 330 338Q275 362 220 338Q165 368 110 342Q55 372 0 344Q-55 372 -110 342Q-165 368 -220 338Q-275 362 -330 338Q-400 310 -370 240Z";
        pen.Curve(Band, Palette.Ink, 22);
        pen.Shape(Band, Blue);
        pen.Curve(
            "M-325 320q52 20 105 -2q55 28 110 4q55 28 110 2q55 26 110 -2q55 24 110 -4q53 22 105 2",
            Water.Light(0.45f),
            9
        );
    }

    private static void Letters(SKCanvas canvas)
    {
        const string Name = "Marktide";
        const float Baseline = 268;
        using var font = new SKFont(Fonts.Face(FontWeight.Heavy), 172);
        // Starting half the measured width left of zero centres the name.
        using var letters = font.GetTextPath(Name, new SKPoint(-font.MeasureText(Name) / 2, Baseline));
        // The colours span the 130 units above the baseline, from 138 to 268. Clamp carries the
        // first colour on above them and the last one below.
        using var gold = SKShader.CreateLinearGradient(
            new(0, Baseline - 130),
            new(0, Baseline),
            [Chalk, Glow, Gold, Orange],
            [0, 0.35f, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            Style = SKPaintStyle.StrokeAndFill,
        };
        // Painted from bottom to top. Stroke and fill together fatten the letters by half the
        // width: 19 for the ink, 3.5 for the rest. The ink, also repeated 14 lower, makes the
        // outline; two brick copies at 11 and 5 give the letters thickness; the gold face comes
        // last and alone takes the gradient.
        foreach (
            var (drop, width, color) in new[]
            {
                (14, 38, Palette.Ink),
                (0, 38, Palette.Ink),
                (11, 7, Brick.Shade(0.2f)),
                (5, 7, Brick.Shade(0.2f)),
                (0, 7, Gold),
            }
        )
        {
            (paint.Color, paint.StrokeWidth, paint.Shader) = (color, width, color == Gold ? gold : null);
            canvas.Translate(0, drop);
            canvas.DrawPath(letters, paint);
            // Undoes the shift so that the drops do not add up from one pass to the next.
            canvas.Translate(0, -drop);
        }
    }
}
