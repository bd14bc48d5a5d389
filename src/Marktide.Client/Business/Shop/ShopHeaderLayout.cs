/*
 * Keeps the shop's header in step with the selected building and the tab on show. FillContent
 * draws the customers from ShopDialog's static building, and it runs on activation, on a tab
 * change, on a building change and after the slot list arrives. The list of rival products is
 * fetched separately on activation and drives only the badge. The help button opens a text chosen
 * by the type of the layout that ShopDialog last put in parentLayout.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>The shop's customers against its room, the help of the tab shown, and a badge for unopened products.</summary>
public sealed class ShopHeaderLayout : BaseController, DefaultButton.OnClickListener, GameSocketManager.SocketListener
{
    /// <summary>
    /// Both statics are replaced each time a header binds its views, so they point to the header
    /// bound last.
    /// </summary>
    public static HeaderAnimationManager? headerAnimationManager;
    public static Node? trCustomerIconTarget;

    /// <summary>
    /// Written by ShopDialog.ReplaceLayout just before it sends the tab event; null until the first
    /// tab is shown.
    /// </summary>
    public BaseController? parentLayout;
    public DefaultButton btnDepartmentInfo = null!;
    public FlatProgressBar pbCustomer = null!;
    public Node analaysisBadge = null!;

    /// <summary>
    /// The building last drawn, used to recognise changes that concern this header.
    /// </summary>
    private Building? mBuilding;
    private List<ProductRivalry> mProductRivalries = [];
    private SubscribeModel mBuildingChangedModel = null!;

    /// <summary>
    /// Does nothing while the dialog is hidden or has no building. The help button goes away on the
    /// info tab, for which ShowInfoPopupDialog has no topic.
    /// </summary>
    public void FillContent(bool isInfoTabSelected)
    {
        if (!ShopDialog.sIsShown || ShopDialog.sSelectedBuilding is not { } shop)
            return;
        mBuilding = shop;
        btnDepartmentInfo.Node.Active = !isInfoTabSelected;
        pbCustomer.SetMaxValueVisible(true);
        pbCustomer.SetMaxValue(shop.maxCustomer);
        pbCustomer.SetValue(shop.customer);
    }

    public void SendGetProductsRivalryRequest()
    {
        if (ShopDialog.sSelectedBuilding is { } shop)
            SendRequest(new GetRivalryRequest(shop.id));
    }

    /// <summary>
    /// One unopened product is enough: with three products of which two are opened, the badge
    /// shows. An empty list hides it.
    /// </summary>
    public void CheckBuildingProducts() =>
        analaysisBadge.Active = mProductRivalries.Exists(rivalry => !rivalry.isOpened);

    public void OnClick(DefaultButton v)
    {
        if (v == btnDepartmentInfo)
            ShowInfoPopupDialog();
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        // The change only triggers the redraw; the figures come from the building in ShopDialog,
        // not from this message.
        if (data is BuildingChanged change && change.id == mBuilding?.id)
            FillContent(false);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess)
            return;
        if (method == ApiMethod.GET_SHOP_SLOT_LIST)
            FillContent(false);
        else if (method == ApiMethod.RIVALRY && baseResponse.GetRequest() is GetRivalryRequest request)
        {
            // Drops a reply that belongs to a shop no longer selected, so its products cannot set
            // the badge of the current one.
            if (request.id != ShopDialog.sSelectedBuilding?.id)
                return;
            mProductRivalries = baseResponse.GetData<List<ProductRivalry>>() ?? [];
            CheckBuildingProducts();
        }
        else if (method == ApiMethod.OPEN_PRODUCT && baseResponse.GetRequest() is OpenProductRequest opened)
        {
            // Marks the product in the local list, so the badge updates without asking again. A
            // product missing from the list is skipped.
            mProductRivalries.Find(rivalry => rivalry.productId == opened.productId)?.isOpened = true;
            CheckBuildingProducts();
        }
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // A header outside the active tree ignores the event.
        if (eventId == ShopDialog.EVENT_TAB_CHANGE_SHOP && Node.IsActiveInTree)
            FillContent(parentLayout is BuildingInfoLayout);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trCustomerIconTarget = RequireNode("customerIconTarget");
        // The view puts this node on the dialog, beside the content and not inside the header, so
        // it is searched for from the parents.
        headerAnimationManager = FindInParent<HeaderAnimationManager>(HeaderAnimationManager.NAME)!;
        headerAnimationManager.customerTarget = trCustomerIconTarget;
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnDepartmentInfo.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Forgets the previous shop's products and hides the badge until the new reply arrives.
        mProductRivalries = [];
        analaysisBadge.Active = false;
        SendGetProductsRivalryRequest();
        GameSocketManager.GetInstance().AddListener(mBuildingChangedModel);
        FillContent(false);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(mBuildingChangedModel);
    }

    private void ShowInfoPopupDialog()
    {
        // Picks the text and the name of the scroll content inside the layout that the popup opens
        // under. The info layout, or no layout, gives None and opens nothing.
        var (topic, parentName) = parentLayout switch
        {
            SlotsLayout => (InfoDataType.SlotsInfo, "svContent"),
            CargoesLayout => (InfoDataType.CargoesInfo, "svContent"),
            EmployeesLayout => (InfoDataType.EmployeesInfo, "svContent"),
            MarketingsLayout => (InfoDataType.MarketingInfo, "svMarketingItemsContent"),
            _ => (InfoDataType.None, ""),
        };
        // Also stops when the layout has no node of that name.
        if (topic == InfoDataType.None || parentLayout?.FindNode(parentName) is not { } parent)
            return;
        InfoPopup.OpenDialog(parent, topic);
    }
}
