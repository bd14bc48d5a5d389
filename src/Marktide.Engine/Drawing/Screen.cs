namespace Marktide.Engine.Drawing;

/// <summary>The window's drawing area, in pixels. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; internal set; } = new(1280, 720);
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>Pixels per inch of the window; 0 where the host cannot tell, as with no window at all.</summary>
    public static float Dpi { get; internal set; }

    /// <summary>Whether frames are shown in a window. A headless run paints only when a picture is asked for.</summary>
    public static bool IsWindow { get; internal set; }

    /// <summary>From screen points to the painter's pixels, whose y runs down.</summary>
    internal static Matrix3x2 ToDevice => new(1, 0, 0, -1, 0, Height);
}
