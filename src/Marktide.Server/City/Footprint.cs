/*
 * Tests where a building may stand; X and Z are its lowest corner.
 */
namespace Marktide.Server.City;

/// <summary>A square of grid cells.</summary>
public readonly record struct Footprint(int X, int Z, int Size)
{
    public const int GridSize = 50;

    public bool IsOnGrid => X >= 0 && Z >= 0 && X <= GridSize - Size && Z <= GridSize - Size;

    public static Footprint Of(BuildingType type, int x, int z) => new(x, z, type.GetBuildingSize());

    public Footprint Grown(int margin) => new(X - margin, Z - margin, Size + 2 * margin);

    /// <summary>
    /// Squares that only touch do not overlap: size 3 at 10 ends before 13.
    /// </summary>
    public bool Overlaps(Footprint other) =>
        X < other.X + other.Size && other.X < X + Size && Z < other.Z + other.Size && other.Z < Z + Size;
}
