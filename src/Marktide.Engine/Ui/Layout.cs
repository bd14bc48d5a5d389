/*
 * Sizes boxes from the leaves up, then places them from the root down. Arrange runs the box's
 * flow, and Place positions each child before calling Arrange on it in turn. The flow methods
 * serve both passes: with place false they return the size of the content, and with place true
 * they position the children and their result goes unused. Measure reuses what box.Measured holds
 * for a width, and Arrange skips a box of unchanged size unless NeedsArranging is set, so a change
 * that affects layout has to reach both.
 */
using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>Measures and places boxes. Its rectangles count from the parent's top left corner, y down.</summary>
internal static class Layout
{
    /// <summary>
    /// As a room it asks for the natural size, and it stays infinite when margins or padding are
    /// taken off.
    /// </summary>
    private const float Unbounded = float.PositiveInfinity;

    /// <summary>How many boxes have been laid out in this run.</summary>
    public static long ArrangedCount { get; private set; }

    public static void ArrangeRoot(Box box) => Arrange(box, Measure(box, Unbounded));

    /// <summary>The size that a box asks for when it may be <paramref name="room"/> wide.</summary>
    private static Vector2 Measure(Box box, float room)
    {
        if (box is { Width: { } fixedWidth, Height: { } fixedHeight })
            return new(fixedWidth, fixedHeight);
        // A fixed width replaces the room on offer, and margins wider than the room give 0 rather
        // than a negative width. The result is also the cache key.
        room = Math.Max(0, box.Width ?? room);
        if (box.Measured.Find(room) is { } known)
            return known;

        var inner = Math.Max(0, room - box.Padding.Size.X);
        var content = FlowChildren(box, SKRect.Create(inner, Unbounded), place: false);
        // On an axis that overflows, the children do not count towards the size; only the graphic
        // and the padding do.
        content = new(box.Overflows.X ? 0 : content.X, box.Overflows.Y ? 0 : content.Y);
        content = Vector2.Max(content, box.Graphic?.Measure(inner) ?? default) + box.Padding.Size;
        return box.Measured.Store(room, new(box.Width ?? Math.Min(content.X, room), box.Height ?? content.Y));
    }

    private static Vector2 MeasureWithMargin(Box box, float room) =>
        Measure(box, room - box.Margin.Size.X) + box.Margin.Size;

    private static void Arrange(Box box, Vector2 size)
    {
        // Returning here skips the whole subtree. That holds even for a box that has just moved,
        // because its children's homes are relative to it. Arranged has to be set before the
        // children are placed, since Place reads it from the parent.
        if (!box.NeedsArranging && box.Arranged == size)
            return;
        (box.Arranged, box.NeedsArranging) = (size, false);
        ArrangedCount++;
        FrameCounters.CountArranged();

        var whole = SKRect.Create(size.X, size.Y);
        FlowChildren(box, Inset(whole, box.Padding), place: true);
        foreach (var child in box.Node.ChildList)
        {
            // Floating children are anchored to the whole box, padding included, and take no part
            // in its flow.
            if (Shown(child) is { IsFloating: true } floating)
                Place(box, floating, Anchored(floating, whole));
        }
    }

    /// <summary>Works out the room of each child, places it there if asked to, and returns the size of them all.</summary>
    private static Vector2 FlowChildren(Box box, SKRect area, bool place) =>
        box.Flow switch
        {
            Flow.Row => FlowRow(box, area, place),
            Flow.Column => FlowColumn(box, area, place),
            Flow.Grid => FlowGrid(box, area, place),
            _ => FlowStack(box, area, place),
        };

    private static Vector2 FlowStack(Box box, SKRect area, bool place)
    {
        var size = Vector2.Zero;
        foreach (var node in new InOrder(box))
        {
            if (InFlow(node) is not { } child)
                continue;
            if (!place)
            {
                size = Vector2.Max(size, MeasureWithMargin(child, area.Width));
                continue;
            }
            var room = Anchored(child, area);
            if (box.Overflows.X)
                room.Right = Math.Max(room.Right, room.Left + MeasureWithMargin(child, Unbounded).X);
            // This comes after the width, because the height is measured at the width that the
            // room ended up with.
            if (box.Overflows.Y)
                room.Bottom = Math.Max(room.Bottom, room.Top + MeasureWithMargin(child, room.Width).Y);
            Place(box, child, room);
        }
        return size;
    }

    private static Vector2 FlowRow(Box box, SKRect area, bool place)
    {
        float rigid = 0,
            elastic = 0,
            growth = 0,
            naturalShare = 0;
        var count = 0;
        foreach (var node in new InOrder(box))
        {
            if (InFlow(node) is not { } child)
                continue;
            var width = MeasureWithMargin(child, Unbounded).X;
            rigid += count++ > 0 ? box.Gap : 0;
            // The largest width per unit of Grow gives each growing child at least its natural
            // width. Widths 30 and 100 with Grow 1 and 2 need 30 and 50 per unit, so 50 * 3 = 150
            // is reserved.
            if (child.Grow > 0)
                (growth, naturalShare) = (growth + child.Grow, Math.Max(naturalShare, width / child.Grow));
            else if (child.Width is null)
                elastic += width;
            else
                rigid += width;
        }

        // Children without a fixed width give way when the row is too narrow, and their labels shrink or wrap.
        var natural = rigid + elastic + naturalShare * growth;
        // While measuring, the area may be infinitely wide, so the natural width caps it and keeps
        // spare finite.
        var spare = (place ? area.Width : Math.Min(area.Width, natural)) - rigid - elastic;
        // With 240 of room, 100 rigid and 200 elastic, spare is -60 and elastic children keep 1 -
        // 60 / 200 = 0.7 of their width.
        var squeeze = spare < 0 && elastic > 0 ? Math.Max(0, 1 + spare / elastic) : 1;
        var (x, gap) = Distribute(box, growth > 0 ? 0 : spare, count);
        var height = 0f;
        foreach (var node in new InOrder(box))
        {
            if (InFlow(node) is not { } child)
                continue;
            var width =
                child.Grow > 0
                    ? Math.Max(0, spare) * child.Grow / growth
                    : MeasureWithMargin(child, Unbounded).X * (child.Width is null ? squeeze : 1);
            if (place)
                Place(box, child, SKRect.Create(area.Left + x, area.Top, width, area.Height));
            else
                height = Math.Max(height, MeasureWithMargin(child, width).Y);
            x += width + gap;
        }
        // The width returned is the unsqueezed one, which Measure then holds to the room, while
        // the height was measured at the squeezed widths.
        return new(natural, height);
    }

    private static Vector2 FlowColumn(Box box, SKRect area, bool place)
    {
        float rigid = 0,
            growth = 0,
            growing = 0,
            width = 0;
        var count = 0;
        foreach (var node in new InOrder(box))
        {
            if (InFlow(node) is not { } child)
                continue;
            var size = MeasureWithMargin(child, area.Width);
            rigid += (count++ > 0 ? box.Gap : 0) + (child.Grow > 0 ? 0 : size.Y);
            growing += child.Grow > 0 ? size.Y : 0;
            growth += child.Grow;
            width = Math.Max(width, size.X);
        }
        if (!place)
            return new(width, rigid + growing);

        // Nothing is squeezed in a column: children without Grow keep their height and may run
        // past the area. In 300 of height with 180 rigid, Grow 1 and 2 receive 40 and 80.
        var spare = area.Height - rigid;
        var (y, gap) = Distribute(box, growth > 0 ? 0 : spare, count);
        foreach (var node in new InOrder(box))
        {
            if (InFlow(node) is not { } child)
                continue;
            var height =
                child.Grow > 0 ? Math.Max(0, spare) * child.Grow / growth : MeasureWithMargin(child, area.Width).Y;
            Place(box, child, SKRect.Create(area.Left, area.Top + y, area.Width, height));
            y += height + gap;
        }
        return default;
    }

    private static Vector2 FlowGrid(Box box, SKRect area, bool place)
    {
        var children = new InOrder(box);
        var gaps = box.Gap * (box.Columns - 1);
        var cellWidth = (area.Width - gaps) / box.Columns;
        float y = 0,
            widest = 0;
        // Each pass takes the children from first up to end as one row, in which hidden and
        // floating ones use no cell. Columns has to be 1 or more, since end advances only while
        // count is below it.
        for (int first = 0, end = 0; first < children.Count; first = end)
        {
            var (height, count) = (0f, 0);
            for (; end < children.Count && count < box.Columns; end++)
            {
                if (InFlow(children[end]) is not { } child)
                    continue;
                var size = MeasureWithMargin(child, cellWidth);
                (widest, height, count) = (Math.Max(widest, size.X), Math.Max(height, size.Y), count + 1);
            }
            for (int i = first, column = 0; place && i < end; i++)
            {
                if (InFlow(children[i]) is { } child)
                    Place(
                        box,
                        child,
                        SKRect.Create(area.Left + column++ * (cellWidth + box.Gap), area.Top + y, cellWidth, height)
                    );
            }
            y += count > 0 ? height + box.Gap : 0;
        }
        return new(widest * box.Columns + gaps, Math.Max(0, y - box.Gap));
    }

    /// <summary>
    /// Stretch widens the gaps: 60 spare among 4 children with a gap of 10 makes each gap 30. A
    /// single child is centred instead, as Share gives 0.5 for Stretch.
    /// </summary>
    private static (float Start, float Gap) Distribute(Box box, float spare, int count) =>
        box.Justify == Align.Stretch && count > 1
            ? (0, box.Gap + Math.Max(0, spare) / (count - 1))
            : (Math.Max(0, spare) * Share(box.Justify), box.Gap);

    private static void Place(Box parent, Box child, SKRect room)
    {
        room = Inset(room, child.Margin);
        // A floating box hangs on its parent's edge or anchor, so the room does not limit it.
        var width =
            child.Width
            ?? (
                child.AlignX == Align.Stretch ? room.Width : Measure(child, child.IsFloating ? Unbounded : room.Width).X
            );
        var height = child.Height ?? (child.AlignY == Align.Stretch ? room.Height : Measure(child, width).Y);
        var left = room.Left + (room.Width - width) * Share(child.AlignX);
        var top = room.Top + (room.Height - height) * Share(child.AlignY);

        // Home runs from the parent's pivot to the child's, y up. In a parent 100 high, a child 30
        // high at top 10 has its bottom at 60; with both pivots at 0.5, its home is 60 + 15 - 50 =
        // 25.
        var home =
            new Vector2(left, parent.Arranged.Y - top - height)
            + child.Pivot * new Vector2(width, height)
            - parent.Pivot * parent.Arranged;
        if (home != child.Home)
        {
            child.Home = home;
            child.Node.InvalidateTransform();
        }
        Arrange(child, new(width, height));
    }

    /// <summary>
    /// Anchors count upwards from the bottom, so AnchorMax gives the top edge. Equal anchors make a
    /// room of no size, a point to hang a box on.
    /// </summary>
    private static SKRect Anchored(Box child, SKRect area) =>
        new(
            area.Left + area.Width * child.AnchorMin.X,
            area.Bottom - area.Height * child.AnchorMax.Y,
            area.Left + area.Width * child.AnchorMax.X,
            area.Bottom - area.Height * child.AnchorMin.Y
        );

    public static SKRect Inset(SKRect area, Insets by) =>
        SKRect.Create(
            area.Left + by.Left,
            area.Top + by.Top,
            Math.Max(0, area.Width - by.Size.X),
            Math.Max(0, area.Height - by.Size.Y)
        );

    public static float Share(Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    /// <summary>The box of a child that belongs to its parent's canvas and is switched on.</summary>
    public static Box? Shown(Node child) => child is { Active: true, Canvas: null } ? child.BoxIfAny : null;

    private static Box? InFlow(Node child) => Shown(child) is { IsFloating: false } box ? box : null;

    /// <summary>A box's children in the order that they are placed, walked without allocating.</summary>
    private readonly struct InOrder(Box box)
    {
        private readonly List<Node> _list = box.Node.ChildList;
        /// <summary>
        /// Reverse has no effect on a stack, which keeps the order of ChildList.
        /// </summary>
        private readonly bool _reverse = box.Reverse && box.Flow != Flow.Stack;

        public int Count => _list.Count;

        public Node this[int index] => _list[_reverse ? _list.Count - 1 - index : index];

        public Enumerator GetEnumerator() => new(this);

        public struct Enumerator(InOrder order)
        {
            private int _index = -1;

            public readonly Node Current => order[_index];

            public bool MoveNext() => ++_index < order.Count;
        }
    }
}
