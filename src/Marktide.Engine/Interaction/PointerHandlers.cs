namespace Marktide.Engine.Interaction;

/// <param name="Pressed">The node that took the press: the nearest one, from the hit upward, that handles presses.</param>
/// <param name="Under">The node that is hit now, whether or not it handles anything.</param>
/// <param name="IsDragging">Whether something has taken the press over as a drag, which makes it no click.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 PressPosition,
    Vector2 Delta,
    Node? Pressed,
    Node? Under,
    bool IsDragging
);

public interface IPressHandler
{
    void OnPressed(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then, and before any click.</summary>
    void OnReleased(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>Whether a click would do something, which the cursor shows.</summary>
    bool IsClickable => true;

    /// <summary>A release over the node that took the press.</summary>
    void OnClicked(PointerEvent pointer);
}

/// <summary>Hears a pressed pointer come and go. Mere hovering raises nothing.</summary>
public interface IPointerCrossingHandler
{
    void OnPointerEntered(PointerEvent pointer) { }

    void OnPointerExited(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>Asked from the hit upward until one accepts.</summary>
    bool TryBeginDrag(PointerEvent pointer);

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Asked from the hit upward until one accepts.</summary>
    bool TryScroll(float wheel);
}
