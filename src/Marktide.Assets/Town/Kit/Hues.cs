/*
 * Holds the base colours shared by cars, walls and plants, which derive their highlights and
 * shadows from them with Light, Shade and Mix. A change to one entry therefore shows wherever that
 * material is used. Festive turns a running index into one of five colours by its remainder, so 7
 * gives Blue; negative indexes that are not multiples of five fall through to Chalk.
 */
namespace Marktide.Assets.Town.Kit;

/// <summary>The paints and materials that the town is made of.</summary>
internal static class Hues
{
    public static readonly SKColor Chalk = Palette.Rgb(0xFFFDF6);
    public static readonly SKColor Plaster = Palette.Rgb(0xFFEFD2);
    public static readonly SKColor Paving = Palette.Rgb(0xEDE0C8);
    public static readonly SKColor Stone = Palette.Rgb(0xC5C3D6);
    public static readonly SKColor Steel = Palette.Rgb(0xA9B7D2);
    public static readonly SKColor Slate = Palette.Rgb(0x5F6A9A);
    public static readonly SKColor Iron = Palette.Rgb(0x433F69);
    public static readonly SKColor Brick = Palette.Rgb(0xDD7551);
    public static readonly SKColor Timber = Palette.Rgb(0xE3A962);
    public static readonly SKColor Bark = Palette.Rgb(0x94593A);
    public static readonly SKColor Glass = Palette.Rgb(0x6CC6F5);
    /// <summary>
    /// Serves as lit window glass and door panes, but also as headlamps, flower centres and the
    /// warm tint on leaves.
    /// </summary>
    public static readonly SKColor Glow = Palette.Rgb(0xFFE488);
    public static readonly SKColor Gold = Palette.Rgb(0xFFC533);
    /// <summary>
    /// Colours the saloon and, slightly shaded, the rear lamps of all cars.
    /// </summary>
    public static readonly SKColor Red = Palette.Rgb(0xEE4F45);
    public static readonly SKColor Orange = Palette.Rgb(0xFF9033);
    public static readonly SKColor Pink = Palette.Rgb(0xF567A8);
    public static readonly SKColor Violet = Palette.Rgb(0x9160E0);
    public static readonly SKColor Blue = Palette.Rgb(0x4283EC);
    public static readonly SKColor Teal = Palette.Rgb(0x25B8B0);
    public static readonly SKColor Green = Palette.Rgb(0x3FAE52);
    public static readonly SKColor Leaf = Palette.Rgb(0x58B944);
    public static readonly SKColor Lawn = Palette.Rgb(0x93D65E);
    public static readonly SKColor Water = Palette.Rgb(0x55C4EE);

    /// <summary>Cycled through for bunting, flowers and goods.</summary>
    public static SKColor Festive(int index) =>
        (index % 5) switch
        {
            0 => Red,
            1 => Gold,
            2 => Blue,
            3 => Pink,
            _ => Chalk,
        };
}
