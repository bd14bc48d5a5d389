namespace Marktide.Client.Platform.Tutorials.Overlay;

/// <summary>
/// Picks the side of a target where the arrow hides the least: above all no other control, then as little text as
/// may be. The side that is taken keeps its place against a side that is only a little better, so it does not flicker.
/// </summary>
internal static class ArrowPlacement
{
    /// <summary>The part of the arrow's picture that its drawing fills across.</summary>
    private const float WIDTH_SHARE = 0.75f;
    private const float CONTROL_COST = 10;
    private const float STAY_BONUS = 0.5f;
    private const float TIE_ORDER_COST = 0.01f;

    /// <summary>Text that the arrow only brushes is not hidden.</summary>
    private const float LEAST_TEXT_SHARE = 0.05f;
    private const int SAMPLES = 5;

    public static ArrowSide Choose(TargetArea target, Node? targetNode, float length, float reach, ArrowSide? current)
    {
        (ArrowSide Side, float Cost)? best = null;
        foreach (var side in Enum.GetValues<ArrowSide>())
        {
            var span = Span(target, side, length, reach);
            if (!IsOnScreen(span))
                continue;
            var cost = Cost(span, targetNode) + (int)side * TIE_ORDER_COST - (side == current ? STAY_BONUS : 0);
            if (best is not { } taken || cost < taken.Cost)
                best = (side, cost);
        }
        return best?.Side ?? (target.Max.Y + length + reach <= Screen.Height ? ArrowSide.Above : ArrowSide.Below);
    }

    /// <summary>The point of the target's edge that the arrow's tip touches, and the way from there to the arrow.</summary>
    public static (Vector2 Tip, Vector2 Away) Anchor(TargetArea target, ArrowSide side) =>
        side switch
        {
            ArrowSide.Above => (new(target.Center.X, target.Max.Y), Vector2.UnitY),
            ArrowSide.Below => (new(target.Center.X, target.Min.Y), -Vector2.UnitY),
            ArrowSide.Left => (new(target.Min.X, target.Center.Y), -Vector2.UnitX),
            _ => (new(target.Max.X, target.Center.Y), Vector2.UnitX),
        };

    /// <summary>The rotation of the picture, which points down.</summary>
    public static float Angle(ArrowSide side) =>
        side switch
        {
            ArrowSide.Above => 0,
            ArrowSide.Below => 180,
            ArrowSide.Left => 90,
            _ => -90,
        };

    /// <summary>All that the arrow covers as it bounces, in pixels from the bottom left corner.</summary>
    public static TargetArea Span(TargetArea target, ArrowSide side, float length, float reach)
    {
        var (tip, away) = Anchor(target, side);
        var across = new Vector2(away.Y, away.X) * (length * WIDTH_SHARE / 2);
        var far = tip + away * (length + reach);
        return new(Vector2.Min(tip - across, far + across), Vector2.Max(tip - across, far + across));
    }

    private static bool IsOnScreen(TargetArea span) =>
        span.Min.X >= 0 && span.Min.Y >= 0 && span.Max.X <= Screen.Width && span.Max.Y <= Screen.Height;

    private static float Cost(TargetArea span, Node? target) =>
        HiddenControls(span, target).Count * CONTROL_COST + HiddenText(span, target);

    /// <summary>The controls other than the target that a press inside the span would reach.</summary>
    private static HashSet<Node> HiddenControls(TargetArea span, Node? target)
    {
        HashSet<Node> hidden = [];
        for (var i = 0; i < SAMPLES; i++)
        for (var j = 0; j < SAMPLES; j++)
        {
            var point = span.Min + span.Size * new Vector2((i + 0.5f) / SAMPLES, (j + 0.5f) / SAMPLES);
            if (
                Pointer.HandlerOf(Canvas.HitTest(point)) is { } handler
                && handler.Get<Control>() != null
                && !IsWithin(handler, target)
                && !IsWithin(target, handler)
            )
                hidden.Add(handler);
        }
        return hidden;
    }

    /// <summary>How many spans' worth of shown text the span covers.</summary>
    private static float HiddenText(TargetArea span, Node? target)
    {
        var area = span.Size.X * span.Size.Y;
        var hidden = 0f;
        foreach (var label in Stage.FindAll<Label>())
        {
            if (string.IsNullOrWhiteSpace(label.Text) || IsWithin(label.Node, target))
                continue;
            var (min, max) = label.Node.Box.ScreenBounds;
            var overlap = Vector2.Max(Vector2.Min(max, span.Max) - Vector2.Max(min, span.Min), Vector2.Zero);
            var share = overlap.X * overlap.Y / area;
            if (
                share >= LEAST_TEXT_SHARE
                && IsShown(label.Node, (Vector2.Max(min, span.Min) + Vector2.Min(max, span.Max)) / 2)
            )
                hidden += share;
        }
        return hidden;
    }

    // Nothing that takes the pointer lies over the text at that point, unless it is what the text stands on.
    private static bool IsShown(Node text, Vector2 point) =>
        text.GetInParents<Canvas>() is { SortingOrder: >= CanvasOrder.Tutorial }
        || Canvas.HitTest(point) is not { } cover
        || IsWithin(text, cover);

    private static bool IsWithin(Node? node, Node? ancestor)
    {
        if (ancestor == null)
            return false;
        for (var step = node; step != null; step = step.Parent)
            if (step == ancestor)
                return true;
        return false;
    }
}
