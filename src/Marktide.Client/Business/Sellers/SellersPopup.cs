/*
 * Runs the dialog in which a player buys a product for a shelf. OpenDialog stores the shelf and
 * product, then opens the popup; OnActivated uses them to set the title, ask for offers and join
 * the socket. A row's buy button calls OnSellerItemBuyAction, which either offers gems for missing
 * money or sends the purchase and shows a progress dialog. The reply and socket handlers end that
 * progress, and OnDeactivated undoes what opening set up.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>The offers of one product, the state's always among them, and the purchase of one into a shelf.</summary>
public sealed partial class SellersPopup
    : BaseDialog,
        DefaultButton.OnClickListener,
        SellerListItemLayout.ISellersListItemClickListener,
        GameSocketManager.SocketListener
{
    public const string ITEM_PATH = "Gui/SlotPopup/SellerListItemLayout";

    public List<SellerListItemLayout> itemLayouts = [];

    /// <summary>
    /// Set before opening and null again after closing; the reply handler takes null as a sign that
    /// nobody waits for the answer.
    /// </summary>
    private SaleSlot? mSaleSlot;
    /// <summary>
    /// Copied from the shelf, and compared with the product of an arriving offer list.
    /// </summary>
    private int mProductId;
    private bool mIsComingFromProductSelection;
    /// <summary>
    /// True while the progress dialog shown by this popup is up, so that closing hides it just in
    /// that case.
    /// </summary>
    private bool _hasShownProgress;
    private List<Supplier> mSuppliers = [];
    private DefaultButton btnClose = null!;
    private DefaultButton btnBack = null!;
    private Label tvPopupTitle = null!;
    private Node trListContainer = null!;
    private SubscribeModel mPurchasingProductCompletedModel = null!;

    public bool IsComingFromProductSelection => mIsComingFromProductSelection;

    public static SellersPopup OpenDialog(SaleSlot saleSlot, bool isComingFromProductSelection, Node? parent)
    {
        // The popup's fields must be set before OpenUnder, since activation returns early without
        // a shelf.
        var popup = DialogManager.Require<SellersPopup>();
        (popup.mSaleSlot, popup.mProductId) = (saleSlot, saleSlot.productId);
        popup.mIsComingFromProductSelection = isComingFromProductSelection;
        popup.OpenUnder(parent);
        return popup;
    }

    /// <summary>The building that buys: the open shop, else the open factory.</summary>
    public static Building? Buyer => ShopDialog.sSelectedBuilding ?? FactoryDialog.sFactoryBuilding;

    public void SetTitle() =>
        tvPopupTitle.Text = Terms
            .Get("SELLERS_DIALOG_TITLE")
            .Replace("{[PRODUCT]}", ProductConst.GetProductName(mProductId));

    public void SendGetSuppliersRequest() => SendRequest(new GetSuppliersRequest(mProductId));

    public void OnClick(DefaultButton v)
    {
        // A second tap during the hide animation would otherwise start it again and repeat the
        // close event.
        if (IsClosing)
            return;
        // Close also sends the event that ends the product selection; back hides this popup alone.
        if (v == btnClose)
        {
            StartHideAnimation();
            SendEvent(ProductSelectionPopup.EVENT_CLOSE_PRODUCT_SELECTION_DIALOG);
        }
        else if (v == btnBack)
            StartHideAnimation();
    }

    public void OnSellerItemBuyAction(SellerListItemLayout layout, Supplier supplier, int amount)
    {
        // With 4 pieces at 50 the total is 200; a player with 150 gets the gem dialog for the
        // missing 50, and no purchase is sent.
        var total = amount * supplier.unitPrice;
        var money = App.user?.money ?? 0;
        if (money < total)
        {
            BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.MONEY, total - money, Node.Child("Panel"), () => { });
            // The row locked its buy button before calling, and with no request sent no reply
            // would unlock it.
            layout.SetBuyEnabled(true);
            return;
        }
        SendBuyRequest(supplier, amount);
        ShowProgressDialog(Terms.Get("PROGRESS_DIALOG_MESSAGE_BUYING"));
        _hasShownProgress = true;
    }

    public void SendBuyRequest(Supplier supplier, int amount)
    {
        // A missing buyer, or a shelf without a positive id, is sent as 0.
        var request = new BuyProductRequest
        {
            buildingId = Buyer?.id ?? 0,
            sellSaleSlotId = supplier.id,
            buySaleSlotId = mSaleSlot is { id: > 0 } slot ? slot.id : 0,
            amount = amount,
        };
        // The usual progress display is turned off because the caller shows its own, with a buying
        // message.
        SendRequest(request, isShowProgressAllowed: false);
        AudioManager.sInstance.Play(AudioType.MONEY_SPEND_SOUND);
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        btnBack = Require<DefaultButton>("btnBack");
        tvPopupTitle = Require<Label>("tvPopupTitle");
        trListContainer = RequireNode("listContainer");
        // Kept in a field because the same instance that is added on opening has to be handed to
        // RemoveListener on closing.
        mPurchasingProductCompletedModel = new(this, GameSocketEvent.PurchasingProductCompleted);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        btnBack.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mSaleSlot == null)
            return;
        // The offers of an earlier opening are of another product: none of them may be bought now.
        foreach (var row in itemLayouts)
            row.Node.Active = false;
        // Back is offered for a shelf with id 0, one that does not exist yet; an existing shelf
        // leaves just the close button.
        btnBack.Node.Active = mSaleSlot.id == 0;
        SetTitle();
        SendGetSuppliersRequest();
        GameSocketManager.GetInstance().AddListener(mPurchasingProductCompletedModel);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        mSaleSlot = null;
        GameSocketManager.GetInstance().RemoveListener(mPurchasingProductCompletedModel);
        // A purchase cut short by closing leaves no progress dialog behind.
        if (_hasShownProgress)
            HideProgressDialog();
        _hasShownProgress = false;
    }
}
