/*
 * Requests the factory's sale slots on activation and on return to the foreground, then rebuilds
 * the rows from the reply. mSlots holds the slots behind the rows and decides between the list and
 * the empty state. A sale removes its slot here, while the row removes its own node.
 */
namespace Marktide.Client.Business;

/// <summary>The factory dialog's storage tab: the goods it has made, which other players' shops buy from it.</summary>
public sealed class ProductSalesLayout : BaseController
{
    public const string ITEM_PATH = "Gui/Factory/ProductSalesItemLayout";

    private Node trListContainer = null!;
    private Node trEmptyState = null!;
    private List<SaleSlot> mSlots = [];

    public void SendGetProductsRequest()
    {
        if (Node.IsActiveInTree && FactoryDialog.sFactoryBuilding is { } factory)
            SendRequest(new GetSaleSlotsRequest(factory.id));
    }

    public void HandleSaleSlotsResponse(BaseResponse reply)
    {
        ClearAllChilds(trListContainer);
        mSlots = reply.GetData<List<SaleSlot>>() ?? [];
        CheckForEmptyState();
        // The container may just have been switched off, so each row binds its own views in
        // FillContent.
        foreach (var slot in mSlots)
            Instantiate<ProductSalesItemLayout>(ITEM_PATH, trListContainer).FillContent(slot);
    }

    public void CheckForEmptyState()
    {
        // Stock decides, not the number of slots: stocks of 0 and 0 show the empty state, 0 and 3
        // show the list.
        var total = mSlots.Sum(slot => slot.stock);
        trListContainer.Active = total > 0;
        trEmptyState.Active = total <= 0;
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess)
            return;
        if (method == ApiMethod.SALE_SLOTS && baseResponse.GetRequest() is GetSaleSlotsRequest request)
        {
            // A late reply for a factory shown before is dropped.
            if (request.GetBuildingId() == FactoryDialog.sFactoryBuilding?.id)
                HandleSaleSlotsResponse(baseResponse);
        }
        else if (method == ApiMethod.SELL_PRODUCT && baseResponse.GetRequest() is SellProductRequest sold)
        {
            // RemoveAll returns 0 when the sold slot is not in this list, and then nothing needs
            // to change.
            if (mSlots.RemoveAll(slot => slot.id == sold.saleSlotId) > 0)
                CheckForEmptyState();
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        trListContainer = RequireNode("listContainer");
        trEmptyState = RequireNode("emptyState");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        SendGetProductsRequest();
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        SendGetProductsRequest();
    }
}
