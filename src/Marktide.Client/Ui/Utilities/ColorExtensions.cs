/*
 * Copies a colour with its alpha replaced, not multiplied, by the given one.
 */
namespace Marktide.Client.Ui;

public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => new(color.R, color.G, color.B, alpha);
}
