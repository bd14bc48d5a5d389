namespace Marktide.Client.Ui;

/// <summary>
/// Picks the corner, or the middle of a side, where the guide hides the least, never over the target or its arrow. The
/// corner furthest from the target settles a tie, and the place she stands in keeps her against one only a little better.
/// </summary>
internal static class GuidePlacement
{
    private const float IN_THE_WAY = 1000;
    private const float STAY_BONUS = 0.5f;
    private const float TIE_ORDER_COST = 0.01f;

    /// <param name="speech">The guide with her bubble, placed in the screen by its alignment and margin.</param>
    /// <param name="arrow">All that the stage's arrow covers, if it has one on screen.</param>
    /// <param name="current">The corner she stands in, once she has been placed.</param>
    public static (Align X, Align Y) Choose(
        Node speech,
        TargetArea target,
        Node? targetNode,
        TargetArea? arrow,
        (Align X, Align Y)? current
    )
    {
        var pixelsPerUnit = speech.WorldScale.Y;
        var isWorldPoint = target.Size == Vector2.Zero;
        var spot = isWorldPoint ? target.Grown(TutorialDimmer.WORLD_SPOT_RADIUS * pixelsPerUnit) : target;
        var furthest = (
            X: target.Center.X < Screen.Width / 2 ? Align.End : Align.Start,
            Y: target.Center.Y < Screen.Height / 2 ? Align.Start : Align.End
        );
        (Align X, Align Y, float Cost)? best = null;
        // The middle of a side frees a dialog's tabs and its buttons at the foot, which every corner covers.
        foreach (var y in new[] { Align.Start, Align.End, Align.Center })
        foreach (var x in new[] { Align.Start, Align.End })
        {
            var area = Corner(speech, x, y, pixelsPerUnit);
            var cost =
                (area.Overlaps(spot) ? IN_THE_WAY : 0)
                + (arrow is { } covered && area.Overlaps(covered) ? IN_THE_WAY : 0)
                + HiddenViews.Cost(area, targetNode, countsMapFigures: true, own: speech.Parent)
                + ((x, y) == furthest ? 0 : TIE_ORDER_COST)
                + (y == Align.Center ? TIE_ORDER_COST : 0)
                - ((x, y) == current ? STAY_BONUS : 0);
            if (best is not { } taken || cost < taken.Cost)
                best = (x, y, cost);
        }
        return (best!.Value.X, best.Value.Y);
    }

    /// <summary>Where the guide and her bubble would stand in a corner, in pixels from the bottom left.</summary>
    private static TargetArea Corner(Node speech, Align x, Align y, float pixelsPerUnit)
    {
        var size = speech.Box.Size * pixelsPerUnit;
        var margin = speech.Box.Margin;
        var left =
            x == Align.Start ? margin.Left * pixelsPerUnit : Screen.Width - margin.Right * pixelsPerUnit - size.X;
        var bottom = y switch
        {
            Align.Start => Screen.Height - margin.Top * pixelsPerUnit - size.Y,
            Align.End => margin.Bottom * pixelsPerUnit,
            _ => (Screen.Height + (margin.Bottom - margin.Top) * pixelsPerUnit - size.Y) / 2,
        };
        return new(new(left, bottom), new(left + size.X, bottom + size.Y));
    }
}
