/*
 * Shows one raw material and buys what is missing of it. FillContent writes the slot's values and
 * takes the missing amount, from which UpdatePrice derives the price and the button's lock. A tap
 * sends the purchase if the money suffices and otherwise opens the gem popup for the rest.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One raw material of a line: its stock against its room, its cost and quality, and the price to fill it.</summary>
public sealed class ProductionMaterialItemLayout : SaleSlotRowLayout, DefaultButton.OnClickListener
{
    private Image imgProductIcon = null!;
    private Label tvProductName = null!;
    private Label tvCostToFull = null!;
    private DefaultButton btnAdd = null!;
    private FlatProgressBar pbStockAmount = null!;
    private Label tvCost = null!;
    private Label tvQuality = null!;
    private Node tvProductStatus = null!;
    /// <summary>
    /// Units missing to fill the slot, as of the last FillContent. The shown price, the lock and
    /// the tap all use it, so what is bought matches what is shown.
    /// </summary>
    private int mAmount;

    public int Amount => mAmount;

    public override void FillContent(SaleSlot saleSlot)
    {
        // MaterialPopup fills a row in the same statement that creates it, so the views are bound
        // here before the first use.
        EnsureBound();
        mSaleSlot = saleSlot;
        tvProductName.Text = ProductConst.GetProductName(saleSlot.productId);
        tvQuality.Text = saleSlot.quality.ToQualityText();
        tvCost.Text = saleSlot.cost.ToString();
        pbStockAmount.SetMaxValueVisible(true);
        pbStockAmount.SetMaxValue(saleSlot.capacity);
        pbStockAmount.SetValue(saleSlot.stock);
        imgProductIcon.Sprite = Resources.Sprite(saleSlot.GetProductIconPath());
        // Waiting for cargo changes only the icon and the caption; the button's lock depends on
        // the missing amount alone.
        var isWaiting = saleSlot.IsWaitingCargo();
        imgProductIcon.SetLocked(isWaiting);
        tvProductStatus.Active = isWaiting;
        mAmount = saleSlot.GetRemainingStockAmount();
        UpdatePrice();
    }

    /// <summary>
    /// A cost of 12 with 30 units missing shows 360; with nothing missing it shows 0 and locks. It
    /// also serves to free the button after a failed purchase.
    /// </summary>
    public void UpdatePrice()
    {
        if (mSaleSlot == null)
            return;
        tvCostToFull.Text = (mSaleSlot.cost * mAmount).ToString();
        btnAdd.SetLocked(mAmount <= 0);
    }

    public void SendBuyRequest(int amount)
    {
        if (mSaleSlot == null)
            return;
        // A slot id that is not above 0 goes out as 0, and the product id still names the
        // material. Without a selected factory the building id is 0 too.
        var request = new BuyProductRequest
        {
            buildingId = FactoryDialog.sFactoryBuilding?.id ?? 0,
            buySaleSlotId = mSaleSlot.id > 0 ? mSaleSlot.id : 0,
            amount = amount,
            productId = mSaleSlot.productId,
        };
        SendRequest(request);
    }

    public void OnClick(DefaultButton v)
    {
        if (v != btnAdd || mSaleSlot == null)
            return;
        var price = mAmount * mSaleSlot.cost;
        var money = App.user?.money ?? 0;
        // Money equal to the price is enough. With 300 against 360 the popup opens for 60.
        if (money >= price)
        {
            // Locked before sending, so that a second tap cannot buy the same amount again while
            // the reply is awaited.
            btnAdd.SetLocked(true);
            SendBuyRequest(mAmount);
        }
        else
            BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.MONEY, price - money);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A refused purchase may be tried again.
        if (method == ApiMethod.BUY_PRODUCT && !isSuccess && baseResponse.GetRequest() is BuyProductRequest request)
            if (mSaleSlot != null && request.buySaleSlotId == mSaleSlot.id)
                UpdatePrice();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnAdd.SetOnClickListener(this);
    }

    protected override void EnsureBound()
    {
        // The views are assigned together, so one that is set stands for the rest and repeated
        // calls skip the lookups.
        if (tvProductName != null)
            return;
        imgProductIcon = Require<Image>("imgProductIcon");
        tvProductName = Require<Label>("tvProductName");
        // The node's name speaks of an amount, but the label carries the cost of the missing
        // stock.
        tvCostToFull = Require<Label>("tvBuyAmount");
        btnAdd = Require<DefaultButton>("btnAdd");
        pbStockAmount = Require<FlatProgressBar>("pbStockAmount");
        tvCost = Require<Label>("tvCost");
        tvQuality = Require<Label>("tvQuality");
        tvProductStatus = RequireNode("tvProductStatus");
    }
}
