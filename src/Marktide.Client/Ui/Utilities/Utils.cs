namespace Marktide.Client.Ui.Utilities;

public static class Utils
{
    /// <summary>The angle at B from the ray BA to the ray BC, clockwise, in degrees from 0 up to 360.</summary>
    public static float ClockwiseAngleOf3Points(Vector2 A, Vector2 B, Vector2 C)
    {
        var (u, v) = (A - B, C - B);
        if (u.Length() * v.Length() < 1e-15f)
            return 0;
        var anticlockwise = float.RadiansToDegrees(MathF.Atan2(u.X * v.Y - u.Y * v.X, Vector2.Dot(u, v)));
        return (360 - anticlockwise) % 360;
    }
}
