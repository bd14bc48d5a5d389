namespace Marktide.Client.Ui;

/// <summary>What the guide's arrow or popup would hide of the views that lie under a part of the screen.</summary>
internal static class HiddenViews
{
    private const float CONTROL_COST = 10;

    /// <summary>
    /// A control in the target's own group, or one of its dialog's own, is one the stage may need, such as a placement's
    /// cancel button or the fight menu's search beside its tabs.
    /// </summary>
    private const float NEIGHBOUR_COST = 100;

    /// <summary>
    /// The texts of the target's own dialog, such as the figures of the suppliers beside the order button she points at,
    /// are what the stage shows the player, and weigh more than others: more than half a control, which a playing stage
    /// lets nobody press but its target.
    /// </summary>
    private const float STAGE_TEXT_WEIGHT = 5;

    /// <summary>
    /// A figure floating over a building on the map (its coins, customers or timer) is what the city shows of its work,
    /// and it is not a control: the building under it takes the tap. While a stage plays, the controls round the screen's
    /// edge are inert, so hiding one such figure costs as much as hiding three of them.
    /// </summary>
    private const float MAP_FIGURE_COST = 3 * CONTROL_COST;

    /// <summary>Text that is only brushed is not hidden.</summary>
    private const float LEAST_TEXT_SHARE = 0.05f;

    /// <summary>The span is probed at points this far apart at most, from edge to edge, so a small button is not missed.</summary>
    private const float PROBE_PIXELS = 20;
    private const int LEAST_PROBES = 5;

    /// <summary>How far inside the span's edge the outer probes lie.</summary>
    private const float PROBE_INSET = 2;

    /// <summary>
    /// What laying something over the span would cost: ten for each control other than the target, a hundred for one
    /// beside it, thirty for each figure floating over a building if those count, and for each other shown text the share
    /// of it, or of the span, that it would fill.
    /// </summary>
    /// <param name="own">The overlay's own views, which move and so hide nothing: what they stand over is looked at through them.</param>
    public static float Cost(TargetArea span, Node? target, bool countsMapFigures, Node? own = null) =>
        HiddenControls(span, target, own).Sum(control => IsNeighbour(control, target) ? NEIGHBOUR_COST : CONTROL_COST)
        + (countsMapFigures ? HiddenMapFigures(span) * MAP_FIGURE_COST : 0)
        + HiddenText(span, target, own);

    /// <summary>
    /// Whether a control stands in the same row or column as the target, or belongs to the target's dialog itself, as
    /// its tabs and buttons do and the items of its lists do not.
    /// </summary>
    public static bool IsNeighbour(Node control, Node? target) =>
        IsWithin(control, target?.Parent)
        || (
            target?.GetInParents<BaseDialog>() is { } dialog
            && IsWithin(control, dialog.Node)
            && control.GetInParents<ScrollView>() is null
        );

    private static bool IsOnMap(Node node) => node.GetInParents<Canvas>() is { IsInWorld: true };

    /// <summary>The controls other than the target that a press inside the span would reach.</summary>
    private static HashSet<Node> HiddenControls(TargetArea span, Node? target, Node? own)
    {
        HashSet<Node> hidden = [];
        var inner = Vector2.Max(span.Size - new Vector2(2 * PROBE_INSET), Vector2.Zero);
        var (columns, rows) = (Probes(inner.X), Probes(inner.Y));
        for (var i = 0; i < columns; i++)
        for (var j = 0; j < rows; j++)
        {
            var point = span.Min + new Vector2(PROBE_INSET) + inner * new Vector2(i / (columns - 1f), j / (rows - 1f));
            // Through the overlay's own views, or what stands under the guide where she is now would go unseen.
            if (
                Pointer.HandlerOf(Canvas.HitTest(point, lookingThrough: own)) is { } handler
                && handler.Get<Control>() != null
                && !IsWithin(handler, target)
                && !IsWithin(target, handler)
            )
                hidden.Add(handler);
        }
        return hidden;
    }

    private static int Probes(float length) => Math.Max(LEAST_PROBES, (int)Math.Ceiling(length / PROBE_PIXELS) + 1);

    /// <summary>How many of the figures that float over the map's buildings, and that no screen covers, the span would meet.</summary>
    private static int HiddenMapFigures(TargetArea span) =>
        Stage
            .FindAll<Canvas>()
            .Where(canvas => canvas.IsInWorld && canvas.Node.IsActiveInTree)
            .SelectMany(canvas => canvas.Node.Children)
            .Count(figure =>
                figure.IsActiveInTree
                && figure.GetInParents<CanvasGroup>() is not { Alpha: 0 }
                && Shown(figure)
                    .Any(part =>
                        part.IsActiveInTree
                        && (part.Get<Image>() != null || part.Get<Label>() is { Text.Length: > 0 })
                        && span.Overlaps(new TargetArea(part.Box.ScreenBounds.Min, part.Box.ScreenBounds.Max))
                        && IsUncovered(part)
                    )
            );

    /// <summary>
    /// Whether what takes the pointer at the part's middle, if anything, is the map itself: not a screen over the map.
    /// The guide's overlay is seen through.
    /// </summary>
    public static bool IsUncovered(Node part)
    {
        var cover = Canvas.HitTest(part.Box.ScreenCenter);
        if (cover?.GetInParents<Canvas>() is { SortingOrder: >= CanvasOrder.Tutorial } overlay)
            cover = Canvas.HitTest(part.Box.ScreenCenter, lookingThrough: overlay.Node);
        return cover is null || IsOnMap(cover);
    }

    private static IEnumerable<Node> Shown(Node node) =>
        node.IsActiveInTree ? node.Children.SelectMany(Shown).Prepend(node) : [];

    /// <summary>How many texts' worth of shown text the span covers, of those not on the map.</summary>
    private static float HiddenText(TargetArea span, Node? target, Node? own)
    {
        var area = Math.Max(1, span.Size.X * span.Size.Y);
        var dialog = target?.GetInParents<BaseDialog>()?.Node;
        var hidden = 0f;
        foreach (var label in Stage.FindAll<Label>())
        {
            if (
                string.IsNullOrWhiteSpace(label.Text)
                || IsWithin(label.Node, target)
                || IsOnMap(label.Node)
                || IsWithin(label.Node, own)
            )
                continue;
            var (min, max) = label.Node.Box.ScreenBounds;
            var overlap = Vector2.Max(Vector2.Min(max, span.Max) - Vector2.Max(min, span.Min), Vector2.Zero);
            // A long text may be hidden in part that is small to it and large to the span, or the other way round.
            var covered = overlap.X * overlap.Y;
            var share = Math.Max(covered / Math.Max(1, (max.X - min.X) * (max.Y - min.Y)), covered / area);
            if (
                share >= LEAST_TEXT_SHARE
                && IsShown(label.Node, (Vector2.Max(min, span.Min) + Vector2.Min(max, span.Max)) / 2, own)
            )
                hidden += share * (IsWithin(label.Node, dialog) ? STAGE_TEXT_WEIGHT : 1);
        }
        return hidden;
    }

    // Nothing that takes the pointer lies over the text at that point, unless it is what the text stands on.
    private static bool IsShown(Node text, Vector2 point, Node? own) =>
        text.GetInParents<Canvas>() is { SortingOrder: >= CanvasOrder.Tutorial }
        || Canvas.HitTest(point, lookingThrough: own) is not { } cover
        || IsWithin(text, cover);

    public static bool IsWithin(Node? node, Node? ancestor)
    {
        if (ancestor == null)
            return false;
        for (var step = node; step != null; step = step.Parent)
            if (step == ancestor)
                return true;
        return false;
    }
}
