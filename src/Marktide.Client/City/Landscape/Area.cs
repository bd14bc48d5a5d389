/*
 * Bounds a rectangle aligned to x and z, for painting and for keep-out tests; a Vector2's Y
 * carries z, points on an edge count as inside, and a negative Grown shrinks it.
 */
namespace Marktide.Client.City;

/// <summary>A rectangle of ground. Ground points are (x, z).</summary>
public readonly record struct Area(float X0, float Z0, float X1, float Z1)
{
    public Vector2 Centre => new((X0 + X1) / 2, (Z0 + Z1) / 2);

    public static Area Around(Vector2 point, float halfX, float halfZ) =>
        new(point.X - halfX, point.Y - halfZ, point.X + halfX, point.Y + halfZ);

    public Area Grown(float by) => new(X0 - by, Z0 - by, X1 + by, Z1 + by);

    public bool Contains(Vector2 point) => point.X >= X0 && point.X <= X1 && point.Y >= Z0 && point.Y <= Z1;
}
