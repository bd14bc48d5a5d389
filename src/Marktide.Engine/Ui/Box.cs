using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>
/// A node's rectangle: what it asks of the layout, and what it got. Layout is lazy. A change only marks the way up to
/// the canvas, and the marked boxes are laid out when a size or position is read, or at the end of the frame.
/// </summary>
public sealed class Box
{
    internal bool NeedsArranging = true;
    internal MeasureCache Measured;

    internal Box(Node node) => Node = node;

    public Node Node { get; }

    /// <summary>A fixed width; null for the width of the content, or of the room when stretched.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share that the box takes of the room left over in its parent's row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }
    public Align AlignX
    {
        get;
        set => Change(ref field, value);
    }
    public Align AlignY
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>With <see cref="AnchorMax"/>, the part of a stack that is this box's room: (0, 0) is bottom left.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Stacked over the whole parent, whatever the parent's flow and padding, and taking up no room in it.</summary>
    public bool IsFloating
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point that the box scales and turns about, and that its node's position names.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    public Flow Flow
    {
        get;
        set => Change(ref field, value);
    }
    public float Gap
    {
        get;
        set => Change(ref field, value);
    }
    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Places the children of a row, column or grid last first; they are still drawn in their own order.</summary>
    public bool Reverse
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where a row's or column's children gather when they leave room. Stretch spreads them to both ends.</summary>
    public Align Justify
    {
        get;
        set => Change(ref field, value);
    } = Align.Start;

    /// <summary>Whether the children are cut off at the box's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>A shift, y up, from where the layout puts the box. It lays nothing out, so it is cheap to animate.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Node.InvalidateTransform();
        }
    }

    /// <summary>The size that the layout gave.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return Arranged;
        }
    }

    /// <summary>The bounds on screen, in pixels, as (bottom left, top right).</summary>
    public (Vector2 Min, Vector2 Max) ScreenBounds
    {
        get
        {
            var toScreen = Node.GetInParents<Canvas>()?.ToScreen(Node.ToWorld) ?? Matrix3x2.Identity;
            var a = Vector2.Transform(-Pivot * Arranged, toScreen);
            var b = Vector2.Transform((Vector2.One - Pivot) * Arranged, toScreen);
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public Vector2 ScreenCenter => ScreenBounds is var (min, max) ? (min + max) / 2 : default;

    internal Vector2 Arranged { get; set; }

    /// <summary>Where the layout put the pivot, from the parent's pivot.</summary>
    internal Vector2 Home { get; set; }

    internal Graphic? Graphic { get; set; }
    internal PanelPicture? Picture { get; set; }
    internal SteadyPicture? Steady { get; set; }
    internal CanvasGroup? Group { get; set; }

    /// <summary>The axes along which the children may be larger than this box, and do not make it larger.</summary>
    internal (bool X, bool Y) Overflows
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rectangle in drawing coordinates: from the pivot, y down.</summary>
    internal SKRect Area => SKRect.Create(-Pivot.X * Arranged.X, (Pivot.Y - 1) * Arranged.Y, Arranged.X, Arranged.Y);

    private Box? Outer => Node.Canvas is null ? Node.Parent?.BoxIfAny : null;

    /// <summary>A screen point as a share of this box: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public Vector2 ShareAt(Vector2 screenPoint)
    {
        var (min, max) = ScreenBounds;
        return (screenPoint - min) / Vector2.Max(max - min, new(1e-3f));
    }

    /// <summary>Lays out now whatever has changed in this box's canvas.</summary>
    public void Settle()
    {
        var root = this;
        while (root.Outer is { } outer)
            root = outer;
        root.Node.Canvas?.FitToScreen();
        if (root.NeedsArranging)
            Layout.ArrangeRoot(root);
    }

    internal void Invalidate()
    {
        for (var box = this; box is not null; box = box.Outer)
        {
            (box.NeedsArranging, box.Measured) = (true, default);
            box.Picture?.MarkStale();
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
