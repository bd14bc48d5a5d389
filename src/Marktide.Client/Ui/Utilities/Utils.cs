using System.Text.RegularExpressions;

namespace Marktide.Client.Ui;

public static partial class Utils
{
    /// <summary>Where the camera that is in use shows a point of the world.</summary>
    public static Vector2 GetScreenPosition(Vector3 worldPosition) =>
        Camera.Main?.WorldToScreen(worldPosition) ?? default;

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
