/*
 * Shows one tab of a TabLayout, which sets its title and selected state and listens to its button.
 * Selection swaps the background between two sprites.
 */
namespace Marktide.Client.Ui;

public sealed class TabLayoutItem : BaseController
{
    public required Image imageBackground;
    public required Label textTitle;
    public required DefaultButton buttonTab;
    public Sprite? normalSprite;
    public Sprite? selectedSprite;

    private bool mSelected;

    public string GetTitle() => textTitle.Text;

    public void SetTitle(string title) => textTitle.Text = title;

    public bool IsSelected() => mSelected;

    public void SetSelected(bool isSelected)
    {
        mSelected = isSelected;
        // Either sprite may be null, which leaves that state without a background picture.
        imageBackground.Sprite = isSelected ? selectedSprite : normalSprite;
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        // The press scaling is off, so a tapped tab keeps its size.
        buttonTab.isScaleAnimation = false;
    }
}
