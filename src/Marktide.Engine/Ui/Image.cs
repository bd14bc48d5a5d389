using SkiaSharp;

namespace Marktide.Engine.Ui;

public enum ImageFit
{
    /// <summary>Whole and in proportion. A sprite with a border is sliced to fill the box instead.</summary>
    Contain,
    Stretch,

    /// <summary>In proportion, and cut off so as to fill the box.</summary>
    Cover,
}

public enum FillDirection
{
    Rightward,
    Upward,
    Downward,
    Clockwise,
}

/// <summary>Shows a sprite or, with none, a plate. With neither it is an invisible area that can catch the pointer.</summary>
public sealed class Image : Graphic
{
    private const float ShinePeriod = 2.4f;
    private const float ShineSweep = 0.7f;

    public Sprite? Sprite { get; set; }
    public Plate? Plate { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>A band of light sweeps over the image now and then, unless it is grey.</summary>
    public bool Shines { get; set; }

    /// <summary>Taps on parts of the picture less opaque than this pass through; 0 catches the whole rectangle.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>What a control multiplies the colour by while it is hovered or pressed.</summary>
    internal float Brightness { get; set; } = 1;

    protected internal override void Paint(Painter painter, SKRect area, Color fade)
    {
        if (FillAmount <= 0 || (Sprite is null && Plate is null))
            return;
        var sweep = Shines && !IsGrey ? (float)(GameClock.Time % ShinePeriod) / ShineSweep : 1;
        var isCut = FillAmount < 1 || Fit == ImageFit.Cover || sweep < 1;
        if (isCut)
            BeginCut(painter.Canvas, area, isLayer: sweep < 1);

        var tint = Color * fade * new Color(Brightness, Brightness, Brightness);
        if (Sprite is null)
            Plate!.Paint(painter, area, tint, IsGrey);
        else if (Sprite.Border > 0)
            painter.DrawSliced(Sprite, area, Sprite.Border, tint, IsGrey);
        else
            painter.Draw(Sprite, Fitted(area, new SKSize(Sprite.Size.X, Sprite.Size.Y)), tint, IsGrey);

        if (sweep < 1)
            PaintShine(painter, area, sweep);
        if (isCut)
            painter.Canvas.Restore();
    }

    internal override bool NoteLook(PaintedLook look)
    {
        if (Shines && !IsGrey)
            return false;
        look.Add(Sprite);
        look.Add(Plate);
        look.Add((int)Fit);
        look.Add(FillAmount);
        look.Add((int)FillDirection);
        look.Add(Brightness);
        return true;
    }

    private SKRect Fitted(SKRect area, SKSize size) =>
        Fit switch
        {
            ImageFit.Contain => area.AspectFit(size),
            ImageFit.Cover => area.AspectFill(size),
            _ => area,
        };

    private void BeginCut(SKCanvas canvas, SKRect area, bool isLayer)
    {
        _ = isLayer ? canvas.SaveLayer(SKRect.Inflate(area, 8, 8), null) : canvas.Save();
        if (FillAmount >= 1 && Fit != ImageFit.Cover)
            return;
        var amount = Math.Min(FillAmount, 1);
        if (FillDirection == FillDirection.Clockwise && amount < 1)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            wedge.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * amount, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        canvas.ClipRect(
            FillDirection switch
            {
                FillDirection.Upward => area with { Top = area.Bottom - area.Height * amount },
                FillDirection.Downward => area with { Bottom = area.Top + area.Height * amount },
                _ => area with { Right = area.Left + area.Width * amount },
            }
        );
    }

    private static void PaintShine(Painter painter, SKRect area, float sweep)
    {
        var reach = area.Height * 0.6f;
        var x = float.Lerp(area.Left - reach, area.Right + reach, sweep);
        var paint = painter.Stroke(Color.White.WithAlpha(0.4f), Math.Min(area.Width, area.Height) * 0.4f);
        paint.BlendMode = SKBlendMode.SrcATop;
        painter.Canvas.DrawLine(x + reach / 2, area.Top, x - reach / 2, area.Bottom, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
    }
}
