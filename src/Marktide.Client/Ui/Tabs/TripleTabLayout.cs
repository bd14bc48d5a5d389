namespace Marktide.Client.Ui;

/// <summary>Three tabs. The clicked one hides its button, which uncovers the selected look underneath.</summary>
public sealed class TripleTabLayout : BaseController, DefaultButton.OnClickListener
{
    private List<DefaultButton> mButtons = [];

    public void OnClick(DefaultButton v) => CheckButtons(v);

    public void CheckButtons(DefaultButton selected)
    {
        if (mButtons.Contains(selected))
            mButtons.ForEach(button => button.SetVisible(button != selected));
    }

    protected override void BindViews()
    {
        base.BindViews();
        mButtons =
        [
            Require<DefaultButton>("btnTabLeft"),
            Require<DefaultButton>("btnTabMiddle"),
            Require<DefaultButton>("btnTabRight"),
        ];
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        mButtons.ForEach(button => button.SetOnClickListener(this));
    }
}
