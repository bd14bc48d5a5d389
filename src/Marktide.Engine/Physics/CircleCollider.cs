/*
 * Builds its ground circle afresh from the current radius whenever its shape is read.
 */
namespace Marktide.Engine.Physics;

public sealed class CircleCollider(float radius) : Collider, IRoundBody
{
    public float Radius { get; set; } = radius;

    /// <summary>
    /// Scale along z is ignored: radius 0.5 at scale (2, 3) gives 1.
    /// </summary>
    private protected override Shape ShapeAt(Vector2 center, Vector2 scale) => Shape.Circle(center, Radius * scale.X);
}
