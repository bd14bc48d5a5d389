using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>A rounded surface that is drawn to the size of its box: a panel, a button, a bar.</summary>
public sealed record Plate(Color Fill, float Radius = 0)
{
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker band along the bottom.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of the white strip along the top.</summary>
    public float Gloss { get; init; }

    public float GlossHeight { get; init; } = float.PositiveInfinity;

    /// <summary>How far the shadow falls below the plate.</summary>
    public float Drop { get; init; }

    public Color DropColor { get; init; }

    internal void Paint(Painter painter, SKRect area, Color tint, bool isGrey)
    {
        var shortest = Math.Min(area.Width, area.Height);
        if (shortest <= 2 * OutlineWidth)
            return;
        var radius = Math.Min(Radius, shortest / 2);
        var edge = OutlineWidth / 2;
        var body = SKRect.Inflate(area, -edge, -edge);

        if (Drop > 0)
            Round(
                area with
                {
                    Top = area.Top + Drop,
                    Bottom = area.Bottom + Drop,
                },
                radius,
                painter.Fill(Shown(DropColor))
            );
        if (Lip > 0)
            Round(body, radius - edge, painter.Fill(Shown(LipColor)));
        if (Fill.A > 0)
            Round(body with { Bottom = body.Bottom - Lip }, radius - edge, painter.Fill(Shown(Fill)));
        if (Gloss > 0)
        {
            var inset = OutlineWidth + Math.Min(5, shortest * 0.08f);
            var height = Math.Min(GlossHeight, (area.Height - Lip - 2 * inset) * 0.46f);
            var strip = SKRect.Create(area.Left + inset + 2, area.Top + inset, area.Width - 2 * inset - 4, height);
            if (strip.Width > 0)
                Round(strip, Math.Min(radius - inset, height / 2), painter.Fill(Color.White.WithAlpha(Gloss * tint.A)));
        }
        if (OutlineWidth > 0)
        {
            // A square plate keeps the round join, which rounds the outside of its corners.
            var ink = Outline.WithAlpha(Outline.A * tint.A);
            var corner = radius - edge;
            Round(body, corner, corner > 0 ? painter.Rim(ink, OutlineWidth) : painter.Stroke(ink, OutlineWidth));
        }

        Color Shown(Color color) => isGrey ? (color * tint).ToGrey() : color * tint;

        void Round(SKRect rect, float corner, SKPaint paint) =>
            painter.Canvas.DrawRoundRect(rect, Math.Max(0, corner), Math.Max(0, corner), paint);
    }
}
