/*
 * Runs the dialog of a building that has only a level and an upgrade. OpenDialog stores the
 * building and opens; OnActivated then subscribes, looks up the type's config and fills the panel.
 * Later changes come by socket or as the reply to an upgrade or setup, and both write into the
 * same Building object before FillContent redraws. The drawing itself is left to
 * BuildingLevelPanel.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>Shows a building without a business screen: what it is, what it gives, and its upgrade.</summary>
public sealed class SideBuildingDialog
    : BaseDialog,
        DefaultButton.OnClickListener,
        GameSocketManager.SocketListener,
        StateButton.StateButtonListener
{
    /// <summary>
    /// Set by OpenDialog before opening; the handlers below compare ids with it to ignore other
    /// buildings.
    /// </summary>
    private Building? mBuilding;
    private int mBuildingType;
    /// <summary>
    /// Looked up at each activation from the building's type. FillContent draws nothing while it is
    /// null.
    /// </summary>
    private BuildingTypeConfig? mBuildingTypeConfig;
    private BuildingLevelPanel _panel = null!;
    private DefaultButton btnClose = null!;
    private SubscribeModel mBuildingChangedModel = null!;

    public override bool ClosesAnimatedOnBack => true;

    public static void OpenDialog(Building building)
    {
        AudioManager.sInstance.Play(AudioType.BUILDING_CLICK);
        var dialog = DialogManager.Require<SideBuildingDialog>();
        // Has to come before Open, because OnActivated neither subscribes nor draws without a
        // building.
        dialog.mBuilding = building;
        dialog.Open();
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
    }

    /// <summary>
    /// Relies on a building being set, which holds once OpenDialog has been used.
    /// </summary>
    public void OnUpgradeClick() => UpgradePopup.OpenDialog(mBuilding!, _panel.trInfoContainer);

    /// <summary>
    /// The listener interface asks for this and the next method; this dialog has nothing to do for
    /// either.
    /// </summary>
    public void OnSetupClick() { }

    public void OnTimerFinished() { }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is not BuildingChanged change || mBuilding == null || change.id != mBuilding.id)
            return;
        // Updates the held object in place, so its other holders see the new values too.
        mBuilding.FillData(change);
        FillContent();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // Replies are ignored while the dialog is out of the active tree, when they failed, or
        // when they answer any other call.
        if (
            !Node.IsActiveInTree
            || !isSuccess
            || method is not (ApiMethod.BUILDING_UPGRADE or ApiMethod.BUILDING_SETUP)
        )
            return;
        // A reply without a building, or for a different one, changes nothing here.
        if (baseResponse.GetData<Building>() is not { } building || building.id != mBuilding?.id)
            return;
        mBuilding.FillData(building);
        FillContent();
    }

    protected override void BindViews()
    {
        base.BindViews();
        // Made before the lines that use its button and container; SetListeners also needs it.
        _panel = new BuildingLevelPanel(Node);
        btnClose = Require<DefaultButton>("btnClose");
        _panel.btnState.SetFinishNowDialogParent(_panel.trInfoContainer);
        mBuildingChangedModel = new SubscribeModel(this, GameSocketEvent.BuildingChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        _panel.btnState.SetStateButtonListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mBuilding == null)
            return;
        GameSocketManager.GetInstance().AddListener(mBuildingChangedModel);
        mBuildingType = mBuilding.type;
        // Must come before FillContent, which returns early without the config.
        mBuildingTypeConfig = Config.Deserialize().GetBuildingTypeConfig(mBuildingType);
        FillContent();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(mBuildingChangedModel);
    }

    protected override void PrepareTutorial() { }

    private void FillContent()
    {
        if (mBuilding == null || mBuildingTypeConfig == null)
            return;
        RefreshLevelState(mBuilding.currentLevelConfig);
        _panel.FillState(mBuilding);
    }

    /// <summary>
    /// Called only from FillContent after its null check, which is why the building can be taken as
    /// present.
    /// </summary>
    private void RefreshLevelState(BuildingTypeConfigLevel? currentLevel) =>
        _panel.RefreshLevelState(mBuilding!, currentLevel, mBuildingTypeConfig?.name);
}
