using System.Text.RegularExpressions;

namespace Marktide.Client.Ui;

public static partial class Utils
{
    /// <summary>Where the camera that is in use shows a point of the world.</summary>
    public static Vector2 GetScreenPosition(Vector3 worldPosition) =>
        Camera.Main?.WorldToScreen(worldPosition) ?? default;

    /// <summary>The angle at B from the ray BA to the ray BC, clockwise, in degrees from 0 up to 360.</summary>
    public static float ClockwiseAngleOf3Points(Vector2 a, Vector2 b, Vector2 c)
    {
        var (u, v) = (a - b, c - b);
        var lengths = u.Length() * v.Length();
        if (lengths < 1e-15f)
            return 0;
        var sign = u.X * v.Y - u.Y * v.X >= 0 ? 1 : -1;
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(u, v) / lengths, -1, 1)));
        var signed = sign * angle;
        return signed > 0 ? 360 - signed : -signed;
    }

    public static string CleanStringForFloat(string? input) => Clean(input, DecimalNumber());

    public static string CleanStringForInt(string? input) => Clean(input, Integer());

    private static string Clean(string? input, Regex pattern) =>
        string.IsNullOrEmpty(input) ? ""
        : pattern.IsMatch(input) ? input
        : "0";

    [GeneratedRegex(@"^-?[0-9]*(?:\.[0-9]*)?$")]
    private static partial Regex DecimalNumber();

    [GeneratedRegex("([-+]?[0-9]+)")]
    private static partial Regex Integer();
}
