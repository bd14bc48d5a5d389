namespace Marktide.Client.Business.Factory;

/// <summary>The factory dialog's info tab: its type, level, picture, description, values and upgrade.</summary>
public sealed class FactoryInfoLayout
    : BaseController,
        GameSocketManager.SocketListener,
        StateButton.StateButtonListener
{
    public const string PATH = "Gui/BuildingInfo/FactoryInfoLayout";

    private Building? mBuilding;
    private BuildingTypeConfig? mBuildingTypeConfig;
    private BuildingLevelPanel mPanel = null!;
    private SubscribeModel mBuildingChangedModel = null!;
    private bool mIsStartPassed;

    public void FillContent()
    {
        if (FactoryDialog.sFactoryBuilding is not { } factory)
            return;
        (mBuilding, mBuildingTypeConfig) = (factory, factory.config);
        mPanel.FillState(factory, StateButton.Type.FACTORY);
        RefreshLevelState(factory.currentLevelConfig);
    }

    public void RefreshLevelState(BuildingTypeConfigLevel? currentLevel)
    {
        if (mBuilding == null)
            return;
        var type = mBuildingTypeConfig?.name ?? mBuilding.buildingType.GetBuildingName(upper: true);
        var title = LocalizedTerms.FACTORY_INFO.Replace("{[TYPE]}", type);
        mPanel.RefreshLevelState(mBuilding, currentLevel, title, AddPropertyLayout);
    }

    /// <summary>A row of one of the factory's values, added below the others.</summary>
    public void AddPropertyLayout(BuildingProperty property) => mPanel.AddPropertyLayout(mBuilding!, property);

    /// <summary>A successful upgrade of this factory, while the tab shows, takes the reply's values.</summary>
    public void HandleUpgradeResponse(BaseResponse baseResponse)
    {
        if (!Node.IsActiveInTree || baseResponse.BuildingOf(mBuilding) is not { } building)
            return;
        mBuilding!.FillData(building);
        FillContent();
    }

    public void OnUpgradeClick()
    {
        if (mBuilding != null)
            UpgradePopup.OpenDialog(
                mBuilding,
                FindTransformByNameInParentRecursively(Node, nameof(FactoryDialog))?.Child("Panel")
            );
    }

    public void OnSetupClick() { }

    // The view follows the next "buildingChanged".
    public void OnTimerFinished() => mBuilding?.beingUpgraded = false;

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is BuildingChanged change && change.id == mBuilding?.id && Node.IsActiveInTree)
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
        mPanel = new BuildingLevelPanel(Node);
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        mPanel.btnState.SetStateButtonListener(this);
        mPanel.btnState.SetFinishNowDialogParent(mPanel.trInfoContainer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        mIsStartPassed = true;
        // The tab follows its factory for as long as it lives, not only while it shows.
        GameSocketManager.GetInstance().AddListener(mBuildingChangedModel);
        FillContent();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameSocketManager.GetInstance().RemoveListener(mBuildingChangedModel);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mIsStartPassed)
            FillContent();
    }
}
