/*
 * Changes an image's tint in part, and keeps its locked state in the grey flag alone, so setting
 * IsGrey elsewhere also locks it.
 */
namespace Marktide.Client.Ui;

public static class ImageExtensions
{
    /// <summary>A locked image is grey, and does not shine.</summary>
    public static void SetLocked(this Image image, bool isLocked) => image.IsGrey = isLocked;

    public static bool IsLocked(this Image image) => image.IsGrey;

    public static void SetAlpha(this Image image, float alpha) => image.Alpha = alpha;

    /// <summary>
    /// A channel left null keeps its current value: SetColor(alpha: 0.5f) changes the opacity
    /// alone.
    /// </summary>
    public static void SetColor(
        this Image image,
        float? alpha = null,
        float? red = null,
        float? green = null,
        float? blue = null
    ) =>
        image.Color = image.Color with
        {
            R = red ?? image.Color.R,
            G = green ?? image.Color.G,
            B = blue ?? image.Color.B,
            A = alpha ?? image.Color.A,
        };
}
