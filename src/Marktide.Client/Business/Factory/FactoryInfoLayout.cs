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
        mPanel.FillContent(factory, StateButton.Type.FACTORY);
        mPanel.tvTitle?.Text = Terms.Get("FACTORY_INFO").Replace("{[TYPE]}", factory.buildingType.GetName());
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
        if (method != ApiMethod.BUILDING_UPGRADE || !isSuccess || !Node.IsActiveInTree || mBuilding == null)
            return;
        if (baseResponse.BuildingOf(mBuilding) is { } building)
        {
            mBuilding.FillData(building);
            FillContent();
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        mPanel = new BuildingLevelPanel(Node);
        mBuildingChangedModel = ListenForPush(GameSocketEvent.BuildingChanged);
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
        FillContent();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mIsStartPassed)
            FillContent();
    }
}
