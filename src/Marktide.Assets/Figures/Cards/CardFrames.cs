/*
 * Paints the coloured plate of a card and the looping gleam and sparks of the shimmer. Paint
 * serves both CardArt's framed pictures and the separate Plate sprites, so the two match. Shimmer
 * makes one sprite per frame, each calling PaintShimmer with its share of the loop.
 */
using Marktide.Assets.Figures.Cast;
using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Cards;

/// <summary>The plate behind a card's picture, in its rarity's colour, and the shimmer of the rarest.</summary>
internal static class CardFrames
{
    private const int ShimmerFrames = 24;
    private const int Sparks = 9;

    public static readonly SKColor Common = Palette.Rgb(0x8FB4E3);
    public static readonly SKColor Rare = Palette.Rgb(0xFF9F2E);
    public static readonly SKColor Epic = Palette.Rgb(0xB25CF5);
    public static readonly SKColor Legendary = Palette.Rgb(0x35E0C4);

    /// <summary>The part of the plate that the picture covers.</summary>
    public static SKRect Window => new(18, 18, 282, 334);

    public static Sprite Plate(string name, SKColor color) =>
        new(name, CardArt.Size, canvas => Paint(canvas, color)) { Border = 48 };

    public static Sprite[] Shimmer(string name, SKColor color) =>
        [
            .. Enumerable
                .Range(0, ShimmerFrames)
                .Select(index => new Sprite(
                    $"{name}_{index}",
                    CardArt.Size,
                    canvas => PaintShimmer(canvas, color, (float)index / ShimmerFrames)
                )),
        ];

    public static void Paint(SKCanvas canvas, SKColor color)
    {
        // Each box covers the one before, which makes the relief: 6 of ink all round, 10 of shade
        // at the bottom, and a light edge 3 wide on the left and 5 high at the top.
        FillRounded(CardArt.Area, 42, Palette.Ink);
        FillRounded(new(6, 6, 294, 354), 36, color.Shade(0.32f));
        FillRounded(new(6, 6, 294, 344), 36, color.Light(0.6f));
        FillRounded(new(9, 11, 294, 344), 34, color);
        FillRounded(SKRect.Inflate(Window, -2, -2), CardArt.CornerRadius, color.Shade(0.2f));

        void FillRounded(SKRect box, float radius, SKColor fill)
        {
            using var paint = new SKPaint { Color = fill, IsAntialias = true };
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
    }

    private static void PaintShimmer(SKCanvas canvas, SKColor color, float time)
    {
        canvas.ClipRoundRect(new SKRoundRect(CardArt.Area, 42), antialias: true);
        // By frame 15, at time 0.625, the gleam is at 567.5 and both stripes are past the right
        // edge, so the rest of the loop shows sparks alone.
        var gleam = -120 + 1100 * time;
        foreach (var (behind, width) in new[] { (0, 60), (34, 18) })
        {
            var x = gleam - behind;
            canvas.Fill(
                [new(x, 0), new(x + width, 0), new(x + width - 200, 360), new(x - 200, 360)],
                SKColors.White.Fade(0.28f)
            );
        }
        for (var spark = 0; spark < Sparks; spark++)
        {
            // Each spark is a ninth of the loop ahead of the one before. Its size is 0 at both
            // ends of its life, so the jump back down by 80 is not seen.
            var life = (time + (float)spark / Sparks) % 1;
            // Spark 4 stands at x 42 and starts at y 330 - 244 % 240 = 326.
            var at = new Vector2(spark % 2 == 0 ? 26 + spark * 4 : 276 - spark * 4, 330 - spark * 61 % 240 - 80 * life);
            var size = 22 * float.SinPi(life);
            canvas.Fill(Outlines.Circle(at, size * 0.7f), color.Fade(0.45f));
            canvas.Fill(Outlines.Star(at, 4, size, size * 0.28f), Dyes.White);
        }
    }
}
