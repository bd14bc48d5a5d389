namespace Marktide.Engine.Physics;

/// <summary>A rectangle of ground grown by a radius, which covers both a box (no radius) and a circle (no rectangle).</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius)
{
    public Vector2 Reach => HalfSize + new Vector2(Radius);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, radius);

    /// <summary>Whether the two overlap, and if so the shortest move that takes this one clear.</summary>
    public bool Overlaps(in Shape other, out Vector2 escape)
    {
        var offset = Center - other.Center;
        var gap = Vector2.Abs(offset) - HalfSize - other.HalfSize;
        var outside = Vector2.Max(gap, Vector2.Zero);
        var (distance, radii) = (outside.Length(), Radius + other.Radius);
        escape = default;
        if (distance > radii)
            return false;

        escape =
            distance > 0 ? outside * ((radii - distance) / distance)
            : gap.X > gap.Y ? new Vector2(radii - gap.X, 0)
            : new Vector2(0, radii - gap.Y);
        escape = Vector2.CopySign(escape, offset);
        return true;
    }
}
