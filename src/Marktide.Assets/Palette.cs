namespace Marktide.Assets;

/// <summary>The colours of the game, for its art and its interface alike. Light comes from the upper left.</summary>
public static class Palette
{
    public static readonly SKColor Ink = Rgb(0x2B2350);
    public static readonly SKColor Cream = Rgb(0xFFF4DE);
    public static readonly SKColor Frame = Rgb(0x5B6EE1);
    public static readonly SKColor Go = Rgb(0x5CC93B);
    public static readonly SKColor Danger = Rgb(0xF0583E);
    public static readonly SKColor Accent = Rgb(0xFFB52E);
    public static readonly SKColor Info = Rgb(0x4D8DF0);
    public static readonly SKColor Grass = Rgb(0x86CC55);
    public static readonly SKColor Road = Rgb(0x6B6F8F);
    public static readonly SKColor Quiet = Rgb(0xA9B3E8);
    public static readonly SKColor Magic = Rgb(0xA65CF0);
    public static readonly SKColor Sky = Rgb(0x4FC8F5);
    public static readonly SKColor Sand = Rgb(0xD9BF8C);
    public static readonly SKColor Muted = Rgb(0x6E6894);

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Shade(this SKColor color, float amount) => color.Mix(Ink, amount);

    public static SKColor Light(this SKColor color, float amount) => color.Mix(Cream, amount);

    public static SKColor Mix(this SKColor from, SKColor to, float amount) =>
        new(
            (byte)float.Lerp(from.Red, to.Red, amount),
            (byte)float.Lerp(from.Green, to.Green, amount),
            (byte)float.Lerp(from.Blue, to.Blue, amount),
            from.Alpha
        );
}
