namespace Marktide.Client.Combat;

/// <summary>The enumerations that every unit view shares, in the city and in the battle.</summary>
public static class Common
{
    public enum State
    {
        IDLE,
        WALK,
        ATTACK,
        DESTROYED,
    }

    /// <summary>A facing on screen, counterclockwise from the bottom.</summary>
    public enum Direction
    {
        BOTTOM,
        BOTTOM_RIGHT,
        RIGHT,
        TOP_RIGHT,
        TOP,
        TOP_LEFT,
        LEFT,
        BOTTOM_LEFT,
    }

    public enum RenderingLayer
    {
        GROUND,
        SHADOW,
        SPRITE,
    }

    public enum GameMode
    {
        NORMAL,
        ATTACK,
    }
}
