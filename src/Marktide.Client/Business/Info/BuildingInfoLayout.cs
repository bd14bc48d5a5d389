using Marktide.Client.Business.Shop;

namespace Marktide.Client.Business.Info;

/// <summary>The shop dialog's info tab: the shop's level, picture, description, values and upgrade.</summary>
public sealed class BuildingInfoLayout
    : BaseController,
        StateButton.StateButtonListener,
        GameSocketManager.SocketListener
{
    private Building? mBuilding;
    private BuildingTypeConfig? mBuildingTypeConfig;
    private BuildingLevelPanel mPanel = null!;
    private SubscribeModel mBuildingChangedModel = null!;

    public void FillContent()
    {
        if (ShopDialog.sSelectedBuilding is not { } shop)
            return;
        (mBuilding, mBuildingTypeConfig) = (shop, shop.config);
        mPanel.FillContent(shop);
    }

    public void OnUpgradeClick() =>
        UpgradePopup.OpenDialog(
            mBuilding!,
            FindTransformByNameInParentRecursively(Node, "ShopDetailDialog")?.Child("Panel")
        );

    // The tab follows the reply and the push instead.
    public void OnSetupClick() { }

    public void OnTimerFinished() { }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is not BuildingChanged change || change.id != mBuilding?.id || !Node.IsActiveInTree)
            return;
        // Copying again does no harm when the map has copied first, and keeps the tab right when it has not.
        mBuilding.FillData(change);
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
        mPanel.btnState.SetFinishNowDialogParent(mPanel.trInfoContainer);
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        mPanel.btnState.SetStateButtonListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        GameSocketManager.GetInstance().AddListener(mBuildingChangedModel);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(mBuildingChangedModel);
    }
}
