/*
 * Derives a box's centre, height and corner rings from its stored bounds, and makes grown or
 * stacked boxes as copies, leaving the source unchanged.
 */
namespace Marktide.Assets.Town.Kit;

/// <summary>An upright box in world units. (X0, Z0) is the corner nearest the camera.</summary>
internal readonly record struct Block(float X0, float Z0, float X1, float Z1, float Top, float Bottom = 0)
{
    public float X => (X0 + X1) / 2;
    public float Z => (Z0 + Z1) / 2;
    public float Height => Top - Bottom;
    public Vector3 Summit => new(X, Top, Z);

    public static Block Around(float x, float z, float half, float top, float bottom = 0) =>
        new(x - half, z - half, x + half, z + half, top, bottom);

    public Block Grown(float by) => Grown(by, by);

    public Block Grown(float x, float z) => this with { X0 = X0 - x, Z0 = Z0 - z, X1 = X1 + x, Z1 = Z1 + z };

    /// <summary>
    /// The copy's floor is this box's Top, so the two meet: Top 2 and height 0.5 give 2 to 2.5.
    /// </summary>
    public Block Above(float height) => this with { Bottom = Top, Top = Top + height };

    public Vector3[] Corners(float y) => [new(X0, y, Z0), new(X1, y, Z0), new(X1, y, Z1), new(X0, y, Z1)];
}
