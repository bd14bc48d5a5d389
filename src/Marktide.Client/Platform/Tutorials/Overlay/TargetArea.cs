namespace Marktide.Client.Platform.Tutorials.Overlay;

/// <summary>Where an arrow's target is on screen, in pixels from the bottom left corner.</summary>
public readonly record struct TargetArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>Null while the target is not shown. A point of the world has an area without size.</summary>
    public static TargetArea? Of(ArrowSettings? arrow)
    {
        if (arrow?.ShownTarget is not { } target)
            return null;
        if (target.GetInParents<Canvas>() != null)
            return new(target.Box.ScreenBounds.Min, target.Box.ScreenBounds.Max);
        var point = Utils.GetScreenPosition(target.Position);
        return new(point, point);
    }
}
