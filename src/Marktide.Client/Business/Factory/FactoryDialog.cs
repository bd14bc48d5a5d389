/*
 * Opens, fills and closes the dialog of one factory. OpenDialog stores the building and activates
 * the node, which leads to OnActivated: it drops another factory's data, starts listening, opens a
 * tab and asks for the production. The reply arrives in OnApiResponseReceive and is kept in
 * sProductionData, and socket messages update it until OnDeactivated stops the listening. The base
 * class marks tabs and closes popups, and reads what it needs through the properties overridden
 * here.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// A factory: its lines, the goods it has made for sale, its research, the deliveries on their way to it and its
/// info. It keeps the factory and its production in statics that every tab and popup of the factory reads.
/// </summary>
public sealed partial class FactoryDialog : BuildingDetailDialog<FactoryDetailTab>, GameSocketManager.SocketListener
{
    public static readonly int EVENT_TAB_CHANGE_FACTORY = GetNewEventId();

    /// <summary>The factory whose dialog is open.</summary>
    public static Building? sFactoryBuilding
    {
        // Nothing is stored here: the value lives in CityBuildings, so both names give the same
        // building.
        get => CityBuildings.sShownFactory;
        set => CityBuildings.sShownFactory = value;
    }

    /// <summary>The factory's bands, materials and deliveries as last received.</summary>
    public static ProductionData? sProductionData;

    /// <summary>
    /// FactoryDialogView fills these fields while it builds the tree, except btnClose, which
    /// BindViews looks up.
    /// </summary>
    public Node trContentContainer = null!;
    public FactoryHeaderLayout header = null!;
    public DefaultButton btnClose = null!;
    public DefaultButton btnTabInfo = null!;
    public DefaultButton btnTabStorage = null!;
    public DefaultButton btnTabResearch = null!;
    public DefaultButton btnTabProduction = null!;
    public DefaultButton btnTabCargo = null!;

    /// <summary>
    /// Keyed by the layout's type name and filled by ReplaceLayout.
    /// </summary>
    private readonly Dictionary<string, BaseController> mLayouts = [];
#pragma warning disable IDE0052 // The game's design names them, though nothing reads them yet.
    private DialogTabItemLayout tabInfo = null!;
    private DialogTabItemLayout tabStorage = null!;
    private DialogTabItemLayout tabResearch = null!;
    private DialogTabItemLayout tabProduction = null!;
#pragma warning restore IDE0052
    private DialogTabItemLayout tabCargo = null!;
    /// <summary>
    /// The four models are made in BindViews and kept, so RemoveListener gets the same objects that
    /// AddListener got.
    /// </summary>
    private SubscribeModel mBuildingChangedModel = null!;
    private SubscribeModel mPurchasingProductCompletedModel = null!;
    private SubscribeModel mProductionSlotLevelChangedModel = null!;
    private SubscribeModel mProductionSlotChangedModel = null!;

    /// <summary>
    /// The factory that sProductionData came for; 0 until a production reply is taken.
    /// </summary>
    private int _productionDataFactoryId;
    /// <summary>
    /// Starts true, so the first check of an unlocked factory unlocks the tabs and opens
    /// production.
    /// </summary>
    private bool mIsLocked = true;

    public static Building? GetFactoryBuilding() => sFactoryBuilding;

    public static void OpenDialog(Building building)
    {
        var dialog = Prepare<FactoryDialog>();
        // Set before the node becomes active, since OnActivated reads it and gives up on null.
        sFactoryBuilding = building;
        dialog.Node.Active = true;
    }

    /// <summary>
    /// A button that is neither the close button nor a tab's is ignored, as TabOf gives null for
    /// it.
    /// </summary>
    public override void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (TabOf(v) is { } tab)
            UpdateSelectedTab(tab);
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
        // The tab buttons must be set by now, because AddTab takes the DialogTabItemLayout from
        // each button's node.
        tabInfo = AddTab(btnTabInfo, FactoryDetailTab.Info);
        tabStorage = AddTab(btnTabStorage, FactoryDetailTab.Storage);
        tabResearch = AddTab(btnTabResearch, FactoryDetailTab.Research);
        tabProduction = AddTab(btnTabProduction, FactoryDetailTab.Production);
        tabCargo = AddTab(btnTabCargo, FactoryDetailTab.Cargo);
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
        mPurchasingProductCompletedModel = new(this, GameSocketEvent.PurchasingProductCompleted);
        mProductionSlotLevelChangedModel = new(this, GameSocketEvent.ProductionSlotLevelChanged);
        mProductionSlotChangedModel = new(this, GameSocketEvent.ProductionSlotChanged);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (sFactoryBuilding is not { } factory)
            return;
        // What an earlier factory had must not show, nor be used, in this one's tabs.
        if (_productionDataFactoryId != factory.id)
            sProductionData = null;
        SetListening(true);
        // The tab of the last opening may still be marked, and SelectTab would then refuse to open
        // it again.
        mSelectedTab = FactoryDetailTab.None;
        UpdateSelectedTab(FactoryDetailTab.Production);
        CheckLockedState();
        SendGetProductionSlotsRequest();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // From here on, late replies and messages are ignored. sProductionData stays, so the same
        // factory has its last data at once when it is opened again.
        sFactoryBuilding = null;
        SetListening(false);
    }

    protected override DefaultButton CloseButton => btnClose;

    protected override Label TitleLabel => header.tvTitle;

    protected override FactoryDetailTab InfoTab => FactoryDetailTab.Info;

    protected override Building? ShownBuilding => sFactoryBuilding;

    protected override string TitleOf(FactoryDetailTab tab) => tab.GetTitle();

    protected override void Reload() => SendGetProductionSlotsRequest();

    /// <summary>
    /// SetListening goes through this list both to add and to remove, so a new model must be made
    /// in BindViews and listed here.
    /// </summary>
    protected override SubscribeModel[] Subscriptions =>
        [
            mBuildingChangedModel,
            mPurchasingProductCompletedModel,
            mProductionSlotLevelChangedModel,
            mProductionSlotChangedModel,
        ];
}
