/*
 * Shows the production cycle or the depot's fill beside the factory's title, depending on the tab.
 * ReplaceLayout sets parentLayout and sends EVENT_TAB_CHANGE_FACTORY, and the visibility
 * properties then choose what is on. The cycle is drawn in OnUpdate from lastProductionTime, which
 * replies and socket messages renew. The depot is drawn when a list of sale slots arrives or a
 * sold slot leaves it.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>The factory's title, its production cycle or how full its depot is, and the help of the tab shown.</summary>
public sealed class FactoryHeaderLayout
    : BaseController,
        DefaultButton.OnClickListener,
        GameSocketManager.SocketListener
{
    public static readonly int PRODUCTION_BOT_DURATION = ProjectSettings.PRODUCTION_BOT_DURATION;

    /// <summary>
    /// The share of the depot from which the bar turns red.
    /// </summary>
    private const float FULL_SHARE = 0.8f;

    public Node trProductionDurationContainer = null!;
    public Node trStorageCapacityContainer = null!;
    public DefaultButton btnDepartmentInfo = null!;
    public Label tvTitle = null!;
    public FlatProgressBar pbProductionDuration = null!;
    public FlatProgressBar pbStorageCapacity = null!;

    /// <summary>The factory's stock for sale, as the last list of it said.</summary>
    private List<SaleSlot> _depotSlots = [];
    /// <summary>
    /// Set by ReplaceLayout; null until a tab has been shown.
    /// </summary>
    public BaseController? parentLayout;

    private ProductionData? mProductionData;
    private Building? mBuilding;
    private SubscribeModel mProductionTimeListenerModel = null!;
    private SubscribeModel mSaleSlotChangeListenerModel = null!;

    /// <summary>
    /// Without a building, nothing counts as locked.
    /// </summary>
    public bool IsLocked => mBuilding is { } factory && (factory.beingUpgraded || factory.IsAttacked());

    public bool isStorageCapacityVisible => parentLayout is ProductSalesLayout && !IsLocked;

    /// <summary>
    /// The pattern takes in all four layouts before &amp;&amp; applies, so a lock hides the cycle
    /// on each of them. ProductSalesLayout isn't among them, so this bar and the storage bar don't
    /// show together.
    /// </summary>
    public bool isProductionDurationVisible =>
        parentLayout is ProductionBandLayout or ResearchLayout or FactoryInfoLayout or CargoesLayout && !IsLocked;

    public bool isInfoButtonVisible => parentLayout is not FactoryInfoLayout;

    public void UpdateDepotCapacityProgress(int stockAmount, int depotCapacity)
    {
        pbStorageCapacity.SetMaxValue(depotCapacity);
        pbStorageCapacity.SetValue(stockAmount);
        // Without a depot nothing is full: the bar stays white.
        var ratio = depotCapacity <= 0 ? 0 : (float)stockAmount / depotCapacity;
        // This is the share of white: 50 of 100 gives 1, all white, and 90 of 100 gives 1 - 0.9 =
        // 0.1, nearly all red. At 0.8 it drops at once from 1 to 0.2. The float cast above
        // matters, as whole-number division would make 90 / 100 zero.
        var green = ratio < FULL_SHARE ? 1 : 1 - ratio;
        pbStorageCapacity.SetProgressFillColor(Palette.Red.ToColor().Mix(Color.White, green));
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnDepartmentInfo)
            ShowInfoPopupDialog();
    }

    public void ShowInfoPopupDialog()
    {
        // The info tab, or no tab at all, falls to None, which opens nothing.
        var topic = parentLayout switch
        {
            ProductionBandLayout => InfoDataType.ProductionDepartment,
            ProductSalesLayout => InfoDataType.StorageDepartment,
            ResearchLayout => InfoDataType.ResearchDepartment,
            CargoesLayout => InfoDataType.ShippingDepartment,
            _ => InfoDataType.None,
        };
        // The popup is attached to the tab's svContent, so a layout without one gets no popup.
        if (topic != InfoDataType.None && parentLayout?.FindNode("svContent") is { } parent)
            InfoPopup.OpenDialog(parent, topic);
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        // Messages that come before any production data are dropped.
        if (mProductionData == null)
            return;
        if (data is ProductionTimeChange time)
            mProductionData.lastProductionTime = time.time;
        else if (data is SaleSlotChange { isRawMaterial: true } change)
            mProductionData.UpdateSaleSlot(change);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess)
            return;
        // The dialog's object is preferred, so the header and the tabs read and change the same
        // data; the reply's own serves while the dialog has none.
        if (method == ApiMethod.PRODUCTION && baseResponse.GetData<ProductionData>() is { } data)
            mProductionData = FactoryDialog.sProductionData ?? data;
        else if (method == ApiMethod.SALE_SLOTS)
        {
            // A copy: the storage tab keeps the same reply's list and changes it itself.
            _depotSlots = [.. baseResponse.GetData<List<SaleSlot>>() ?? []];
            ShowDepot();
        }
        // The stock that the storage tab removes leaves the depot at once, as the tab's own list shows.
        else if (
            method == ApiMethod.SELL_PRODUCT
            && baseResponse.GetRequest() is SellProductRequest sold
            && _depotSlots.RemoveAll(slot => slot.id == sold.saleSlotId) > 0
        )
            ShowDepot();
    }

    private void ShowDepot()
    {
        // A missing factory, level or capacity gives 0, which keeps the bar white.
        var capacity = FactoryDialog.sFactoryBuilding?.currentLevelConfig?.depotCapacity ?? 0;
        // Slots with 30 and 50 in stock and a capacity of 100 give 80 of 100.
        UpdateDepotCapacityProgress(_depotSlots.Sum(slot => slot.stock), capacity);
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // OnUpdate does the same, but doing it here shows the change of tab at once.
        if (eventId == FactoryDialog.EVENT_TAB_CHANGE_FACTORY && Node.IsActiveInTree)
            UpdateVisibility();
    }

    protected override void BindViews()
    {
        base.BindViews();
        pbStorageCapacity.SetMaxValueVisible(true);
        // Kept in fields, because OnDeactivated must remove the same models that OnActivated
        // added.
        mProductionTimeListenerModel = new(this, GameSocketEvent.ProductionTimeChanged);
        mSaleSlotChangeListenerModel = new(this, GameSocketEvent.SaleSlotChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnDepartmentInfo.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Read on activation, so the shown factory must be stored before the dialog becomes
        // active.
        mBuilding = FactoryDialog.sFactoryBuilding;
        // Another factory's cycle is not this one's.
        mProductionData = FactoryDialog.sProductionData;
        GameSocketManager.GetInstance().AddListener(mProductionTimeListenerModel);
        GameSocketManager.GetInstance().AddListener(mSaleSlotChangeListenerModel);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(mProductionTimeListenerModel);
        GameSocketManager.GetInstance().RemoveListener(mSaleSlotChangeListenerModel);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateVisibility();
        if (mProductionData == null)
            return;
        pbProductionDuration.SetMaxValue(PRODUCTION_BOT_DURATION);
        pbProductionDuration.SetMinValue(0);
        // The bar shows the seconds since the last production: with a last time of 1000 and a
        // present time of 1020, it stands at 20 on its way to PRODUCTION_BOT_DURATION.
        pbProductionDuration.SetTime(DateUtils.GetEpocNowTimeInSeconds() - mProductionData.lastProductionTime);
    }

    private void UpdateVisibility()
    {
        trStorageCapacityContainer.Active = isStorageCapacityVisible;
        trProductionDurationContainer.Active = isProductionDurationVisible;
        btnDepartmentInfo.Node.Active = isInfoButtonVisible;
    }
}
