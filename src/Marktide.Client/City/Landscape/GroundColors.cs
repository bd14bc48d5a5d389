namespace Marktide.Client.City;

internal static class GroundColors
{
    public static readonly Color Meadow = Color.Rgb(0x74BE50);
    public static readonly Color Moss = Color.Rgb(0x4FA24C);
    public static readonly Color Lawn = Color.Rgb(0x8AD059);
    public static readonly Color MownLawn = Color.Rgb(0x91D660);
    public static readonly Color SunnyLawn = Color.Rgb(0xC2E873);
    public static readonly Color Asphalt = Color.Rgb(0x6B6F8F);
    public static readonly Color Gutter = Color.Rgb(0x565A7A);
    public static readonly Color Paving = Color.Rgb(0xEDE0C8);
    public static readonly Color Joint = Color.Rgb(0xCFC0AE);
    public static readonly Color Terracotta = Color.Rgb(0xE9B590);
    public static readonly Color Chalk = Color.Rgb(0xFFFBF0);
    public static readonly Color Sand = Color.Rgb(0xFBE6A8);
    public static readonly Color WetSand = Color.Rgb(0xEACB8A);
    public static readonly Color Shallows = Color.Rgb(0x83E2EA);
    public static readonly Color Water = Color.Rgb(0x4DC0EE);
    public static readonly Color Deep = Color.Rgb(0x3597E2);
    public static readonly Color Soil = Color.Rgb(0xA06C48);
    public static readonly Color Planks = Color.Rgb(0xD9A066);
    public static readonly Color Wheat = Color.Rgb(0xF7CF57);
    public static readonly Color Lavender = Color.Rgb(0xB18AE8);
}
