namespace Marktide.Client.City;

/// <summary>A bar or a column of buttons along the window's edge, which the map's floating widgets keep clear of.</summary>
public sealed class ScreenEdge : Component
{
    private static readonly List<ScreenEdge> _shown = [];

    /// <summary>The part of the window, in screen points, that no shown edge covers.</summary>
    public static (Vector2 Min, Vector2 Max) FreeArea()
    {
        var (min, max) = (Vector2.Zero, Screen.Size);
        foreach (var edge in _shown)
        {
            var (low, high) = Covered(edge.Node, edge.Node.Box.ScreenBounds);
            var (size, centre) = (high - low, (low + high) / 2);
            // A wide one lies along the top or the bottom, a tall one along a side.
            if (size.X >= size.Y && centre.Y > Screen.Height / 2)
                max.Y = Math.Min(max.Y, low.Y);
            else if (size.X >= size.Y)
                min.Y = Math.Max(min.Y, high.Y);
            else if (centre.X < Screen.Width / 2)
                min.X = Math.Max(min.X, high.X);
            else
                max.X = Math.Min(max.X, low.X);
        }
        return (min, max);
    }

    // What an edge shows can hang below or beside its own box (the header's shield line under its bar), and a
    // widget must keep clear of all of it.
    private static (Vector2 Min, Vector2 Max) Covered(Node node, (Vector2 Min, Vector2 Max) bounds)
    {
        foreach (var child in node.Children)
        {
            if (!child.IsActiveInTree)
                continue;
            var (low, high) = child.Box.ScreenBounds;
            bounds = Covered(child, (Vector2.Min(bounds.Min, low), Vector2.Max(bounds.Max, high)));
        }
        return bounds;
    }

    protected override void OnActivated() => _shown.Add(this);

    protected override void OnDeactivated() => _shown.Remove(this);
}
