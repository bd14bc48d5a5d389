namespace Marktide.Client.Business;

/// <summary>A tab over product tiles for a line; its mark fades out while it is the one chosen.</summary>
public sealed class BandProductSelectionTabItemLayout : BaseController
{
    public const string PATH = "Gui/Factory/BandProductSelectionTabItemLayout";

    private Image? imgSelected;
    private Image? imgTabIcon;
    private bool mIsSelected;

    public Image TabIcon => imgTabIcon ??= Require<Image>("imgTabIcon");

    public void SetSelected(bool isSelected)
    {
        mIsSelected = isSelected;
        imgSelected ??= Require<Image>("imgSelected");
        imgSelected.Color = imgSelected.Color.WithAlpha(isSelected ? 0 : 1);
    }

    public bool IsSelected() => mIsSelected;
}
