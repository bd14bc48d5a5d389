using Marktide.Client.Business.Cargoes;
using Marktide.Client.Business.Info;
using Marktide.Client.Business.Marketing;
using Marktide.Client.Business.Selection;
using Marktide.Client.Business.Slots;
using Marktide.Client.Business.Staff;

namespace Marktide.Client.Business.Shop;

/// <summary>
/// A shop: its shelves, deliveries, staff, adverts and info, under a header with its customers. The dialog loads the
/// shop in two steps and keeps what it got in statics that every tab and popup of the shop reads.
/// </summary>
public sealed partial class ShopDialog : BaseDialog, DefaultButton.OnClickListener, GameSocketManager.SocketListener
{
    public static readonly int EVENT_TAB_CHANGE_SHOP = GetNewEventId();

    public static Building? sSelectedBuilding;

    /// <summary>The shop's data as last received; none until the first reply after opening.</summary>
    public static ShopDetail? sShopDetail;

    public static bool sIsShown;

    /// <summary>The tab layouts, one of each kind, placed by the view template.</summary>
    public List<BaseController> layouts = [];

    private ShopHeaderLayout header = null!;
    private DefaultButton btnTabInfo = null!;
    private DefaultButton btnTabSlot = null!;
    private DefaultButton btnTabCargo = null!;
    private DefaultButton btnTabEmployee = null!;
    private DefaultButton btnTabAdvertisement = null!;
    private DialogTabItemLayout tabInfo = null!;
    private DialogTabItemLayout tabSlot = null!;
    private DialogTabItemLayout tabCargo = null!;
    private DialogTabItemLayout tabEmployee = null!;
    private DialogTabItemLayout tabAdvertisement = null!;
    private DefaultButton btnAnalysis = null!;
    private DefaultButton btnClose = null!;
    private Node trContentContainer = null!;
    private Node mTabsRectTransform = null!;
    private Label tvTitle = null!;
    private ShopDetailTab mSelectedTab;
    private int mBuildingPrevLevel;
    private bool mWasLocked;
    private SubscribeModel mBuildingChangedModel = null!;
    private SubscribeModel mSlotChangedModel = null!;
    private SubscribeModel mPurchasingProductCompletedModel = null!;

    public override bool ClosesAnimatedOnBack => true;

    /// <summary>Whether a reply or event about this shop still concerns the dialog.</summary>
    public static bool IsShowing(int buildingId) => sIsShown && sSelectedBuilding?.id == buildingId;

    public static void OpenDialog(Building building) => Open(building);

    public static void Open(Building building)
    {
        AudioManager.sInstance.Play(AudioType.BUILDING_CLICK);
        var dialog = DialogManager.Require<ShopDialog>();
        sSelectedBuilding = building;
        dialog.Open();
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (v == btnTabInfo)
            UpdateSelectedTab(ShopDetailTab.Info);
        else if (v == btnTabSlot)
            UpdateSelectedTab(ShopDetailTab.Slot);
        else if (v == btnTabCargo)
            UpdateSelectedTab(ShopDetailTab.Cargo);
        else if (v == btnTabEmployee)
        {
            tabEmployee.SetBadgeVisible(false);
            UpdateSelectedTab(ShopDetailTab.Employee);
        }
        else if (v == btnTabAdvertisement)
            UpdateSelectedTab(ShopDetailTab.Advertisement);
        else if (v == btnAnalysis && sSelectedBuilding is { } shop)
            ProductSelectionPopup.OpenDialog(SaleSlot.GetNewlyOpened(shop), true, trContentContainer);
    }

    protected override void BindViews()
    {
        base.BindViews();
        header = Require<ShopHeaderLayout>("header");
        btnTabInfo = Require<DefaultButton>("btnTabInfo");
        btnTabSlot = Require<DefaultButton>("btnTabSlot");
        btnTabCargo = Require<DefaultButton>("btnTabCargo");
        btnTabEmployee = Require<DefaultButton>("btnTabEmployee");
        btnTabAdvertisement = Require<DefaultButton>("btnTabAdvertisement");
        tabInfo = btnTabInfo.Node.Require<DialogTabItemLayout>();
        tabSlot = btnTabSlot.Node.Require<DialogTabItemLayout>();
        tabCargo = btnTabCargo.Node.Require<DialogTabItemLayout>();
        tabEmployee = btnTabEmployee.Node.Require<DialogTabItemLayout>();
        tabAdvertisement = btnTabAdvertisement.Node.Require<DialogTabItemLayout>();
        btnAnalysis = Require<DefaultButton>("btnAnalysis");
        btnClose = Require<DefaultButton>("btnClose");
        trContentContainer = RequireNode("contentContainer");
        mTabsRectTransform = RequireNode("tabContainer");
        tvTitle = Require<Label>("tvShopDialogTitle");
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
        mSlotChangedModel = new(this, GameSocketEvent.SaleSlotChanged);
        mPurchasingProductCompletedModel = new(this, GameSocketEvent.PurchasingProductCompleted);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        DefaultButton[] buttons =
        [
            btnTabInfo,
            btnTabSlot,
            btnTabCargo,
            btnTabEmployee,
            btnTabAdvertisement,
            btnAnalysis,
            btnClose,
        ];
        foreach (var button in buttons)
            button.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (sSelectedBuilding is not { } shop)
            return;
        sIsShown = true;
        sShopDetail = null;
        mBuildingPrevLevel = shop.level;
        foreach (var model in Subscriptions)
            GameSocketManager.GetInstance().AddListener(model);
        CheckForUpdate();
        SendGetSlotsRequest();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (sShopDetail, sSelectedBuilding, sIsShown) = (null, null, false);
        foreach (var model in Subscriptions)
            GameSocketManager.GetInstance().RemoveListener(model);
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        if (!Node.IsActiveInTree || Map2dActivity.IsTutorialActive())
            return;
        CloseAllChildDialogs();
        SendGetSlotsRequest();
    }

    private SubscribeModel[] Subscriptions =>
        [mBuildingChangedModel, mSlotChangedModel, mPurchasingProductCompletedModel];

    private void SendGetSlotsRequest()
    {
        if (sSelectedBuilding is { } shop)
            SendRequest(new GetShopSlotListRequest(shop.id));
    }

    private void SendGetShopDetailRequest()
    {
        if (sSelectedBuilding is { } shop)
            SendRequest(new GetShopDetailOther(shop.id));
    }
}
