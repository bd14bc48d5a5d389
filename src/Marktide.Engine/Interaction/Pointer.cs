using Marktide.Engine.Ui;

namespace Marktide.Engine.Interaction;

/// <summary>Turns the pointer's state into events for the interface nodes under it.</summary>
public static class Pointer
{
    /// <summary>As a share of the window's height, until a screen sets the distance.</summary>
    private const float DefaultDragShare = 0.012f;

    private static float? _dragThreshold;
    private static Node? _hitAtPress;
    private static Node? _pressed;
    private static Node? _inside;
    private static IDragHandler? _dragger;
    private static Vector2 _pressPosition;

    /// <summary>The topmost interface node that catches the pointer, as this frame began.</summary>
    public static Node? Under { get; private set; }

    public static bool IsOverInterface => Under is not null;

    /// <summary>How far, in pixels, the pointer moves from where it was pressed before the press becomes a drag.</summary>
    public static float DragThreshold
    {
        get => _dragThreshold ?? DefaultDragShare * Screen.Height;
        set => _dragThreshold = value;
    }

    /// <summary>The node that a click would go to and do something on.</summary>
    public static Node? Clickable { get; private set; }

    private static PointerEvent Event =>
        new(Input.PointerPosition, _pressPosition, Input.PointerDelta, _pressed, Under, _dragger is not null);

    /// <summary>The node that would take a press which hits <paramref name="hit"/>.</summary>
    public static Node? HandlerOf(Node? hit)
    {
        var node = hit;
        while (node is not null && Running<IPressHandler>(node) is null && Running<IClickHandler>(node) is null)
            node = Outward(node);
        return node;
    }

    /// <summary>A run that ends takes the distance its screens set with it.</summary>
    internal static void ForgetDragThreshold() => _dragThreshold = null;

    internal static void Dispatch()
    {
        Under = Canvas.HitTest(Input.PointerPosition);
        var handler = HandlerOf(Under);
        Clickable = handler is not null && Running<IClickHandler>(handler) is { IsClickable: true } ? handler : null;

        if (Input.PointerDown)
            Press(handler);
        if (Input.PointerHeld || Input.PointerUp)
        {
            Cross(Under);
            Drag();
        }
        if (Input.PointerUp || Input.PointerCanceled)
            Release(handler);
        for (var node = Input.Wheel == 0 ? null : Under; node is not null; node = Outward(node))
        {
            if (Running<IWheelHandler>(node)?.TryScroll(Input.Wheel) == true)
                break;
        }
    }

    private static void Press(Node? handler)
    {
        (_hitAtPress, _pressed, _pressPosition, _dragger) = (Under, handler, Input.PointerPosition, null);
        Cross(Under);
        Send<IPressHandler>(_pressed, static handler => handler.OnPressed(Event));
    }

    private static void Drag()
    {
        if (_dragger is null && Vector2.Distance(Input.PointerPosition, _pressPosition) >= DragThreshold)
            BeginDrag();
        if (Input.PointerDelta != Vector2.Zero && _dragger is Component { IsRunning: true })
            _dragger.OnDragged(Event);
    }

    private static void BeginDrag()
    {
        for (var node = _hitAtPress; node is not null && _dragger is null; node = Outward(node))
        {
            if (Running<IDragHandler>(node) is not { } dragger || !dragger.TryBeginDrag(Event))
                continue;
            _dragger = dragger;
            if (node == _pressed)
                break;
            Send<IPressHandler>(_pressed, static handler => handler.OnReleased(Event));
            _pressed = null;
        }
        _hitAtPress = null;
    }

    private static void Release(Node? handler)
    {
        Send<IPressHandler>(_pressed, static handler => handler.OnReleased(Event));
        if (_dragger is null && handler == _pressed && !Input.PointerCanceled)
            Send<IClickHandler>(_pressed, static handler => handler.OnClicked(Event));
        _dragger?.OnDragEnded(Event);
        (_hitAtPress, _pressed, _inside, _dragger) = (null, null, null, null);
    }

    private static void Cross(Node? now)
    {
        var before = _inside;
        if (before == now)
            return;
        _inside = now;
        for (var node = before; node is not null && now?.IsUnder(node) != true; node = Outward(node))
            Send<IPointerCrossingHandler>(node, static handler => handler.OnPointerExited(Event));
        for (var node = now; node is not null && before?.IsUnder(node) != true; node = Outward(node))
            Send<IPointerCrossingHandler>(node, static handler => handler.OnPointerEntered(Event));
    }

    /// <summary>Events do not leave their canvas, so a popup's never reach the view that it hangs under.</summary>
    private static Node? Outward(Node node) => node.Canvas is null ? node.Parent : null;

    private static T? Running<T>(Node node)
        where T : class
    {
        foreach (var component in node.ComponentList)
        {
            if (component is T handler && component.IsRunning && !component.IsGone)
                return handler;
        }
        return null;
    }

    private static void Send<T>(Node? node, Action<T> call)
    {
        for (var i = 0; i < node?.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is T handler and Component { IsRunning: true, IsGone: false })
                Log.Guard(handler, call);
        }
    }
}
