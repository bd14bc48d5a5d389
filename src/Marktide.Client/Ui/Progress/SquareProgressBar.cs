/*
 * Draws progress by giving each child's Image the filled or the empty sprite, both loaded in
 * BindViews, which must come before the first drawing.
 */
namespace Marktide.Client.Ui;

/// <summary>A bar of cells, which are the images of its children.</summary>
public sealed class SquareProgressBar : BaseController
{
    private Sprite? mFilledSprite;
    private Sprite? mEmptySprite;

    /// <param name="maxValue">Above 0.</param>
    public void SetProgress(int currentValue, int maxValue) =>
        MakeSelected((int)Math.Ceiling((double)currentValue * Node.Children.Count / maxValue));

    /// <summary>
    /// SetProgress rounds up, so 1 of 100 over 10 cells already fills one. A count of 0 or less
    /// empties the bar, and one above the number of cells fills it.
    /// </summary>
    public void MakeSelected(int count)
    {
        foreach (var (index, cell) in Node.Children.Index())
            cell.Require<Image>().Sprite = index < count ? mFilledSprite : mEmptySprite;
    }

    protected override void BindViews()
    {
        base.BindViews();
        mFilledSprite = Resources.Sprite("Image/ProgressBar/square_progress_bar_filled");
        mEmptySprite = Resources.Sprite("Image/ProgressBar/square_progress_bar_empty");
    }
}
