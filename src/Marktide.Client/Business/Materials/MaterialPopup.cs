/*
 * Lists the materials of a production slot and asks for the product selection to close once a
 * purchase is through. OpenDialog stores the slot and its data, OnActivated fills the rows and
 * starts listening to the socket, and OnDeactivated undoes both. A purchase completes either in
 * the API reply or, when that reply carries a purchasing id, later through a
 * PurchasingProductCompleted event.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>What a line needs to work: its raw materials, each with a button that buys what is missing.</summary>
public sealed class MaterialPopup : BaseDialog, DefaultButton.OnClickListener, GameSocketManager.SocketListener
{
    public const string ITEM_PATH = "Gui/Factory/ProductionMaterialItemLayout";

    private Node trMaterialContainer = null!;
    private Label tvRequiredMaterialTitle = null!;
    private DefaultButton btnClose = null!;
    private ProductionSlot? mSelectedProductionSlot;
    private ProductionData? mProductionData;
    private SubscribeModel mPurchasingProductCompletedModel = null!;

    public static MaterialPopup OpenDialog(ProductionSlot productionSlot, ProductionData productionData, Node? parent)
    {
        // Both must be set before the popup opens, because OnActivated neither fills nor listens
        // while one of them is null.
        var popup = DialogManager.Require<MaterialPopup>();
        (popup.mSelectedProductionSlot, popup.mProductionData) = (productionSlot, productionData);
        popup.OpenUnder(parent);
        return popup;
    }

    public void FillMaterialsForProduct(ProductionSlot productionSlot)
    {
        mSelectedProductionSlot = productionSlot;
        // Removes the rows of an earlier fill, which would otherwise stand beside the new ones.
        ClearAllChilds(trMaterialContainer);
        tvRequiredMaterialTitle.Text = Terms
            .Get("PRODUCTION_LAYOUT_MATERIAL_TITLE")
            .Replace("{[PRODUCT]}", productionSlot.GetProductName());
        // Without production data the loop runs over an empty list and only the title is written.
        foreach (var slot in mProductionData?.GetSaleSlots(productionSlot.id) ?? [])
            Instantiate<ProductionMaterialItemLayout>(ITEM_PATH, trMaterialContainer).FillContent(slot);
    }

    public void OnClick(DefaultButton v)
    {
        // A tap during the hide animation must not start it again.
        if (v == btnClose && !IsClosing)
            StartHideAnimation();
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is not PurchasingProductCompleted done || !Node.IsActiveInTree)
            return;
        if (done.IsSuccess())
            SendEvent(ProductSelectionPopup.EVENT_CLOSE_PRODUCT_SELECTION_DIALOG);
        else
        {
            // A queued purchase that failed says why, and may be tried again.
            Snackbar.Show(done.GetErrorMessage());
            // Each row was locked when its purchase was sent; UpdatePrice sets the lock from the
            // missing amount again, which frees the rows that still lack stock.
            foreach (var row in trMaterialContainer.Children)
                row.Get<ProductionMaterialItemLayout>()?.UpdatePrice();
        }
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.BUY_PRODUCT || !isSuccess || !Node.IsActiveInTree)
            return;
        // The pattern needs data to be present and its id to be null. With an id the purchase is
        // still queued, and OnSocketReceive closes or reports later.
        if (baseResponse.GetData<BuyProductResponse>() is { purchasingId: null })
            SendEvent(ProductSelectionPopup.EVENT_CLOSE_PRODUCT_SELECTION_DIALOG);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trMaterialContainer = RequireNode("materialContainer");
        tvRequiredMaterialTitle = Require<Label>("tvRequiredMaterialTitle");
        btnClose = Require<DefaultButton>("btnClose");
        // Kept in a field so that OnDeactivated removes the very object that OnActivated added.
        mPurchasingProductCompletedModel = new(this, GameSocketEvent.PurchasingProductCompleted);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mProductionData == null || mSelectedProductionSlot == null)
            return;
        FillMaterialsForProduct(mSelectedProductionSlot);
        GameSocketManager.GetInstance().AddListener(mPurchasingProductCompletedModel);
    }

    protected override void OnDeactivated()
    {
        // Forgets the slot and data, so that an activation without a new OpenDialog shows nothing
        // stale.
        base.OnDeactivated();
        (mSelectedProductionSlot, mProductionData) = (null, null);
        GameSocketManager.GetInstance().RemoveListener(mPurchasingProductCompletedModel);
    }
}
