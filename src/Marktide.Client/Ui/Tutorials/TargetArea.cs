namespace Marktide.Client.Ui;

/// <summary>Where an arrow's target is on screen, in pixels from the bottom left corner.</summary>
public readonly record struct TargetArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public bool Overlaps(TargetArea other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public TargetArea Grown(float pixels) => new(Min - new Vector2(pixels), Max + new Vector2(pixels));

    /// <summary>
    /// Null while the target is not shown. A view counts only as far as the views that clip it, such as a scroll view,
    /// let it show; a point of the world has an area without size.
    /// </summary>
    public static TargetArea? Of(ArrowSettings? arrow)
    {
        if (arrow?.ShownTarget is not { } target)
            return null;
        if (target.GetInParents<Canvas>() == null)
        {
            var point = Utils.GetScreenPosition(target.Position);
            return new(point, point);
        }
        var (min, max) = target.Box.ScreenBounds;
        for (var frame = target.Parent; frame?.Get<Canvas>() == null && frame != null; frame = frame.Parent)
            if (frame.Box.Clips && frame.Box.ScreenBounds is var (frameMin, frameMax))
                (min, max) = (Vector2.Max(min, frameMin), Vector2.Min(max, frameMax));
        return min.X < max.X && min.Y < max.Y ? new(min, max) : null;
    }
}
