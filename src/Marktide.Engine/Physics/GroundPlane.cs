namespace Marktide.Engine.Physics;

/// <summary>Between points of the world and points of the ground, whose X is the world's x and whose Y is its z.</summary>
public static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 InWorld(this Vector2 point) => new(point.X, 0, point.Y);

    public static float GroundDistance(this Vector3 from, Vector3 to) => (to - from).OnGround().Length();
}
