namespace Marktide.Client.Ui;

public static class ColorExtentions
{
    // Part of the game's design, though nothing calls it yet: a dimmed grey of a colour.
    public static Color GetGrayscaleColor(this Color color)
    {
        var grey = (color.R + color.G + color.B) / 3 * 0.8f;
        return new(grey, grey, grey, color.A);
    }

    public static string ToHexString(this Color color) => color.ToString();
}
