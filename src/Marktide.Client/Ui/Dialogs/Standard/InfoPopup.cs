/*
 * Shows the title and description of an InfoData in a popup opened under a given parent node.
 * OpenDialog stores the data before opening, because OnActivated copies its texts into the labels.
 * Deactivation drops the data, so each opening has to supply it again.
 */
namespace Marktide.Client.Ui;

public sealed class InfoPopup : BaseDialog, DefaultButton.OnClickListener
{
    private Label tvPopupTitle = null!;
    private Label tvInfoDesc = null!;
    private DefaultButton btnClose = null!;
    private InfoData? mInfoData;

    /// <summary>
    /// Wraps the type in a new InfoData and leaves the rest to the other overload.
    /// </summary>
    public static void OpenDialog(Node parent, InfoDataType infoDataType) =>
        OpenDialog(parent, new InfoData(infoDataType));

    public static void OpenDialog(Node parent, InfoData infoData)
    {
        var popup = DialogManager.Require<InfoPopup>();
        popup.mInfoData = infoData;
        popup.OpenUnder(parent);
    }

    public void OnClick(DefaultButton v) => StartHideAnimation();

    protected override void BindViews()
    {
        base.BindViews();
        tvPopupTitle = Require<Label>("tvPopupTitle");
        tvInfoDesc = Require<Label>("tvInfoDesc");
        btnClose = Require<DefaultButton>("btnClose");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // An activation without data leaves both labels as they were.
        if (mInfoData == null)
            return;
        tvPopupTitle.Text = mInfoData.infoTitle;
        tvInfoDesc.Text = mInfoData.infoDesc;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        mInfoData = null;
    }
}
