/*
 * Loads each weight's typeface once from the assembly's resources and shares it.
 */
using SkiaSharp;

namespace Marktide.Engine.Content;

/// <summary>
/// The values index the array of faces and the names complete the resource names, so number from 0
/// without gaps.
/// </summary>
public enum FontWeight
{
    Regular,
    Bold,
    Heavy,
}

/// <summary>The embedded type faces.</summary>
public static class Fonts
{
    private static readonly SKTypeface[] _faces = [.. Enum.GetValues<FontWeight>().Select(Load)];

    public static SKTypeface Face(FontWeight weight) => _faces[(int)weight];

    private static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{weight}")!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
