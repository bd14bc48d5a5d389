namespace Marktide.Client.Ui;

/// <summary>Bounces beside a stage's target, on the side where it hides no other control.</summary>
public sealed class TutorialArrow : Component
{
    private const float BOUNCE_HEIGHT = 36;
    private const float BOUNCES_PER_SECOND = 1.6f;

    /// <summary>How often the side is weighed again while the target holds still, for what opens around it.</summary>
    private const float RECHOOSE_SECONDS = 0.4f;
    private const float MOVED_PIXELS = 2;

    private ArrowSettings _settings = null!;
    private Node _imgArrow = null!;
    private ArrowSide? _side;
    private TargetArea _chosenFor;
    private double _chosenAt;

    /// <summary>The point of the screen that is meant, in pixels; null while the target is not shown.</summary>
    public Vector2? PointsAt => TargetArea.Of(_settings)?.Center;

    /// <summary>All that the arrow covers as it bounces; null while its target is not shown.</summary>
    public TargetArea? Covers { get; private set; }

    public static TutorialArrow Show(ArrowSettings settings, Node parent)
    {
        var arrow = Templates.Require(TutorialOverlayViews.ARROW).Instantiate<TutorialArrow>(parent);
        arrow._settings = settings;
        return arrow;
    }

    protected override void OnCreated()
    {
        _imgArrow = Node.Require<Image>("imgArrow").Node;
        _imgArrow.Active = false;
    }

    protected override void OnLateFrame()
    {
        var target = TargetArea.Of(_settings);
        _imgArrow.Active = target != null;
        Covers = null;
        if (target is not { } area)
            return;
        var pixelsPerUnit = Node.WorldScale.Y;
        var length = _imgArrow.Box.Size.Y * pixelsPerUnit;
        var reach = BOUNCE_HEIGHT * pixelsPerUnit;
        var side = ChooseSide(area, length, reach);
        Covers = ArrowPlacement.Span(area, side, length, reach);
        var (tip, away) = ArrowPlacement.Anchor(area, side);
        var distance = length / 2 + reach * (float)Math.Abs(Math.Sin(GameClock.Time * BOUNCES_PER_SECOND * Math.PI));
        _imgArrow.Angle = ArrowPlacement.Angle(side);
        _imgArrow.Position = new(tip + away * distance, 0);
    }

    private ArrowSide ChooseSide(TargetArea area, float length, float reach)
    {
        var hasMoved =
            Vector2.Distance(area.Min, _chosenFor.Min) > MOVED_PIXELS
            || Vector2.Distance(area.Max, _chosenFor.Max) > MOVED_PIXELS;
        if (_side is { } side && !hasMoved && !GameClock.HasReached(_chosenAt + RECHOOSE_SECONDS))
            return side;
        (_chosenFor, _chosenAt) = (area, GameClock.Time);
        _side = ArrowPlacement.Choose(area, _settings.ShownTarget, length, reach, _side);
        return _side.Value;
    }
}
