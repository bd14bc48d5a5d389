/*
 * Colours are float channels that arithmetic leaves unclamped, so a product or blend may leave 0
 * to 1. Parse and Rgb bring bytes in by dividing by 255. The conversion to SKColor and ToString go
 * back through Byte, where channels are clamped and rounded.
 */
using System.Globalization;
using SkiaSharp;

namespace Marktide.Engine.Drawing;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; null for anything else.</summary>
    public static Color? Parse(string text)
    {
        if (text is not ['#', .. var digits])
            return null;
        // Doubles each digit, so "#1AF" becomes 11AAFF, then 11AAFFFF with the opaque alpha added
        // below.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        // The length is checked first because TryParse would also accept fewer digits.
        return
            digits.Length == 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Rgb(rgba >> 8).WithAlpha((rgba & 255) / 255f)
            : null;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves the hue toward another colour and keeps the alpha.</summary>
    public Color Mix(Color other, float amount) => Lerp(this, other, amount).WithAlpha(A);

    public Color ToGrey()
    {
        // The weights add up to 1, so white stays white; Painter's grey filter uses the same ones.
        var light = 0.3f * R + 0.59f * G + 0.11f * B;
        return new(light, light, light, A);
    }

    /// <summary>"#RRGGBB".</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the truncating cast round: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
