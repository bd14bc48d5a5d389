namespace Marktide.Engine.Interaction;

/// <summary>What a host reports to <see cref="Input"/>. Points are screen points.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Point) : InputEvent;

    /// <summary>The left mouse button or the first finger.</summary>
    public sealed record Button(Vector2 Point, bool IsDown) : InputEvent;

    /// <summary>Where a second finger is; null when it is lifted.</summary>
    public sealed record SecondFinger(Vector2? Point) : InputEvent;

    /// <summary>Positive away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record Text(string Characters) : InputEvent;

    public sealed record KeyPress(Key Key) : InputEvent;
}
