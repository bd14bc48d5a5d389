namespace Marktide.Client.Ui;

/// <summary>One tab of a dialog, on the node of its button. The owner handles the clicks and tells each tab its state.</summary>
public sealed class DialogTabItemLayout : BaseController
{
    private const int LARGEST_BADGE_COUNT = 99;

    public bool mIsSelected { get; private set; }

    public DefaultButton Button => Node.Require<DefaultButton>();

    // The views are looked up on each call, because owners drive tabs that have never been active.
    public void SetSelected(bool isSelected) => RequireNode("imgSelectedBg").Active = mIsSelected = isSelected;

    public void SetBadgeCount(int value)
    {
        SetBadgeVisible(value > 0);
        Find<Label>("tvBadge")?.Text = Math.Clamp(value, 0, LARGEST_BADGE_COUNT).ToString();
    }

    public void SetBadgeVisible(bool isVisible) => FindNode("badge")?.Active = isVisible;

    public void ActivateWarning() => FindNode("labelEx")?.Active = true;

    public void DisableWarning() => FindNode("labelEx")?.Active = false;

    protected override void BindViews()
    {
        base.BindViews();
        Button.isScaleAnimation = false;
    }

    protected override void OnActivated() { }
}
