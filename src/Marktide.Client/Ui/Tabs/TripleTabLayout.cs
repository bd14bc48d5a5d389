/*
 * Switches between three tab buttons by hiding the selected one and showing the other two. Clicks
 * and direct calls both end in CheckButtons.
 */
namespace Marktide.Client.Ui;

/// <summary>Three tabs. The clicked one hides its button, which uncovers the selected look underneath.</summary>
public sealed class TripleTabLayout : BaseController, DefaultButton.OnClickListener
{
    /// <summary>
    /// Empty until BindViews has run, so CheckButtons does nothing before that.
    /// </summary>
    private List<DefaultButton> _buttons = [];

    public void OnClick(DefaultButton v) => CheckButtons(v);

    public void CheckButtons(DefaultButton selected)
    {
        // A button from elsewhere is ignored; without this check it would make all three visible
        // and leave no tab selected.
        if (_buttons.Contains(selected))
            _buttons.ForEach(button => button.SetVisible(button != selected));
    }

    protected override void BindViews()
    {
        base.BindViews();
        _buttons =
        [
            Require<DefaultButton>("btnTabLeft"),
            Require<DefaultButton>("btnTabMiddle"),
            Require<DefaultButton>("btnTabRight"),
        ];
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        _buttons.ForEach(button => button.SetOnClickListener(this));
    }
}
