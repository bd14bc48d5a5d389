namespace Marktide.Client.Business;

/// <summary>
/// The info tab of a building's dialog: its level panel, the upgrade that its state button opens, and the values of a
/// successful upgrade of the building, taken while the tab shows.
/// </summary>
public abstract class BuildingInfoTab
    : BaseController,
        StateButton.StateButtonListener,
        GameSocketManager.SocketListener
{
    protected Building? mBuilding;
    protected BuildingTypeConfig? mBuildingTypeConfig;
    protected BuildingLevelPanel _panel = null!;
    protected SubscribeModel mBuildingChangedModel = null!;

    /// <summary>The name of the dialog whose panel the upgrade popup opens over.</summary>
    protected abstract string DialogName { get; }

    public abstract void FillContent();

    public abstract void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data);

    public void OnUpgradeClick()
    {
        if (mBuilding != null)
            UpgradePopup.OpenDialog(
                mBuilding,
                FindTransformByNameInParentRecursively(Node, DialogName)?.Child("Panel")
            );
    }

    // The tab follows the reply and the push instead.
    public void OnSetupClick() { }

    public virtual void OnTimerFinished() { }

    /// <summary>A successful upgrade of this building, while the tab shows, takes the reply's values.</summary>
    public void HandleUpgradeResponse(BaseResponse baseResponse)
    {
        if (!Node.IsActiveInTree || baseResponse.BuildingOf(mBuilding) is not { } building)
            return;
        mBuilding!.FillData(building);
        FillContent();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method == ApiMethod.BUILDING_UPGRADE && isSuccess)
            HandleUpgradeResponse(baseResponse);
    }

    protected override void BindViews()
    {
        base.BindViews();
        _panel = new BuildingLevelPanel(Node);
        _panel.btnState.SetFinishNowDialogParent(_panel.trInfoContainer);
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        _panel.btnState.SetStateButtonListener(this);
    }
}
