/*
 * Holds the shop dialog's life cycle, its clicks and its requests. Open stores the building in a
 * static before the dialog opens, and OnActivated depends on it: it drops the old detail, starts
 * listening, picks the first tab and asks for the slots. While the dialog is up, the statics are
 * the shared state that the header and the tab code read. OnDeactivated empties them and stops
 * listening, which is what makes IsShowing turn away late replies.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// A shop: its shelves, deliveries, staff, adverts and info, under a header with its customers. The dialog loads the
/// shop in two steps and keeps what it got in statics that every tab and popup of the shop reads.
/// </summary>
public sealed partial class ShopDialog : BuildingDetailDialog<ShopDetailTab>, GameSocketManager.SocketListener
{
    /// <summary>
    /// Sent by ReplaceLayout after the layouts have been switched; ShopHeaderLayout refreshes
    /// itself on it.
    /// </summary>
    public static readonly int EVENT_TAB_CHANGE_SHOP = GetNewEventId();

    /// <summary>
    /// Set by Open before activation and null again after deactivation, so readers have to handle
    /// null.
    /// </summary>
    public static Building? sSelectedBuilding;

    /// <summary>The shop's data as last received; none until the first reply after opening.</summary>
    public static ShopDetail? sShopDetail;

    /// <summary>
    /// True from an activation that has a building until the next deactivation.
    /// </summary>
    public static bool sIsShown;

    /// <summary>The tab layouts, one of each kind, placed by the view template.</summary>
    public List<BaseController> layouts = [];

    private ShopHeaderLayout header = null!;
    private DefaultButton btnTabInfo = null!;
    private DefaultButton btnTabSlot = null!;
    private DefaultButton btnTabCargo = null!;
    private DefaultButton btnTabEmployee = null!;
    private DefaultButton btnTabAdvertisement = null!;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private DialogTabItemLayout tabInfo = null!;
#pragma warning restore IDE0052
    private DialogTabItemLayout tabSlot = null!;
    private DialogTabItemLayout tabCargo = null!;
    private DialogTabItemLayout tabEmployee = null!;
    private DialogTabItemLayout tabAdvertisement = null!;
    private DefaultButton btnAnalysis = null!;
    private DefaultButton btnClose = null!;
    private Node trContentContainer = null!;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private Node mTabsRectTransform = null!;
#pragma warning restore IDE0052
    private Label tvTitle = null!;
    /// <summary>
    /// The building's level at the time the dialog was activated.
    /// </summary>
    private int mBuildingPrevLevel;
    /// <summary>
    /// The lock state found by the last CheckForUpdate.
    /// </summary>
    private bool _wasLocked;
    private SubscribeModel mBuildingChangedModel = null!;
    private SubscribeModel mSlotChangedModel = null!;
    private SubscribeModel mPurchasingProductCompletedModel = null!;

    /// <summary>Whether a reply or event about this shop still concerns the dialog.</summary>
    public static bool IsShowing(int buildingId) => sIsShown && sSelectedBuilding?.id == buildingId;

    public static void OpenDialog(Building building) => Open(building);

    public static void Open(Building building)
    {
        var dialog = Prepare<ShopDialog>();
        // Has to come before Open, because OnActivated gives up early when no building is
        // selected.
        sSelectedBuilding = building;
        dialog.Open();
    }

    /// <summary>
    /// Tells the buttons apart by reference: close first, then whatever TabOf recognises as a tab
    /// button, and the analysis button last, which does nothing without a building.
    /// </summary>
    public override void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (TabOf(v) is { } tab)
        {
            // Visiting the staff clears the badge, which stays hidden until
            // CheckEmployeeLevelAndCount weighs the staff again.
            if (tab == ShopDetailTab.Employee)
                tabEmployee.SetBadgeVisible(false);
            UpdateSelectedTab(tab);
        }
        else if (v == btnAnalysis && sSelectedBuilding is { } shop)
            ProductSelectionPopup.OpenDialog(SaleSlot.GetNewlyOpened(shop), true, trContentContainer);
    }

    protected override void BindViews()
    {
        // The names looked up below must match those given in ShopDialogView, and each tab button
        // must exist before AddTab ties it to its tab.
        base.BindViews();
        header = Require<ShopHeaderLayout>("header");
        btnTabInfo = Require<DefaultButton>("btnTabInfo");
        btnTabSlot = Require<DefaultButton>("btnTabSlot");
        btnTabCargo = Require<DefaultButton>("btnTabCargo");
        btnTabEmployee = Require<DefaultButton>("btnTabEmployee");
        btnTabAdvertisement = Require<DefaultButton>("btnTabAdvertisement");
        tabInfo = AddTab(btnTabInfo, ShopDetailTab.Info);
        tabSlot = AddTab(btnTabSlot, ShopDetailTab.Slot);
        tabCargo = AddTab(btnTabCargo, ShopDetailTab.Cargo);
        tabEmployee = AddTab(btnTabEmployee, ShopDetailTab.Employee);
        tabAdvertisement = AddTab(btnTabAdvertisement, ShopDetailTab.Advertisement);
        btnAnalysis = Require<DefaultButton>("btnAnalysis");
        btnClose = Require<DefaultButton>("btnClose");
        trContentContainer = RequireNode("contentContainer");
        mTabsRectTransform = RequireNode("tabContainer");
        tvTitle = Require<Label>("tvShopDialogTitle");
        // The subscriptions are only created here; SetListening adds and removes them as the
        // dialog comes and goes.
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
        mSlotChangedModel = new(this, GameSocketEvent.SaleSlotChanged);
        mPurchasingProductCompletedModel = new(this, GameSocketEvent.PurchasingProductCompleted);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnAnalysis.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Without a building nothing is loaded and nothing is subscribed.
        if (sSelectedBuilding is not { } shop)
            return;
        sIsShown = true;
        // Cleared before the first tab is filled, so that no tab draws the data of the shop shown
        // before.
        sShopDetail = null;
        mBuildingPrevLevel = shop.level;
        SetListening(true);
        // Picks the tab before the request goes out, so the dialog has a layout to show while it
        // waits for the reply.
        CheckForUpdate();
        SendGetSlotsRequest();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (sShopDetail, sSelectedBuilding, sIsShown) = (null, null, false);
        SetListening(false);
    }

    protected override DefaultButton CloseButton => btnClose;

    protected override Label TitleLabel => tvTitle;

    protected override ShopDetailTab InfoTab => ShopDetailTab.Info;

    protected override Building? ShownBuilding => sSelectedBuilding;

    protected override string TitleOf(ShopDetailTab tab) => tab.GetTitle();

    protected override void Reload() => SendGetSlotsRequest();

    /// <summary>
    /// Built from the models made in BindViews, so it is usable only after the views are bound.
    /// </summary>
    protected override SubscribeModel[] Subscriptions =>
        [mBuildingChangedModel, mSlotChangedModel, mPurchasingProductCompletedModel];

    /// <summary>
    /// The request carries only the shop's id, so replies have to be matched to the shop by it.
    /// With no building selected nothing is sent.
    /// </summary>
    private void SendGetSlotsRequest()
    {
        if (sSelectedBuilding is { } shop)
            SendRequest(new GetShopSlotListRequest(shop.id));
    }

    /// <summary>
    /// Asks for the full detail of the selected building, and sends nothing when there is none.
    /// </summary>
    private void SendGetShopDetailRequest()
    {
        if (sSelectedBuilding is { } shop)
            SendRequest(new GetShopDetailOther(shop.id));
    }
}
