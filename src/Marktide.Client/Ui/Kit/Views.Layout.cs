namespace Marktide.Client.Ui;

/// <summary>
/// The view kit: functions that build the nodes of a screen, to be nested as the screen looks and refined with
/// <see cref="ViewSettings"/>. A child fills the room that it is given unless it has a size or an alignment.
/// </summary>
public static partial class Views
{
    /// <summary>Children on top of each other, the last in front.</summary>
    public static Node Stack(params IEnumerable<Node?> children) => Group(Flow.Stack, 0, children);

    public static Node Row(float gap, params IEnumerable<Node?> children) => Group(Flow.Row, gap, children);

    public static Node Column(float gap, params IEnumerable<Node?> children) => Group(Flow.Column, gap, children);

    public static Node Grid(int columns, float gap, params IEnumerable<Node?> children)
    {
        var grid = Group(Flow.Grid, gap, children);
        grid.Box.Columns = columns;
        return grid;
    }

    /// <summary>Takes up what room is left in a row or column.</summary>
    public static Node Spacer() => Stack().Grow();

    public static Node Divider() => Stack().On(Theme.Rule).Height(3);

    /// <summary>A layer of the interface that covers the window.</summary>
    public static Node ScreenCanvas(string name, int order, params IEnumerable<Node?> children) =>
        Stack(children).Named(name).With(new Canvas { SortingOrder = order });

    /// <summary>
    /// Scrolls a row sideways, or a column or grid up and down. It asks for no room along that axis, so give it a size or
    /// let it grow.
    /// </summary>
    public static Node Scroll(string name, Node content)
    {
        const float thumbWidth = 8;
        var isHorizontal = content.Box.Flow == Flow.Row;
        var thumb = Stack().On(Theme.Thumb).Hidden();
        var rail = isHorizontal
            ? Stack(thumb).Height(thumbWidth).Align(y: Align.End).Margin(bottom: -thumbWidth - 2)
            : Stack(thumb).Width(thumbWidth).Align(x: Align.End).Margin(right: -thumbWidth - 4);
        // The tiles' shadows fall below them, and would be cut off at the content's end.
        content.Box.Margin = new Insets(Bottom: Theme.Tile.Drop + 1);
        return Stack(Stack(content).Named("Viewport"), rail.Floating())
            .Named(name)
            .With(new ScrollView(content, isHorizontal) { Thumb = thumb });
    }

    private static Node Group(Flow flow, float gap, IEnumerable<Node?> children)
    {
        var node = new Node(flow.ToString());
        (node.Box.Flow, node.Box.Gap) = (flow, gap);
        return node.With(children);
    }
}
