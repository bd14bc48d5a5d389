/*
 * Paints card subjects out of plain shapes, in card units of 300 by 360. CardPack hands HeavyRain,
 * Flood and Stranger straight to CardArt, and wraps Heap to give it the coin's sprite. Shapes
 * painted later cover earlier ones, so the order of the calls is part of each picture.
 */
using Marktide.Assets.Figures.Cast;
using Marktide.Assets.Figures.Effects;
using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Cards;

/// <summary>The subjects of the cards that show no figure.</summary>
internal static class Emblems
{
    public static void HeavyRain(SKCanvas canvas)
    {
        foreach (
            var (x, y) in new[] { (62, 214), (104, 246), (52, 290), (204, 226), (250, 208), (232, 284), (176, 304) }
        )
            Drop(canvas, new(x, y), 13);
        canvas.FillInked(
            [new(140, 150), new(186, 150), new(160, 212), new(186, 212), new(112, 322), new(134, 240), new(110, 240)],
            Dyes.Gold,
            6
        );
        // Painted after the lightning to hide its flat top at y 150, so that the bolt seems to
        // come out of the cloud.
        canvas.Cloud(
            Dyes.Slate,
            7,
            (new(128, 88), 50),
            (new(188, 98), 44),
            (new(72, 132), 40),
            (new(232, 138), 36),
            (new(186, 140), 40),
            (new(126, 136), 46)
        );
        foreach (var side in (int[])[-1, 1])
        {
            // Mirrored about x 150: the inner corner is at 138 for side -1 and at 162 for side 1.
            // The upper edge rises by 16 toward the outside, which makes the eyes look angry.
            canvas.FillInked(
                [
                    new(150 + side * 12, 126),
                    new(150 + side * 48, 110),
                    new(150 + side * 44, 138),
                    new(150 + side * 20, 142),
                ],
                Dyes.White,
                4
            );
            canvas.Fill(Outlines.Circle(new(150 + side * 28, 130), 8), Palette.Ink);
        }
    }

    public static void Flood(SKCanvas canvas)
    {
        // The outline runs past the card on the left, right and bottom, so no ink shows along
        // those edges.
        using var wave = SKPath.ParseSvgPathData(
            "M-10 370V220C20 110 90 62 160 66C222 70 256 116 246 168C222 140 168 146 160 196C154 250 230 280 310 250V370Z"
        );
        using var paint = new SKPaint { Color = Palette.Info, IsAntialias = true };
        canvas.DrawPath(wave, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Palette.Ink, true, 7);
        canvas.DrawPath(wave, paint);
        // Each streak is an open arc about (196, 204), drawn through 20 points from 120 to 234
        // degrees.
        foreach (var radius in (float[])[78, 108, 136])
            canvas.Stroke(
                [
                    .. Enumerable
                        .Range(0, 20)
                        .Select(step => new Vector2(196, 204) + Outlines.Heading(120 + step * 6) * radius),
                ],
                Dyes.Sky,
                9,
                closed: false
            );
        canvas.Cloud(
            Dyes.White,
            6,
            (new(72, 106), 15),
            (new(100, 84), 21),
            (new(136, 72), 26),
            (new(178, 76), 30),
            (new(214, 96), 29),
            (new(238, 128), 24),
            (new(240, 160), 17)
        );
        // Seven puffs from x 0 to 300, alternating between y 350 and 340, cover the foot of the
        // wave.
        canvas.Cloud(
            Dyes.Sky,
            6,
            [.. Enumerable.Range(0, 7).Select(step => (new Vector2(step * 50, 350 - step % 2 * 10), 38f))]
        );
        Drop(canvas, new(256, 216), 10);
        Drop(canvas, new(218, 208), 8);
    }

    /// <summary>A figure in the dark, not yet revealed.</summary>
    public static void Stranger(SKCanvas canvas)
    {
        // The lower circle reaches up to y 244 and the upper one down to 250, so they join into
        // one silhouette.
        canvas.Cloud(Dyes.Coal, 7, (new(150, 372), 128), (new(150, 162), 88));
        using var font = new SKFont(Fonts.Face(FontWeight.Heavy), 150);
        using var paint = new SKPaint { Color = Dyes.Gold, IsAntialias = true };
        // The 216 is the text's baseline, hence 54 below the middle of the head at 162.
        canvas.DrawText("?", 150, 216, SKTextAlign.Center, font, paint);
    }

    public static void Heap(SKCanvas canvas, Sprite coin)
    {
        // The largest coin comes last, to lie over the other two.
        foreach (var (x, y, side) in new[] { (16, 190, 124), (160, 196, 124), (44, 56, 212) })
            coin.Paint(canvas, SKRect.Create(x, y, side, side));
    }

    private static void Drop(SKCanvas canvas, Vector2 at, float radius)
    {
        // The hull joins a circle and a tip into a drop: for radius 10 the tip is 6 to the right
        // of the centre and 24 above it.
        canvas.FillInked(
            Outlines.Hull([.. Outlines.Circle(at, radius), at + new Vector2(0.6f, -2.4f) * radius]),
            Dyes.Sky,
            4.5f
        );
        canvas.Fill(Outlines.Circle(at - new Vector2(radius * 0.3f), radius * 0.3f), Dyes.White);
    }
}
