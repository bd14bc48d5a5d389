/*
 * Builds sprites of a card from a backdrop colour and a subject painter. Unframed, Framed and
 * FullLength differ in the window, the plate and the painter they choose; PaintPicture then does
 * the same for all three: sunburst, subject, ink rim. Subjects paint in card units in each case,
 * since the window clips them but never moves or scales them.
 */
using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Cards;

/// <summary>The pictures of one card: a subject in front of a sunburst.</summary>
/// <param name="paintSubject">Paints on a card of <see cref="Size"/>.</param>
internal sealed class CardArt(SKColor backdrop, Action<SKCanvas> paintSubject)
{
    public const float CornerRadius = 26;

    private const int Rays = 12;

    public static readonly Vector2 Size = new(300, 360);

    public static SKRect Area => new(0, 0, Size.X, Size.Y);

    /// <summary>The subject at full length, where that differs from the close-up.</summary>
    public Action<SKCanvas>? PaintWhole { get; init; }

    public Sprite Unframed(string name) => new(name, Size, canvas => PaintPicture(canvas, Area, paintSubject));

    public Sprite Framed(string name, SKColor frame) => Framed(name, frame, paintSubject);

    public Sprite FullLength(string name, SKColor frame) => Framed(name, frame, PaintWhole ?? paintSubject);

    private Sprite Framed(string name, SKColor frame, Action<SKCanvas> subject) =>
        new(
            name,
            Size,
            canvas =>
            {
                // The plate goes first: it fills the window too and would hide the picture.
                CardFrames.Paint(canvas, frame);
                PaintPicture(canvas, CardFrames.Window, subject);
            }
        );

    private void PaintPicture(SKCanvas canvas, SKRect window, Action<SKCanvas> subject)
    {
        // The clip must end before the rim is drawn. The rim is 5 wide and centred 2.5 inside the
        // window, so it covers the clip's edge, which lies 2 inside.
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(window, -2, -2), CornerRadius), antialias: true);
        PaintSunburst(canvas);
        subject(canvas);
        canvas.Restore();

        using var rim = new SKPaint
        {
            Color = Palette.Ink,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
        };
        canvas.DrawRoundRect(SKRect.Inflate(window, -2.5f, -2.5f), CornerRadius, CornerRadius, rim);
    }

    private void PaintSunburst(SKCanvas canvas)
    {
        var centre = new Vector2(150, 160);
        SKColor[] colors = [backdrop.Light(0.75f), backdrop, backdrop.Shade(0.3f)];
        using var glow = SKShader.CreateRadialGradient(
            new(centre.X, centre.Y),
            270,
            colors,
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawRect(Area, paint);
        for (var ray = 0; ray < Rays; ray++)
        {
            // Rays start every 30 degrees and are 14 wide: 8 to 22, 38 to 52 and so on up to 338
            // to 352. Their length of 300 exceeds the 250 from the centre to the farthest corners.
            var angle = 360f * ray / Rays + 8;
            canvas.Fill(
                [centre, centre + Outlines.Heading(angle) * 300, centre + Outlines.Heading(angle + 14) * 300],
                SKColors.White.Fade(0.15f)
            );
        }
        foreach (var (x, y, size) in new[] { (44, 52, 15), (256, 72, 11), (264, 250, 14), (36, 214, 9), (226, 36, 7) })
            canvas.Fill(Outlines.Star(new(x, y), 4, size, size * 0.34f), SKColors.White.Fade(0.8f));
    }
}
