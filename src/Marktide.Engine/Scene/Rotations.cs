namespace Marktide.Engine.Scene;

public static class Rotations
{
    /// <summary>A turn about z, then about x, then about y, in degrees.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );
}
