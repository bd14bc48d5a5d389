/*
 * Converts the shared palette once, when the class is first used, into the colours that the
 * landscape's painters import by using static. Some names differ from the palette's: Asphalt comes
 * from Road and Sand from Beach, so look here before changing a palette entry.
 */
using Marktide.Assets;

namespace Marktide.Client.City;

internal static class GroundColors
{
    /// <summary>
    /// Also the camera's background, so unpainted ground shows it; no painter lays it down as a
    /// base coat.
    /// </summary>
    public static readonly Color Meadow = Palette.Meadow.ToColor();
    public static readonly Color Moss = Palette.Moss.ToColor();
    public static readonly Color Lawn = Palette.Lawn.ToColor();
    public static readonly Color MownLawn = Palette.MownLawn.ToColor();
    public static readonly Color SunnyLawn = Palette.SunnyLawn.ToColor();
    public static readonly Color Asphalt = Palette.Road.ToColor();
    public static readonly Color Gutter = Palette.Gutter.ToColor();
    public static readonly Color Paving = Palette.Paving.ToColor();
    public static readonly Color Joint = Palette.Joint.ToColor();
    public static readonly Color Terracotta = Palette.Terracotta.ToColor();
    public static readonly Color Chalk = Palette.Chalk.ToColor();
    public static readonly Color Sand = Palette.Beach.ToColor();
    public static readonly Color WetSand = Palette.WetSand.ToColor();
    public static readonly Color Shallows = Palette.Shallows.ToColor();
    public static readonly Color Water = Palette.Water.ToColor();
    public static readonly Color Deep = Palette.Deep.ToColor();
    public static readonly Color Soil = Palette.Soil.ToColor();
    public static readonly Color Planks = Palette.Planks.ToColor();
    public static readonly Color Wheat = Palette.Wheat.ToColor();
    public static readonly Color Lavender = Palette.Lavender.ToColor();
}
