namespace Marktide.Engine.Drawing;

/// <summary>The window's drawing area, in pixels. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; internal set; } = new(1280, 720);
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>From screen points to the painter's pixels, whose y runs down.</summary>
    internal static Matrix3x2 ToDevice => new(1, 0, 0, -1, 0, Height);
}
