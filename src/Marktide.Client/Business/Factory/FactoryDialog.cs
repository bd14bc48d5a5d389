namespace Marktide.Client.Business.Factory;

/// <summary>
/// A factory: its lines, the goods it has made for sale, its research, the deliveries on their way to it and its
/// info. It keeps the factory and its production in statics that every tab and popup of the factory reads.
/// </summary>
public sealed partial class FactoryDialog : BaseDialog, DefaultButton.OnClickListener, GameSocketManager.SocketListener
{
    public static readonly int EVENT_TAB_CHANGE_FACTORY = GetNewEventId();

    /// <summary>The factory whose dialog is open.</summary>
    public static Building? sFactoryBuilding;

    /// <summary>The factory's bands, materials and deliveries as last received.</summary>
    public static ProductionData? sProductionData;

    public Node trContentContainer = null!;
    public FactoryHeaderLayout header = null!;
    public DefaultButton btnClose = null!;
    public DefaultButton btnTabInfo = null!;
    public DefaultButton btnTabStorage = null!;
    public DefaultButton btnTabResearch = null!;
    public DefaultButton btnTabProduction = null!;
    public DefaultButton btnTabCargo = null!;

    private readonly Dictionary<string, BaseController> mLayouts = [];
    private DialogTabItemLayout tabInfo = null!;
    private DialogTabItemLayout tabStorage = null!;
    private DialogTabItemLayout tabResearch = null!;
    private DialogTabItemLayout tabProduction = null!;
    private DialogTabItemLayout tabCargo = null!;
    private SubscribeModel mBuildingChangedModel = null!;
    private SubscribeModel mPurchasingProductCompletedModel = null!;
    private SubscribeModel mProductionSlotLevelChangedModel = null!;
    private SubscribeModel mProductionSlotChangedModel = null!;
    private FactoryDetailTab mSelectedTab;

    // The factory that the production data belongs to.
    private int mProductionDataFactoryId;
    private bool mIsLocked = true;

    public override bool ClosesAnimatedOnBack => true;

    public static Building? GetFactoryBuilding() => sFactoryBuilding;

    public static void OpenDialog(Building building)
    {
        AudioManager.sInstance.Play(AudioType.BUILDING_CLICK);
        var dialog = DialogManager.Require<FactoryDialog>();
        sFactoryBuilding = building;
        dialog.Node.Active = true;
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (v == btnTabInfo)
            UpdateSelectedTab(FactoryDetailTab.Info);
        else if (v == btnTabStorage)
            UpdateSelectedTab(FactoryDetailTab.Storage);
        else if (v == btnTabProduction)
            UpdateSelectedTab(FactoryDetailTab.Production);
        else if (v == btnTabResearch)
            UpdateSelectedTab(FactoryDetailTab.Research);
        else if (v == btnTabCargo)
            UpdateSelectedTab(FactoryDetailTab.Cargo);
    }

    public void SendGetProductionSlotsRequest()
    {
        if (sFactoryBuilding is { } factory)
            SendRequest(new GetProductionsRequest(factory.id));
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        tabInfo = btnTabInfo.Node.Require<DialogTabItemLayout>();
        tabStorage = btnTabStorage.Node.Require<DialogTabItemLayout>();
        tabResearch = btnTabResearch.Node.Require<DialogTabItemLayout>();
        tabProduction = btnTabProduction.Node.Require<DialogTabItemLayout>();
        tabCargo = btnTabCargo.Node.Require<DialogTabItemLayout>();
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
        mPurchasingProductCompletedModel = new(this, GameSocketEvent.PurchasingProductCompleted);
        mProductionSlotLevelChangedModel = new(this, GameSocketEvent.ProductionSlotLevelChanged);
        mProductionSlotChangedModel = new(this, GameSocketEvent.ProductionSlotChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (
            var button in new[] { btnClose, btnTabInfo, btnTabStorage, btnTabResearch, btnTabProduction, btnTabCargo }
        )
            button.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (sFactoryBuilding is not { } factory)
            return;
        // What an earlier factory had must not show, nor be used, in this one's tabs.
        if (mProductionDataFactoryId != factory.id)
            sProductionData = null;
        foreach (var model in Subscriptions)
            GameSocketManager.GetInstance().AddListener(model);
        mSelectedTab = FactoryDetailTab.None;
        UpdateSelectedTab(FactoryDetailTab.Production);
        CheckLockedState();
        SendGetProductionSlotsRequest();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        sFactoryBuilding = null;
        foreach (var model in Subscriptions)
            GameSocketManager.GetInstance().RemoveListener(model);
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        if (!Node.IsActiveInTree || Map2dActivity.IsTutorialActive())
            return;
        CloseAllChildDialogs();
        SendGetProductionSlotsRequest();
    }

    private SubscribeModel[] Subscriptions =>
        [
            mBuildingChangedModel,
            mPurchasingProductCompletedModel,
            mProductionSlotLevelChangedModel,
            mProductionSlotChangedModel,
        ];
}
