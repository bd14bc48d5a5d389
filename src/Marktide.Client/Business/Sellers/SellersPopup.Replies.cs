/*
 * Takes the server's answers for the sellers dialog. An offer list fills the rows, reusing those
 * that exist. A purchase ends either in its API reply or, when that reply does not settle it, in a
 * later PurchasingProductCompleted from the socket. Success on either path hides the popup and
 * sends the event that closes the product selection; failure ends the progress dialog and unlocks
 * the rows for another try.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

public sealed partial class SellersPopup
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // OnDeactivated clears mSaleSlot, so a reply that comes after closing is dropped, and the
        // row filling below can rely on a slot.
        if (!Node.IsActiveInTree || mSaleSlot == null)
            return;
        if (method == ApiMethod.SUPPLIERS && isSuccess)
        {
            // The popup is reused, so a late list may be of the product shown before; its request
            // tells which one it answers.
            if (baseResponse.GetRequest() is GetSuppliersRequest request && request.GetProductId() == mProductId)
                HandleSuppliersResponse(baseResponse);
        }
        else if (method == ApiMethod.BUY_PRODUCT)
            OnBuyReply(baseResponse, isSuccess);
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is not PurchasingProductCompleted done || !Node.IsActiveInTree)
            return;
        EndProgress();
        if (done.IsSuccess())
        {
            StartHideAnimation();
            SendEvent(ProductSelectionPopup.EVENT_CLOSE_PRODUCT_SELECTION_DIALOG);
            return;
        }
        Snackbar.Show(done.GetErrorMessage());
        UnlockRows();
        // The stock shown was out of date, so the offers are fetched again.
        if (done.IsNotEnoughtStock())
            SendGetSuppliersRequest();
    }

    public void HandleSuppliersResponse(BaseResponse reply)
    {
        mSuppliers = reply.GetData<List<Supplier>>() ?? [];
        CheckForUserFromSellers();
        // Runs to the larger count: 3 rows and 5 offers fill three and add two, while 5 rows and 2
        // offers fill two and hide three, which stay for reuse.
        for (var k = 0; k < Math.Max(itemLayouts.Count, mSuppliers.Count); k++)
        {
            if (k == itemLayouts.Count)
                itemLayouts.Add(Instantiate<SellerListItemLayout>(ITEM_PATH, trListContainer));
            var row = itemLayouts[k];
            row.Node.Active = k < mSuppliers.Count;
            if (k < mSuppliers.Count)
                row.FillContent(mSuppliers[k], mSaleSlot!, this);
        }
    }

    /// <summary>Brings the player's own offer to the top.</summary>
    public void CheckForUserFromSellers()
    {
        var name = App.user?.username;
        if (string.IsNullOrEmpty(name))
            return;
        // Gives -1 when the player has no offer and 0 when it is already first; neither needs a
        // swap. Otherwise the two offers change places: A, B, own becomes own, B, A.
        var own = mSuppliers.FindIndex(supplier => supplier.username == name);
        if (own > 0)
            (mSuppliers[0], mSuppliers[own]) = (mSuppliers[own], mSuppliers[0]);
    }

    private void OnBuyReply(BaseResponse reply, bool isSuccess)
    {
        if (!isSuccess)
        {
            EndProgress();
            UnlockRows();
            return;
        }
        // A null purchasingId means the purchase is done. With an id, or with no data, the
        // progress dialog stays up until the socket reports the end.
        if (reply.GetData<BuyProductResponse>() is not { purchasingId: null })
            return;
        StartHideAnimation();
        SendEvent(ProductSelectionPopup.EVENT_CLOSE_PRODUCT_SELECTION_DIALOG);
        EndProgress();
    }

    private void EndProgress()
    {
        HideProgressDialog();
        _hasShownProgress = false;
    }

    // A refused purchase may be tried again.
    private void UnlockRows()
    {
        foreach (var row in itemLayouts)
            row.SetBuyEnabled(true);
    }
}
