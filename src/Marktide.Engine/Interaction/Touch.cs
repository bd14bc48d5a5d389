namespace Marktide.Engine.Interaction;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The press ended without a release of its own, so it taps nothing.</summary>
    Canceled,
}

public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
