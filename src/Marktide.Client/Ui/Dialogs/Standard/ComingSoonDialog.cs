/*
 * Shows a notice titled with the upper-cased name of a building's type. OpenDialog stores the
 * building before it calls Open, because OnActivated reads it to fill the title. A click on
 * btnClose starts the hide animation.
 */
namespace Marktide.Client.Ui;

public sealed class ComingSoonDialog : BaseDialog, DefaultButton.OnClickListener
{
    private DefaultButton btnClose = null!;
    private Label tvTitle = null!;
    private Building? mBuilding;

    public static void OpenDialog(Building building)
    {
        var dialog = DialogManager.Require<ComingSoonDialog>();
        dialog.mBuilding = building;
        dialog.Open();
    }

    public void OnClick(DefaultButton v) => StartHideAnimation();

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        tvTitle = Require<Label>("tvTitle");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Without a building the title keeps whatever text it had.
        if (mBuilding != null)
            tvTitle.Text = Terms.ToUpper(mBuilding.buildingType.GetName());
    }
}
