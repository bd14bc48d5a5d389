using SkiaSharp;

namespace Marktide.Client.Ui;

/// <summary>
/// Darkens everything but the target of a stage. It takes the pointer only while the guide waits for the popup's button,
/// and stays clear in a stage that just lets the player watch.
/// </summary>
public sealed class TutorialDimmer : Graphic
{
    private const float MARGIN = 14;
    private const float CORNER_RADIUS = 36;

    /// <summary>The lit circle round a point of the world.</summary>
    internal const float WORLD_SPOT_RADIUS = 190;
    private const float RIM_WIDTH = 5;

    private TutorialStage? _stage;

    public void Show(TutorialStage stage)
    {
        _stage = stage;
        CatchesPointer = stage.Popup?.ButtonTerm != null;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    protected override void Paint(Painter painter, SKRect area, Color fade)
    {
        var target = TargetArea.Of(_stage?.Arrow);
        if (target == null && _stage?.Popup == null)
            return;
        using var spot = target is { } lit ? GetSpot(lit) : null;
        var saved = painter.Canvas.Save();
        if (spot != null)
            painter.Canvas.ClipRoundRect(spot, SKClipOperation.Difference, antialias: true);
        painter.Canvas.DrawRect(area, painter.Fill(Color * fade));
        painter.Canvas.RestoreToCount(saved);
        // A light rim draws the eye to the one bright place.
        if (spot != null)
            painter.Canvas.DrawRoundRect(spot, painter.Stroke(Theme.Cream.WithAlpha(0.85f) * fade, RIM_WIDTH));
    }

    private SKRoundRect GetSpot(TargetArea target)
    {
        var (min, max) = (Node.ToLocal(new(target.Min, 0)), Node.ToLocal(new(target.Max, 0)));
        var (margin, radius) =
            target.Size == Vector2.Zero ? (WORLD_SPOT_RADIUS, WORLD_SPOT_RADIUS) : (MARGIN, CORNER_RADIUS);
        return new(SKRect.Inflate(new SKRect(min.X, -max.Y, max.X, -min.Y), margin, margin), radius);
    }
}
