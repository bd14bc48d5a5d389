namespace Marktide.Client.Tests.Ui;

/// <summary>Finds the texts of a panel that meet one another or leave it, as far as the boxes of the kit can tell.</summary>
internal static class TextLayout
{
    private const float SLACK = 1;

    /// <summary>Fails for a shown text that meets another, or that sticks out of the panel. Gives how many it saw.</summary>
    public static int ExpectApart(Node panel, string where)
    {
        var scope = panel.Box.ScreenBounds;
        var texts = panel
            .Subtree()
            .Where(node => node.IsActiveInTree && node.Get<Label>() is { Enabled: true, Text: not "" })
            .Select(node => (Node: node, Shown: Shown(node)))
            .Where(text => text.Shown is not null)
            .Select(text => (text.Node, Bounds: text.Shown!.Value))
            .ToList();
        foreach (var (node, bounds) in texts)
            Assert.True(Inside(bounds, scope), $"{node} sticks out of its panel in {where}");
        foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
        {
            var isNested = a.Node.IsUnder(b.Node) || b.Node.IsUnder(a.Node);
            Assert.False(
                !isNested && Meet(a.Bounds, b.Bounds) && !Covers(a.Node, b.Node),
                $"{a.Node} meets {b.Node} in {where}"
            );
        }
        return texts.Count;
    }

    // The part of a text that its scroll views leave in sight, or none when they hide it all.
    private static (Vector2 Min, Vector2 Max)? Shown(Node text)
    {
        var (min, max) = text.Box.ScreenBounds;
        for (var scroll = text.GetInParents<ScrollView>(); scroll is not null; scroll = Outer(scroll))
        {
            var (viewMin, viewMax) = (scroll.Node.Find("Viewport") ?? scroll.Node).Box.ScreenBounds;
            (min, max) = (Vector2.Max(min, viewMin), Vector2.Min(max, viewMax));
        }
        return min.X < max.X - SLACK && min.Y < max.Y - SLACK ? (min, max) : null;
    }

    private static ScrollView? Outer(ScrollView scroll) => scroll.Node.Parent?.GetInParents<ScrollView>();

    // An overlay drawn on a plate of its own hides the texts beneath it, as the clan's edit form hides the clan's card.
    private static bool Covers(Node a, Node b)
    {
        var (aBranch, bBranch) = Branches(a, b);
        var (under, over) = aBranch.SiblingIndex < bBranch.SiblingIndex ? (a, bBranch) : (b, aBranch);
        return over.Get<Image>() is not null && Inside(under.Box.ScreenBounds, over.Box.ScreenBounds);
    }

    // The children of the nearest shared ancestor that lead to each of the two.
    private static (Node, Node) Branches(Node a, Node b)
    {
        var ancestors = Lineage(a);
        var shared = Lineage(b).First(ancestors.Contains);
        return (Lineage(a).First(node => node.Parent == shared), Lineage(b).First(node => node.Parent == shared));
    }

    private static List<Node> Lineage(Node node)
    {
        List<Node> line = [];
        for (Node? step = node; step is not null; step = step.Parent)
            line.Add(step);
        return line;
    }

    private static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - SLACK
        && b.Min.X < a.Max.X - SLACK
        && a.Min.Y < b.Max.Y - SLACK
        && b.Min.Y < a.Max.Y - SLACK;

    private static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - SLACK
        && inner.Min.Y >= outer.Min.Y - SLACK
        && inner.Max.X <= outer.Max.X + SLACK
        && inner.Max.Y <= outer.Max.Y + SLACK;
}
