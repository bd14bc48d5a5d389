namespace Marktide.Client.Ui;

/// <summary>Bounces beside a stage's target, on the side where it hides no other control.</summary>
public sealed class TutorialArrow : Component
{
    private const float BOUNCE_HEIGHT = 36;
    private const float BOUNCES_PER_SECOND = 1.6f;

    /// <summary>How often the side is weighed again while the target holds still, for what opens around it.</summary>
    private const float RECHOOSE_SECONDS = 0.4f;
    private const float MOVED_PIXELS = 2;

    private ArrowSettings mSettings = null!;
    private Node imgArrow = null!;
    private ArrowSide? mSide;
    private TargetArea mChosenFor;
    private double mChosenAt;

    /// <summary>The point of the screen that is meant, in pixels; null while the target is not shown.</summary>
    public Vector2? PointsAt => TargetArea.Of(mSettings)?.Center;

    /// <summary>All that the arrow covers as it bounces; null while its target is not shown.</summary>
    public TargetArea? Covers { get; private set; }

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
        Covers = null;
        if (target is not { } area)
            return;
        var pixelsPerUnit = Node.WorldScale.Y;
        var length = imgArrow.Box.Size.Y * pixelsPerUnit;
        var reach = BOUNCE_HEIGHT * pixelsPerUnit;
        var side = ChooseSide(area, length, reach);
        Covers = ArrowPlacement.Span(area, side, length, reach);
        var (tip, away) = ArrowPlacement.Anchor(area, side);
        var distance = length / 2 + reach * (float)Math.Abs(Math.Sin(GameClock.Time * BOUNCES_PER_SECOND * Math.PI));
        imgArrow.Angle = ArrowPlacement.Angle(side);
        imgArrow.Position = new(tip + away * distance, 0);
    }

    private ArrowSide ChooseSide(TargetArea area, float length, float reach)
    {
        var hasMoved =
            Vector2.Distance(area.Min, mChosenFor.Min) > MOVED_PIXELS
            || Vector2.Distance(area.Max, mChosenFor.Max) > MOVED_PIXELS;
        if (mSide is { } side && !hasMoved && !GameClock.HasReached(mChosenAt + RECHOOSE_SECONDS))
            return side;
        (mChosenFor, mChosenAt) = (area, GameClock.Time);
        mSide = ArrowPlacement.Choose(area, mSettings.ShownTarget, length, reach, mSide);
        return mSide.Value;
    }
}
