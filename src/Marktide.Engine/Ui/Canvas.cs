using Marktide.Engine.World;
using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>
/// The root of a tree of boxes. A screen canvas covers the window wherever in the scene tree it hangs, so a popup with
/// a canvas of its own can be put under any view: it shares that view's activation, but not its place or clipping.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _backToFront = [];
    private static readonly Matrix3x2 _flipY = Matrix3x2.CreateScale(1, -1);

    private Vector2 _fittedTo;

    /// <summary>The box whose picture is being taken, and the window pixels painted so far for it.</summary>
    private Box? _taking;
    private SKRect _painted;

    /// <summary>
    /// A world canvas is placed and scaled by its node, sized by its box, and drawn through the camera: over the world's
    /// sprites and under every screen canvas. Turn its node as the camera is turned to make it face the player.
    /// </summary>
    public bool IsInWorld { get; init; }

    /// <summary>A screen canvas is at least this many units wide and tall; the window's shape adds to one of the two.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1920, 1080);

    /// <summary>Higher orders are drawn on top; of equal ones, the last that was activated or brought to the front.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Raise();
        }
    }

    /// <summary>The topmost node that catches the pointer at a screen point.</summary>
    /// <param name="lookingThrough">A node that, with all it holds, is looked through as if it were not there.</param>
    public static Node? HitTest(Vector2 point, Node? lookingThrough = null)
    {
        for (var i = _backToFront.Count - 1; i >= 0; i--)
        {
            var canvas = _backToFront[i];
            canvas.Node.Box.Settle();
            if (canvas.Hit(canvas.Node.Box, point, lookingThrough) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void SettleAll()
    {
        foreach (var canvas in _backToFront)
            canvas.Node.Box.Settle();
    }

    internal static void PaintAll(Painter painter)
    {
        foreach (var canvas in _backToFront)
            canvas.Paint(painter, canvas.Node.Box, Color.White, SKRect.Create(Screen.Width, Screen.Height));
    }

    /// <summary>From a box's drawing coordinates, y down, to window pixels.</summary>
    internal Matrix3x2 ToDevice(Box box) => _flipY * ToScreen(box.Node.SettledToWorld) * Screen.ToDevice;

    /// <summary>Paints a box and what lies under it as usual, and returns the window pixels that it painted.</summary>
    internal SKRect PaintTaken(Painter painter, Box box)
    {
        (_taking, _painted) = (box, SKRect.Empty);
        try
        {
            painter.BakeAheadOf(ahead =>
                PaintContent(ahead, box, Color.White, SKRect.Create(Screen.Width, Screen.Height))
            );
            _painted = SKRect.Empty;
            PaintContent(painter, box, Color.White, SKRect.Create(Screen.Width, Screen.Height));
            painter.Finish();
            return SKRect.Intersect(SKRect.Create(Screen.Width, Screen.Height), _painted);
        }
        finally
        {
            _taking = null;
        }
    }

    /// <summary>
    /// Runs a painting of a box and what lies under it only to bake the pictures that it shows, and returns the window
    /// pixels that it would paint, also those beyond the window.
    /// </summary>
    internal SKRect PrepareTaking(Painter painter, Box box, Color tint)
    {
        (_taking, _painted) = (box, SKRect.Empty);
        try
        {
            painter.BakeAheadOf(ahead => PaintContent(ahead, box, tint, SKRect.Create(Screen.Width, Screen.Height)));
            return _painted;
        }
        finally
        {
            _taking = null;
        }
    }

    /// <summary>Paints a box and what lies under it as usual, pictures held below it included, for a picture of it.</summary>
    internal void PaintTakenAs(Painter painter, Box box, Color tint)
    {
        _taking = box;
        try
        {
            PaintContent(painter, box, tint, SKRect.Create(Screen.Width, Screen.Height));
            painter.Finish();
        }
        finally
        {
            _taking = null;
        }
    }

    /// <summary>
    /// Notes what painting a box and what lies under it depends on, in the order in which it is painted; false when
    /// something under it cannot be told or changes by itself.
    /// </summary>
    internal bool NoteLook(PaintedLook look, Box box, Color tint)
    {
        look.Add(box);
        look.Add(tint);
        look.Add(box.Clips);
        look.Add(box.Padding.Left);
        look.Add(box.Padding.Top);
        look.Add(box.Padding.Right);
        look.Add(box.Padding.Bottom);
        if (box.Graphic is { Enabled: true } || box.Clips)
        {
            look.Add(ToDevice(box));
            look.Add(box.Area);
        }
        if (box.Graphic is { Enabled: true } graphic)
        {
            look.Add(graphic);
            look.Add(graphic.Color);
            look.Add(graphic.IsGrey);
            if (!graphic.NoteLook(look))
                return false;
        }
        foreach (var node in box.Node.ChildList)
        {
            if (Layout.Shown(node) is not { } child)
                continue;
            if (child.Picture is { IsHeld: true })
                return false;
            var shown = child.Group is null ? tint : tint.WithAlpha(tint.A * child.Group.Alpha);
            if (shown.A <= 0)
                look.Add(child);
            else if (!NoteLook(look, child, shown))
                return false;
        }
        // Closes the box's children, so that a child moved to a sibling does not read the same.
        look.Add(null);
        return true;
    }

    /// <summary>Bakes in the background the pictures that painting a box and what lies under it would show.</summary>
    internal Task BakeInBackgroundFor(Painter painter, Box box) =>
        painter.BakeInBackgroundFor(ahead =>
            PaintContent(ahead, box, Color.White, SKRect.Create(Screen.Width, Screen.Height))
        );

    /// <summary>From a node's own x and y to screen points.</summary>
    internal Matrix3x2 ToScreen(in Matrix4x4 toWorld) =>
        IsInWorld
            ? Camera.Main?.Project(toWorld) ?? default
            : new(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42);

    internal void Raise()
    {
        if (!IsRunning)
            return;
        _backToFront.Remove(this);
        var index = _backToFront.Count;
        while (
            index > 0
            && (!_backToFront[index - 1].IsInWorld, _backToFront[index - 1].SortingOrder).CompareTo(
                (!IsInWorld, SortingOrder)
            ) > 0
        )
            index--;
        _backToFront.Insert(index, this);
    }

    internal void FitToScreen()
    {
        if (IsInWorld || _fittedTo == Screen.Size)
            return;
        _fittedTo = Screen.Size;
        var scale = Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
        (Node.Box.Width, Node.Box.Height) = (Screen.Width / scale, Screen.Height / scale);
        (Node.LocalPosition, Node.LocalScale) = (new(Screen.Size / 2, 0), new(scale));
    }

    protected override void OnActivated() => Raise();

    protected override void OnDeactivated() => _backToFront.Remove(this);

    private protected override void OnAttached()
    {
        Node.Parent?.BoxIfAny?.Invalidate();
        Node.Canvas = this;
        Node.InvalidateTransform();
        Node.Box.Invalidate();
        FitToScreen();
    }

    private Node? Hit(Box box, Vector2 point, Node? lookingThrough)
    {
        if (box.Node.IsGone || box.Group is { BlocksPointer: false } || box.Node == lookingThrough)
            return null;
        var catches = box.Graphic is { CatchesPointer: true, Enabled: true };
        var isInside = (catches || box.Clips) && Contains(box, point);
        if (box.Clips && !isInside)
            return null;
        var children = box.Node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Layout.Shown(children[i]) is { } child && Hit(child, point, lookingThrough) is { } hit)
                return hit;
        }
        return catches && isInside ? box.Node : null;
    }

    private bool Contains(Box box, Vector2 point)
    {
        if (!Matrix3x2.Invert(_flipY * ToScreen(box.Node.SettledToWorld), out var toDrawing))
            return false;
        var local = Vector2.Transform(point, toDrawing);
        if (!box.Area.Contains(local.X, local.Y))
            return false;
        if (box.Graphic is not Image { AlphaHitThreshold: > 0, Sprite: { } sprite } image)
            return true;
        var area = box.Area;
        var spot = new Vector2((local.X - area.Left) / area.Width, 1 - (local.Y - area.Top) / area.Height);
        return sprite.IsSolidAt(spot, image.AlphaHitThreshold);
    }

    private void Paint(Painter painter, Box box, Color tint, SKRect visible)
    {
        tint = box.Group is null ? tint : tint.WithAlpha(tint.A * box.Group.Alpha);
        if (tint.A <= 0)
            return;
        if (box.Picture is { IsHeld: true } picture && picture.TryPaint(painter, this, box, tint))
            return;
        if (_taking is null && box.Steady is { IsRunning: true } steady && steady.TryPaint(painter, this, box, tint))
            return;
        PaintContent(painter, box, tint, visible);
    }

    private void PaintContent(Painter painter, Box box, Color tint, SKRect visible)
    {
        if (box.Graphic is { Enabled: true } || box.Clips)
        {
            var toDevice = ToDevice(box);
            if (toDevice.GetDeterminant() == 0)
                return;
            var bounds = Painter.Bounds(box.Area, toDevice);
            var isInView = SKRect.Inflate(bounds, 16, 16).IntersectsWithInclusive(visible);
            if (box.Clips && !isInView)
                return;
            if (isInView)
                painter.SetTransform(toDevice);
            if (isInView && box.Graphic is { Enabled: true, Alpha: > 0 } graphic)
            {
                graphic.Paint(painter, box.Area, tint);
                if (_taking is not null)
                    _painted = _painted.IsEmpty
                        ? SKRect.Inflate(bounds, 16, 16)
                        : SKRect.Union(_painted, SKRect.Inflate(bounds, 16, 16));
            }
            if (box.Clips)
            {
                painter.Canvas.Save();
                painter.Canvas.ClipRect(box.Area);
                visible.Intersect(bounds);
            }
        }
        foreach (var node in box.Node.ChildList)
        {
            if (Layout.Shown(node) is { } child)
                Paint(painter, child, tint, visible);
        }
        if (box.Clips)
            painter.Canvas.Restore();
    }
}
