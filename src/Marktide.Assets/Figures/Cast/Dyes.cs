/*
 * Names the colours of figures, gear and card art, each given to Palette.Rgb as red, green and
 * blue bytes. Changing one recolours all its users at once: Sky, for example, also colours the
 * raindrops and the lower foam of the cards.
 */
namespace Marktide.Assets.Figures.Cast;

/// <summary>The colours that the cast shares.</summary>
internal static class Dyes
{
    public static readonly SKColor Fair = Palette.Rgb(0xFFD2AC);
    public static readonly SKColor Tan = Palette.Rgb(0xEDAE7C);
    public static readonly SKColor Brown = Palette.Rgb(0xB9784E);
    public static readonly SKColor White = Palette.Rgb(0xFFFDF7);
    /// <summary>
    /// A dark violet rather than black, with more blue (0x68) than red (0x47) or green (0x42).
    /// </summary>
    public static readonly SKColor Coal = Palette.Rgb(0x474268);
    public static readonly SKColor Steel = Palette.Rgb(0xBFC9DE);
    public static readonly SKColor Slate = Palette.Rgb(0x8089AD);
    public static readonly SKColor Wood = Palette.Rgb(0xD8964F);
    public static readonly SKColor Leather = Palette.Rgb(0x8A5236);
    public static readonly SKColor Gold = Palette.Rgb(0xFFCE3A);
    public static readonly SKColor Orange = Palette.Rgb(0xFF8A2B);
    public static readonly SKColor Red = Palette.Rgb(0xEB4444);
    public static readonly SKColor Pink = Palette.Rgb(0xFF86B8);
    public static readonly SKColor Violet = Palette.Rgb(0x9560E8);
    public static readonly SKColor Denim = Palette.Rgb(0x4177D6);
    public static readonly SKColor Navy = Palette.Rgb(0x364AA8);
    public static readonly SKColor Sky = Palette.Rgb(0x7FE3FF);
    public static readonly SKColor Teal = Palette.Rgb(0x22B8AE);
    public static readonly SKColor Green = Palette.Rgb(0x35A05A);
}
