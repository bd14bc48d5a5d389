namespace Marktide.Engine.Physics;

/// <summary>A box whose sides run along the world's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    private protected override Shape ShapeAt(Vector2 center, Vector2 scale) =>
        new(center, Size.OnGround() * scale / 2, 0);
}
