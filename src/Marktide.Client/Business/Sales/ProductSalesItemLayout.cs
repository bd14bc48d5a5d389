/*
 * Fills one storage row from a sale slot and starts its price change or sale. The row is filled
 * again when the inherited socket handler changes the slot, or when a price update for the same
 * slot comes back. After a successful sale the row destroys itself, while ProductSalesLayout drops
 * the slot from its own list.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One product in the factory's storage: how many there are, at what quality and price, and how fair it is.</summary>
public sealed class ProductSalesItemLayout : SaleSlotRowLayout, DefaultButton.OnClickListener
{
    private static readonly Color _emptyTitle = Palette.EmptyTitle.ToColor();

    private Label tvProductName = null!;
    private Image imgProductIcon = null!;
    private Label tvQuality = null!;
    private Label tvStockAmount = null!;
    private DefaultButton btnChangePrice = null!;
    private Label tvPrice = null!;
    private DefaultButton btnDelete = null!;
    private Image imgPriceStatus = null!;
    public Color PriceColor => imgPriceStatus.Color;

    public override void FillContent(SaleSlot saleSlot)
    {
        EnsureBound();
        // Stored before UpdatePriceStatus runs, because that method reads the field and not the
        // parameter.
        mSaleSlot = saleSlot;
        var isEmpty = saleSlot.IsProductNotAssigned();
        tvProductName.Text = saleSlot.GetProductName();
        // An empty slot skips the icon lookup and keeps the picture that is already there.
        if (!isEmpty)
            imgProductIcon.Sprite = Resources.Sprite(saleSlot.GetProductIconPath());
        tvPrice.Text = saleSlot.unitPrice.ToString();
        tvQuality.Text = saleSlot.quality.ToQualityText();
        tvStockAmount.Text = saleSlot.stock.ToString();
        UpdateProductTitleMaterial(isEmpty);
        UpdatePriceStatus(isEmpty);
        btnChangePrice.Node.Active = !isEmpty;
    }

    public void UpdateProductTitleMaterial(bool isEmpty) => tvProductName.Color = isEmpty ? _emptyTitle : Theme.Ink;

    public void UpdatePriceStatus(bool isEmpty)
    {
        imgPriceStatus.Node.Active = !isEmpty;
        // The colour comes from rating the slot's own unit price against the limits for a factory.
        if (!isEmpty && mSaleSlot != null)
            imgPriceStatus.Color = mSaleSlot.GetPriceLimits(mSaleSlot.unitPrice, isFactory: true).color;
    }

    /// <summary>
    /// Handed to ConfirmDeletePopup as a callback. The slot is read when the callback runs, so it
    /// is checked again here.
    /// </summary>
    public void SendSellProductRequest()
    {
        if (mSaleSlot != null)
            SendRequest(new SellProductRequest(mSaleSlot.id));
    }

    public void OnClick(DefaultButton v)
    {
        if (mSaleSlot == null)
            return;
        // Both popups open under the svContent node above the row, not inside the row itself.
        var parent = FindTransformByNameInParentRecursively(Node, "svContent");
        if (v == btnChangePrice)
            PriceChangePopup.OpenDialog(mSaleSlot, parent, true);
        else if (v == btnDelete)
            ConfirmDeletePopup.OpenDialog(mSaleSlot, parent, SendSellProductRequest);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess || mSaleSlot == null)
            return;
        // The reply may be for another row, so the ids are compared. FillContent then makes the
        // reply's slot the row's own.
        if (
            method == ApiMethod.PRICE_UPDATE
            && baseResponse.GetData<SaleSlot>() is { } priced
            && priced.id == mSaleSlot.id
        )
            FillContent(priced);
        else if (method == ApiMethod.SELL_PRODUCT && baseResponse.GetRequest() is SellProductRequest sold)
        {
            if (sold.saleSlotId == mSaleSlot.id)
                Node.Destroy();
        }
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnChangePrice.SetOnClickListener(this);
        btnDelete.SetOnClickListener(this);
    }

    // Rows are filled under a hidden list too.
    protected override void EnsureBound()
    {
        // tvProductName doubles as the bound flag, so calls from both FillContent and BindViews
        // look the views up once.
        if (tvProductName != null)
            return;
        tvProductName = Require<Label>("tvProductName");
        imgProductIcon = Require<Image>("imgProductIcon");
        tvQuality = Require<Label>("tvQuality");
        tvStockAmount = Require<Label>("tvStockAmount");
        // The node is called btnPriceChange in SalesViews, unlike the field.
        btnChangePrice = Require<DefaultButton>("btnPriceChange");
        tvPrice = Require<Label>("tvPrice");
        btnDelete = Require<DefaultButton>("btnDelete");
        imgPriceStatus = Require<Image>("imgPriceStatus");
    }
}
