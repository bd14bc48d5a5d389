namespace Marktide.Client.Platform.Tutorials.Overlay;

/// <summary>Bounces over a stage's target, or under it when the target is at the top of the window.</summary>
public sealed class TutorialArrow : Component
{
    private const float BOUNCE_HEIGHT = 36;
    private const float BOUNCES_PER_SECOND = 1.6f;

    private ArrowSettings mSettings = null!;
    private Node imgArrow = null!;

    /// <summary>The point of the screen that is meant, in pixels; null while the target is not shown.</summary>
    public Vector2? PointsAt => TargetArea.Of(mSettings)?.Center;

    public static TutorialArrow Show(ArrowSettings settings, Node parent)
    {
        var arrow = Templates.Require(TutorialOverlayViews.ARROW).Instantiate<TutorialArrow>(parent);
        arrow.mSettings = settings;
        return arrow;
    }

    protected override void OnCreated()
    {
        imgArrow = Node.Require<Image>("imgArrow").Node;
        imgArrow.Active = false;
    }

    protected override void OnLateFrame()
    {
        var target = TargetArea.Of(mSettings);
        imgArrow.Active = target != null;
        if (target is not { } area)
            return;
        var pixelsPerUnit = Node.WorldScale.Y;
        var length = imgArrow.Box.Size.Y * pixelsPerUnit;
        var reach = BOUNCE_HEIGHT * pixelsPerUnit;
        var distance = length / 2 + reach * (float)Math.Abs(Math.Sin(GameClock.Time * BOUNCES_PER_SECOND * Math.PI));
        var fitsAbove = area.Max.Y + length + reach <= Screen.Height;
        imgArrow.Angle = fitsAbove ? 0 : 180;
        imgArrow.Position = new(area.Center.X, fitsAbove ? area.Max.Y + distance : area.Min.Y - distance, 0);
    }
}
