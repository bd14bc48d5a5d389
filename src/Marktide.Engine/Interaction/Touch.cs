namespace Marktide.Engine.Interaction;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
