namespace Marktide.Assets.Figures.Effects;

internal static class Flipbook
{
    private const float PixelsPerUnit = 64;

    /// <summary>
    /// Square frames of one size, for effects that the game scales as a whole. The painter works in world units round
    /// the pivot, y down, and is told how far the effect has run, from 0 to 1.
    /// </summary>
    /// <param name="pivotHeight">How far up the frame the pivot lies, as a part of its side.</param>
    public static Sprite[] Of(string name, int frames, float side, float pivotHeight, Action<SKCanvas, float> paint) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(index =>
                    Still($"{name}_{index}", side, pivotHeight, canvas => paint(canvas, index / (frames - 1f)))
                ),
        ];

    public static Sprite Still(string name, float side, float pivotHeight, Action<SKCanvas> paint) =>
        new(
            name,
            new(side * PixelsPerUnit),
            canvas =>
            {
                canvas.Scale(PixelsPerUnit);
                canvas.Translate(side / 2, side * (1 - pivotHeight));
                paint(canvas);
            }
        )
        {
            Pivot = new(0.5f, pivotHeight),
            PixelsPerUnit = PixelsPerUnit,
        };
}
