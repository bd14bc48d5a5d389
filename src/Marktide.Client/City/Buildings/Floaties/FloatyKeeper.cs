namespace Marktide.Client.City;

/// <summary>
/// Keeps a building's floating widgets clear of the bars and buttons along the window's edge and of the widgets of the
/// buildings beside it. They move within their canvas, which faces the camera, so they stay over their building; where
/// that would take them too far from it, they are hidden rather than drawn over or under the edge.
/// </summary>
public sealed class FloatyKeeper : Component
{
    private const float GAP = 6;

    /// <summary>Less than this, in screen points, is not worth laying the widgets out again.</summary>
    private const float LEAST_MOVE = 0.5f;

    private static readonly List<FloatyKeeper> _shown = [];
    private static long _placedIn = -1;

    /// <summary>Less than this, in screen points, still counts as clear of the edge.</summary>
    private const float EDGE_TOLERANCE = 1;

    private Vector2 _shift;
    private CanvasGroup? _group;

    /// <summary>Where the widgets stand on screen once moved, or none while none is shown.</summary>
    public (Vector2 Min, Vector2 Max)? Shown => Home() is var (min, max) ? (min + _shift, max + _shift) : null;

    protected override void OnActivated() => _shown.Add(this);

    protected override void OnDeactivated()
    {
        _shown.Remove(this);
        Apply(Vector2.Zero);
        SetClear(true);
    }

    // The first keeper of a frame places them all, so that each sees where the others went.
    protected override void OnLateFrame()
    {
        if (_placedIn == GameClock.Frame)
            return;
        _placedIn = GameClock.Frame;
        PlaceAll();
    }

    // Kept from frame to frame: placing runs every frame and must leave no garbage behind.
    private static readonly List<(FloatyKeeper Keeper, (Vector2 Min, Vector2 Max) Home)> _homes = [];
    private static readonly List<(Vector2 Min, Vector2 Max)> _placed = [];

    private static void PlaceAll()
    {
        var free = ScreenEdge.FreeArea();
        _homes.Clear();
        _placed.Clear();
        foreach (var keeper in _shown)
        {
            if (keeper.Home() is { } home && IsOnScreen(home))
                _homes.Add((keeper, home));
            else
            {
                keeper.Apply(Vector2.Zero);
                keeper.SetClear(true);
            }
        }
        // The lowest first: those higher on the screen stand back, as they do in the town.
        _homes.Sort(
            static (a, b) =>
                a.Home.Min.Y != b.Home.Min.Y
                    ? a.Home.Min.Y.CompareTo(b.Home.Min.Y)
                    : a.Home.Min.X.CompareTo(b.Home.Min.X)
        );
        foreach (var (keeper, home) in _homes)
        {
            var shift = Clear(home, free, _placed);
            keeper.Apply(shift);
            var isClear = IsWithin((home.Min + shift, home.Max + shift), free);
            keeper.SetClear(isClear);
            if (isClear)
                _placed.Add((home.Min + shift, home.Max + shift));
        }
    }

    /// <summary>
    /// Into the free area, though no further than the widgets' own size, so that they leave with their building as it
    /// scrolls away; then above any that they would meet.
    /// </summary>
    private static Vector2 Clear(
        (Vector2 Min, Vector2 Max) home,
        (Vector2 Min, Vector2 Max) free,
        List<(Vector2, Vector2)> placed
    )
    {
        var size = home.Max - home.Min;
        var shift = new Vector2(
            Math.Clamp(Fit(home.Min.X, home.Max.X, free.Min.X, free.Max.X), -size.X, size.X),
            Math.Clamp(Fit(home.Min.Y, home.Max.Y, free.Min.Y, free.Max.Y), -size.Y, size.Y)
        );
        for (var isMoved = true; isMoved; )
        {
            isMoved = false;
            foreach (var (min, max) in placed)
            {
                if (!Meet((home.Min + shift, home.Max + shift), (min, max)))
                    continue;
                shift.Y = max.Y + GAP - home.Min.Y;
                isMoved = true;
            }
        }
        return shift;
    }

    private static float Fit(float low, float high, float freeLow, float freeHigh) =>
        low < freeLow ? freeLow - low
        : high > freeHigh ? Math.Max(freeHigh - high, freeLow - low)
        : 0;

    private static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool IsWithin((Vector2 Min, Vector2 Max) bounds, (Vector2 Min, Vector2 Max) area) =>
        bounds.Min.X >= area.Min.X - EDGE_TOLERANCE
        && bounds.Min.Y >= area.Min.Y - EDGE_TOLERANCE
        && bounds.Max.X <= area.Max.X + EDGE_TOLERANCE
        && bounds.Max.Y <= area.Max.Y + EDGE_TOLERANCE;

    /// <summary>Hidden widgets take no taps either, so none is tapped through the header.</summary>
    private void SetClear(bool isClear)
    {
        if (_group is null && isClear)
            return;
        _group ??= Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();
        if (_group.Interactable == isClear)
            return;
        (_group.Alpha, _group.Interactable, _group.BlocksPointer) = (isClear ? 1 : 0, isClear, isClear);
    }

    private static bool IsOnScreen((Vector2 Min, Vector2 Max) bounds) =>
        bounds.Max.X > 0 && bounds.Min.X < Screen.Width && bounds.Max.Y > 0 && bounds.Min.Y < Screen.Height;

    /// <summary>The screen points per unit of the canvas, which is drawn square to the camera.</summary>
    private Vector2 Scale()
    {
        var (min, max) = Node.Box.ScreenBounds;
        return (max - min) / Vector2.Max(Node.Box.Size, Vector2.One);
    }

    /// <summary>Where the shown widgets would stand unmoved.</summary>
    private (Vector2 Min, Vector2 Max)? Home()
    {
        Node.Box.Settle();
        (Vector2 Min, Vector2 Max)? bounds = null;
        foreach (var widget in Node.Children)
        {
            if (!widget.IsActiveInTree)
                continue;
            var (min, max) = widget.Box.ScreenBounds;
            var moved = widget.Box.Offset * Scale();
            (min, max) = (min - moved, max - moved);
            bounds = bounds is var (low, high) ? (Vector2.Min(low, min), Vector2.Max(high, max)) : (min, max);
        }
        return bounds;
    }

    private void Apply(Vector2 shift)
    {
        if (Vector2.Distance(shift, _shift) < LEAST_MOVE && (shift != Vector2.Zero || _shift == Vector2.Zero))
            return;
        _shift = shift;
        var offset = shift / Vector2.Max(Scale(), new(1e-3f));
        foreach (var widget in Node.Children)
            widget.Box.Offset = offset;
    }
}
