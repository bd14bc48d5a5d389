namespace Marktide.Client.Ui;

/// <summary>
/// Picks the side of a target where the arrow hides the least: above all no other control, then as little text as
/// may be. The side that is taken keeps its place against a side that is only a hair better, so it does not flicker.
/// </summary>
internal static class ArrowPlacement
{
    /// <summary>The part of the arrow's picture that its drawing fills across.</summary>
    private const float WIDTH_SHARE = 0.75f;
    private const float TIE_ORDER_COST = 0.01f;

    /// <summary>Less than a tie's order, so that the usual side comes back once nothing is in its way.</summary>
    private const float STAY_BONUS = 0.005f;

    public static ArrowSide Choose(TargetArea target, Node? targetNode, float length, float reach, ArrowSide? current)
    {
        (ArrowSide Side, float Cost)? best = null;
        foreach (var side in Enum.GetValues<ArrowSide>())
        {
            var span = Span(target, side, length, reach);
            if (!IsOnScreen(span))
                continue;
            var cost = Cost(span, target, targetNode) + (int)side * TIE_ORDER_COST - (side == current ? STAY_BONUS : 0);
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

    // A point of the world stands for a building, whose signs and badges on the map are a part of what is meant.
    private static float Cost(TargetArea span, TargetArea target, Node? targetNode) =>
        HiddenViews.Cost(span, targetNode, countsMapFigures: target.Size != Vector2.Zero);
}
