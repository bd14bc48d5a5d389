/*
 * Shows one shelf of a shop and passes its button clicks on. FillContent stores the slot, the lock
 * and the listener, then UpdateSlotState picks one of three layouts and UpdateContent writes the
 * figures. Both read the same SaleSlot object, which socket pushes and API replies change in
 * place, so a redraw needs no new data passed in. Clicks go to the listener, except for the locked
 * notice and the automatic purchase, which the shelf handles itself.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One shelf: empty, stocked or locked, with its live stock, price, quality, rivals and sales.</summary>
public sealed partial class SlotItemLayout
    : BaseController,
        DefaultButton.OnClickListener,
        GameSocketManager.SocketListener
{
    private static readonly Color _badScore = Palette.ScoreBad.ToColor();
    private static readonly Color _middlingScore = Palette.ScoreMiddling.ToColor();
    private static readonly Color _goodScore = Palette.ScoreGood.ToColor();

    public Node emptySlotLayout = null!;
    public Node filledSlotLayout = null!;
    public Node lockedSlotLayout = null!;
    public CapacityBarView filledSlotCapacityBar = null!;
    public Label tvQuality = null!;
    public Label tvPrice = null!;
    public Label tvRivalCount = null!;
    public Label tvSellingPrice = null!;
    public Label tvMinLevel = null!;
    public Node tvStockNotFound = null!;
    public Node tvWaitingCargo = null!;
    public Image imgProductIcon = null!;
    public Image imgRival = null!;
    public Image imgQualityBg = null!;
    public Animator productIconAnimator = null!;
    public Animator sellingAnimator = null!;
    public DefaultButton btnAddProduct = null!;
    public DefaultButton btnOpenSellers = null!;
    public DefaultButton btnChangePrice = null!;
    public DefaultButton btnDelete = null!;
    public DefaultButton btnLockedState = null!;
    public DefaultButton btnActivateAutomaticPurchase = null!;
    public Node activeAutomaticPurchaseState = null!;
    public Image imgAutomaticPurchasingProgress = null!;

    private SaleSlot? mSaleSlot;
    private bool mIsLocked;
    private int mBusinessMinLevel;
    private IOnSlotClickListener? mListener;
#pragma warning disable IDE0052 // The game's design names them, though nothing reads them yet.
    private SubscribeModel mSaleSlotChangeListenerModel = null!;
    private SubscribeModel mSaleSpeedChangeListenerModel = null!;
#pragma warning restore IDE0052

    /// <summary>
    /// SlotsLayout implements this and opens the product, price and delete dialogs, so a shelf
    /// needs to know nothing of the shop around it.
    /// </summary>
    public interface IOnSlotClickListener
    {
        void OnSlotClicked(SaleSlot saleSlot, ProductSlotStateType slotStateType);

        void OnSlotPriceClicked(SaleSlot saleSlot);

        void OnSlotDeleteClicked(SaleSlot saleSlot);
    }

    public SaleSlot? SaleSlot => mSaleSlot;

    /// <summary>
    /// Worked out on every read, so it follows changes to the slot without being reset. The lock is
    /// tested first: a locked shelf counts as Locked even if its slot has a product.
    /// </summary>
    public ProductSlotStateType State =>
        mIsLocked ? ProductSlotStateType.Locked
        : mSaleSlot is { productId: > 0 } ? ProductSlotStateType.Filled
        : ProductSlotStateType.Empty;

    public void FillContent(
        SaleSlot saleSlot,
        bool isLocked,
        int slotCapacity,
        int minLevel,
        IOnSlotClickListener listener
    )
    {
        (mSaleSlot, mIsLocked, mBusinessMinLevel, mListener) = (saleSlot, isLocked, minLevel, listener);
        tvMinLevel.Text = LocalizedTerms.GENERAL_LEVEL_FULL_TEXT.Replace("{[LEVEL]}", minLevel.ToString());
        // A slot without a product has no icon to load, so the view keeps its previous sprite.
        if (!saleSlot.IsProductNotAssigned())
            imgProductIcon.Sprite = Resources.Sprite(saleSlot.GetProductIconPath());
        // A reused view shows the sold figure of no earlier shelf.
        tvSellingPrice.Node.Active = false;
        UpdateSlotState();
        UpdateContent();
    }

    public void OnClick(DefaultButton v)
    {
        // And binds tighter than or here: without a slot only the locked button still works, as
        // its message needs just the minimum level. The branches below rely on this when they use
        // mSaleSlot as not null.
        if (mListener == null || mSaleSlot == null && v != btnLockedState)
            return;
        if (v == btnAddProduct || v == btnOpenSellers)
            mListener.OnSlotClicked(mSaleSlot!, State);
        else if (v == btnChangePrice)
            mListener.OnSlotPriceClicked(mSaleSlot!);
        else if (v == btnDelete)
            mListener.OnSlotDeleteClicked(mSaleSlot!);
        else if (v == btnLockedState)
            Snackbar.Show(string.Format(Terms.Get("SLOT_LOCKED_MESSAGE"), mBusinessMinLevel));
        else if (v == btnActivateAutomaticPurchase)
            AskForAutomaticPurchase();
    }

    public void UpdateSlotState()
    {
        var state = State;
        filledSlotLayout.Active = state == ProductSlotStateType.Filled;
        emptySlotLayout.Active = state == ProductSlotStateType.Empty;
        lockedSlotLayout.Active = state == ProductSlotStateType.Locked;
        tvWaitingCargo.Active = false;
        // Also true when there is no slot at all; the mark lies inside the filled layout, so it is
        // seen only on a filled shelf.
        tvStockNotFound.Active = mSaleSlot is not { stock: > 0 };
        if (state != ProductSlotStateType.Filled || mSaleSlot == null)
            return;
        var isSelling = mSaleSlot.stock > 0;
        // The running animator keeps writing the icon's angle, so it is switched off before the
        // tween below turns the icon upright from wherever the swing stopped.
        productIconAnimator.Enabled = isSelling;
        if (!isSelling)
        {
            var from = imgProductIcon.Node.Angle;
            Tween.Value(imgProductIcon.Node, from, 0, 0.5f, angle => imgProductIcon.Node.Angle = angle);
        }
        filledSlotCapacityBar.SetWarning(!isSelling);
    }

    public void UpdateContent()
    {
        if (mSaleSlot is not { } slot)
            return;
        tvQuality.Text = slot.quality.ToString();
        tvPrice.Text = slot.unitPrice.ToString();
        filledSlotCapacityBar.FillContent(slot.stock, slot.capacity);
        btnOpenSellers.SetEnable(true);
        btnChangePrice.Node.Require<Image>().Color = ScoreColor(slot.priceScore);
        imgQualityBg.Color = ScoreColor(slot.qualityScore);
        // Automatic purchase is drawn only for an unlocked shelf with a product; otherwise its
        // button and progress keep their last state.
        if (!mIsLocked && !slot.IsProductNotAssigned())
            UpdateAutomaticPurchase(slot);
        tvRivalCount.Text = slot.rivalCount.ToString();
        // Uses the same scale as ScoreColor: 1 is the worst, 2 is middling, and any other value, 0
        // included, counts as good.
        var mark = slot.rivalScore switch
        {
            1 => "red",
            2 => "yellow",
            _ => "green",
        };
        imgRival.Sprite = Resources.Sprite($"Image/ProductSlot/img_rival_{mark}");
    }

    public static Color ScoreColor(int score) =>
        score switch
        {
            1 => _badScore,
            2 => _middlingScore,
            _ => _goodScore,
        };

    protected override void SetListeners()
    {
        base.SetListeners();
        // Each button listed here reports to OnClick, so a new one needs both an entry in this
        // array and a branch there.
        DefaultButton[] buttons =
        [
            btnAddProduct,
            btnOpenSellers,
            btnChangePrice,
            btnDelete,
            btnLockedState,
            btnActivateAutomaticPurchase,
        ];
        foreach (var button in buttons)
            button.SetOnClickListener(this);
        // Both subscriptions end in OnSocketReceive, which tells them apart by the type of the
        // data.
        mSaleSlotChangeListenerModel = ListenForPush(GameSocketEvent.SaleSlotChanged);
        mSaleSpeedChangeListenerModel = ListenForPush(GameSocketEvent.SaleSpeedChanged);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The automatic purchase progress depends on the clock, so it has to be redrawn even when
        // no push or reply arrives.
        UpdateContent();
    }
}
