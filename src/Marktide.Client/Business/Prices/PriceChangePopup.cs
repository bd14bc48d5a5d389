/*
 * Shows one sale slot's price stepper beside the rival offers for its product. OpenDialog stores
 * the slot and its side, activation requests the rivals, and the reply fills the rival list and
 * the stepper together. A successful price update for the same slot is written into that slot and
 * closes the popup.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>Sets the unit price of a shop's shelf or of a factory's output, beside the rivals that sell the same.</summary>
public sealed class PriceChangePopup : BaseDialog, DefaultButton.OnClickListener
{
    private SaleSlot? mSaleSlot;
    private List<Rival> mRivals = [];
    private bool mIsSupplier;

    private DefaultButton btnClose = null!;
    private Label tvPopupTitle = null!;
    private PriceChangeLayout _priceChangeLayout = null!;
    private ScrollView _svRivals = null!;
    private Node _tvRivalsEmptyState = null!;

    public static void OpenDialog(SaleSlot saleSlot, Node? parent, bool isSupplier)
    {
        var popup = DialogManager.Require<PriceChangePopup>();
        (popup.mIsSupplier, popup.mSaleSlot) = (isSupplier, saleSlot);
        // The slot and the side must be stored before this call, because OnActivated reads both to
        // build its request.
        popup.OpenUnder(parent);
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose && !IsClosing)
            StartHideAnimation();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess || !Node.IsActiveInTree || mSaleSlot == null)
            return;
        // The product in the request is compared with the slot's, so a late list is dropped: with
        // product 7 on show, a reply for product 4 changes nothing.
        if (
            method == ApiMethod.RIVALS
            && baseResponse.GetRequest() is GetRivalsRequest request
            && request.GetProductId() == mSaleSlot.productId
        )
            ShowRivals(baseResponse.GetData<GetRivalsResponse>()?.rivals ?? []);
        else if (
            method == ApiMethod.PRICE_UPDATE
            && baseResponse.GetData<SaleSlot>() is { } slot
            && slot.id == mSaleSlot.id
        )
        {
            mSaleSlot.FillData(slot);
            StartHideAnimation();
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        tvPopupTitle = Require<Label>("tvPopupTitle");
        _priceChangeLayout = Require<PriceChangeLayout>("priceChangeLayout");
        _svRivals = Require<ScrollView>("svRivals");
        _tvRivalsEmptyState = RequireNode("tvRivalsEmptyState");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Only ShowRivals fills the stepper, so it is cleared here to keep an earlier slot's
        // figures from standing while the request runs.
        _priceChangeLayout.Clear();
        if (mSaleSlot == null)
            return;
        // The building comes from the dialog of the slot's side; with none selected, row 0 is
        // sent.
        var shown = mIsSupplier ? FactoryDialog.sFactoryBuilding : ShopDialog.sSelectedBuilding;
        SendRequest(new GetRivalsRequest(mSaleSlot.productId, mIsSupplier, shown?.rowNumber ?? 0));
        tvPopupTitle.Text = LocalizedTerms.PRICE_CHANGE_DIALOG_PRODUCT_PRICE_TITLE.Replace(
            "{[PRODUCT]}",
            ProductConst.GetProductName(mSaleSlot.productId)
        );
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Replies that arrive after this stop at the null check in OnApiResponseReceive.
        mSaleSlot = null;
    }

    private void ShowRivals(List<Rival> rivals)
    {
        mRivals = rivals;
        FillContent<RivalItemLayout, Rival>(
            PriceChangeViews.RIVAL_PATH,
            _svRivals.Content,
            mRivals,
            (row, rival, _) => row.FillContent(rival)
        );
        // The only caller has already checked that mSaleSlot is not null.
        _priceChangeLayout.FillContent(mSaleSlot!, mIsSupplier, mRivals);
        _tvRivalsEmptyState.Active = mRivals.Count == 0;
    }
}
