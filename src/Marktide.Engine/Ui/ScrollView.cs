using Marktide.Engine.Interaction;

namespace Marktide.Engine.Ui;

/// <summary>
/// Moves a content node inside its parent, the viewport, by drag, inertia and wheel. A drag across the view's axis goes
/// to the next scroll view outward.
/// </summary>
public sealed class ScrollView(Node content, bool isHorizontal = false) : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 5;
    private const float UnitsPerWheel = 150;
    private const float RestingSpeed = 10;

    private float _velocity;
    private float _draggedThisFrame;
    private bool _isDragged;

    /// <summary>Raised with the new <see cref="Position"/>.</summary>
    public event Action<float>? Scrolled;

    public Node Content => content;

    /// <summary>A handle in a stack, anchored to the part of the content that is in view, and hidden when all is.</summary>
    public Node? Thumb { get; init; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Along(content.Box.Size + content.Box.Margin.Size - Viewport.Size));

    /// <summary>How far the view has moved from the content's top or left end. Setting it ends a glide.</summary>
    public float Position
    {
        get => isHorizontal ? -content.Box.Offset.X : content.Box.Offset.Y;
        set
        {
            _velocity = 0;
            MoveTo(value);
        }
    }

    private Box Viewport => content.Parent!.Box;

    /// <summary>The position that puts a node of the content in the middle of the view, as far as the ends allow.</summary>
    public float PositionOf(Node node) =>
        Math.Clamp(Position + InUnits(Viewport.ScreenCenter - node.Box.ScreenCenter), 0, Range);

    public bool TryBeginDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return _isDragged = way.X > way.Y == isHorizontal && Range > 0;
    }

    public void OnDragged(PointerEvent pointer)
    {
        _draggedThisFrame = InUnits(pointer.Delta);
        MoveTo(Position + _draggedThisFrame);
    }

    public void OnDragEnded(PointerEvent pointer) => _isDragged = false;

    public bool TryScroll(float wheel)
    {
        _velocity -= wheel * UnitsPerWheel * Friction;
        return Range > 0;
    }

    protected override void OnDeactivated() => (_velocity, _isDragged) = (0, false);

    protected override void OnLateFrame()
    {
        if (_isDragged && GameClock.Delta > 0)
            _velocity = float.Lerp(_velocity, _draggedThisFrame / GameClock.Delta, 0.5f);
        else if (Input.PointerDown || Math.Abs(_velocity) < RestingSpeed)
            _velocity = 0;
        else
            _velocity *= MathF.Exp(-Friction * GameClock.Delta);
        _draggedThisFrame = 0;

        MoveTo(Position + (_isDragged ? 0 : _velocity * GameClock.Delta));
        ShowThumb();
    }

    private protected override void OnAttached()
    {
        Viewport.Clips = true;
        Viewport.Overflows = (isHorizontal, !isHorizontal);
        (Node.Box.Graphic ?? Node.Add<Image>()).CatchesPointer = true;
    }

    private void MoveTo(float position)
    {
        var clamped = Math.Clamp(position, 0, Range);
        _velocity = clamped == position ? _velocity : 0;
        if (clamped == Position)
            return;
        content.Box.Offset = isHorizontal ? new(-clamped, 0) : new(0, clamped);
        Scrolled?.Invoke(clamped);
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;
        Thumb.Active = Range > 1;
        if (!Thumb.Active)
            return;
        var whole = Range + Along(Viewport.Size);
        var (from, to) = (Position / whole, 1 - (Range - Position) / whole);
        Thumb.Box.AnchorMin = isHorizontal ? new(from, 0) : new(0, 1 - to);
        Thumb.Box.AnchorMax = isHorizontal ? new(to, 1) : new(1, 1 - from);
    }

    private float Along(Vector2 size) => isHorizontal ? size.X : size.Y;

    /// <summary>The change of position that carries the content along with a movement on screen.</summary>
    private float InUnits(Vector2 pixels) =>
        (isHorizontal ? -pixels.X : pixels.Y) / Math.Max(1e-3f, Math.Abs(Node.WorldScale.X));
}
