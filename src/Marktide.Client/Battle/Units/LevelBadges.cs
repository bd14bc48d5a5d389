/*
 * Makes a badge sprite the first time a side and level are asked for and keeps it in a static
 * dictionary, so units with the same pair share one sprite. Entries are not removed.
 */
using Marktide.Client.Ui;
using SkiaSharp;

namespace Marktide.Client.Battle;

/// <summary>The badge beside a unit's health bar, with its level on it; one picture per side and level.</summary>
internal static class LevelBadges
{
    private const float SIDE = 96;
    private static readonly Dictionary<(bool IsMine, int Level), Sprite> _made = [];

    public static Sprite For(bool isMine, int level)
    {
        if (_made.TryGetValue((isMine, level), out var made))
            return made;
        var badge = Resources.Sprite($"Image/Battle/level_badge_{(isMine ? "mine" : "enemy")}");
        var text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return _made[(isMine, level)] = new Sprite($"level_badge_{isMine}_{level}", new Vector2(SIDE), Paint);

        // Works in a square of SIDE units. If the background picture is not found, the number is
        // still drawn.
        void Paint(SKCanvas canvas)
        {
            badge?.Paint(canvas, SKRect.Create(0, 0, SIDE, SIDE));
            using var font = new SKFont(Fonts.Face(FontWeight.Heavy), SIDE * 0.46f);
            using var ink = new SKPaint
            {
                Color = Theme.Ink,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 7,
            };
            using var fill = new SKPaint { Color = Theme.Cream, IsAntialias = true };
            // The outline goes first: the fill then covers its inner half, leaving about 3.5 of
            // the 7 units visible around each digit. The Y given is the text baseline, 96 * 0.64 =
            // 61.44, below the middle so that the digits look centred.
            canvas.DrawText(text, SIDE / 2, SIDE * 0.64f, SKTextAlign.Center, font, ink);
            canvas.DrawText(text, SIDE / 2, SIDE * 0.64f, SKTextAlign.Center, font, fill);
        }
    }
}
