using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One offer: who sells, at what quality and price, how much they have, and how many the player takes.</summary>
public sealed class SellerListItemLayout : BaseController, DefaultButton.OnClickListener
{
    public Image imgSeller = null!;
    public Label tvSellerName = null!;
    public Label tvQuality = null!;
    public Label tvUnitPrice = null!;
    public Label tvStock = null!;
    public Label tvDuration = null!;
    public Label tvAmount = null!;
    public Label tvPrice = null!;
    public DefaultButton btnIncrement = null!;
    public DefaultButton btnDecrement = null!;
    public DefaultButton btnBuy = null!;
    public Node imgMoney = null!;

    private ISellersListItemClickListener? mListener;
    private Supplier? mSupplier;
    private SaleSlot? mSlot;
    private Sprite? _templateSellerImage;
    private bool mIsSameUser;
    private int mAmount;
    private bool mIsBuyEnabled = true;

    public interface ISellersListItemClickListener
    {
        void OnSellerItemBuyAction(SellerListItemLayout layout, Supplier supplier, int amount);
    }

    public int Amount => mAmount;

    public void FillContent(Supplier supplier, SaleSlot slot, ISellersListItemClickListener listener)
    {
        mIsBuyEnabled = true;
        (mListener, mSupplier, mSlot) = (listener, supplier, slot);
        // An offer without a name is the state's, never the player's own.
        mIsSameUser = !string.IsNullOrEmpty(supplier.username) && App.user?.username == supplier.username;
        tvSellerName.Text = supplier.GetUsername();
        tvQuality.Text = supplier.quality.ToQualityText();
        tvUnitPrice.Text = supplier.unitPrice.ToString();
        tvStock.Text = supplier.stock.ToString();
        var slotCount = SellersPopup.Buyer?.currentLevelConfig?.slotCount ?? 1;
        tvDuration.Text = supplier.GetDuration(slotCount);
        mAmount = GetAmountLimit();
        tvAmount.Text = mAmount.ToString();
        UpdatePrice();
        var path = supplier.GetProfileImagePath();
        // A reused row gives a player's offer the row's own picture back, not the state's emblem.
        imgSeller.Sprite = path.Length > 0 ? Resources.Sprite(path) : _templateSellerImage;
    }

    public int GetAmountLimit() => LimitFor(mSupplier, mSlot);

    /// <summary>
    /// What fits the shelf, the seller has and the player can pay for. A player who cannot pay for one is offered the
    /// rest all the same, and pays the difference in gems.
    /// </summary>
    public int LimitFor(Supplier? supplier, SaleSlot? slot)
    {
        var room = slot == null ? 0 : slot.capacity - slot.amountOfCargo - slot.stock;
        var affordable = (App.user?.money ?? 0) / Math.Max(supplier?.unitPrice ?? 0, 1);
        var limit = Math.Min(room, supplier?.stock ?? 0);
        if (affordable > 0)
            limit = Math.Min(limit, affordable);
        return Math.Max(limit, 0);
    }

    public void Increment(int incrementRate)
    {
        if (mAmount < GetAmountLimit())
            mAmount = Math.Min(mAmount + incrementRate, GetAmountLimit());
        tvAmount.Text = mAmount.ToString();
        UpdatePrice();
    }

    public void Decrement(int decrementRate)
    {
        if (mAmount > 0)
            mAmount = Math.Max(mAmount - decrementRate, 0);
        tvAmount.Text = mAmount.ToString();
        UpdatePrice();
    }

    private int HeldStep() => PriceRating.GetSpeed(GetAmountLimit());

    public void UpdatePrice()
    {
        if (mSupplier == null)
            return;
        var total = mSupplier.unitPrice * mAmount;
        imgMoney.Active = !mIsSameUser;
        tvPrice.Text = mIsSameUser ? Terms.Get("SELLET_ITEM_TRANSFER") : total.ToString();
        btnIncrement.SetLocked(mAmount >= GetAmountLimit());
        btnDecrement.SetLocked(mAmount <= 0);
        btnBuy.SetLocked(!(mAmount > 0 && mIsBuyEnabled));
    }

    public void SetBuyEnabled(bool isEnabled)
    {
        mIsBuyEnabled = isEnabled;
        btnBuy.SetLocked(!(mAmount > 0 && mIsBuyEnabled));
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnIncrement)
            Increment(1);
        else if (v == btnDecrement)
            Decrement(1);
        else if (v == btnBuy && mSupplier != null && mIsBuyEnabled)
        {
            SetBuyEnabled(false);
            if (mAmount <= 0)
                Snackbar.Show(Terms.Get("SELLER_ENTER_AMOUNT"));
            else
                mListener?.OnSellerItemBuyAction(this, mSupplier, mAmount);
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        _templateSellerImage = imgSeller.Sprite;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnIncrement.SetOnClickListener(this);
        btnDecrement.SetOnClickListener(this);
        // A tap moves by one; a held button moves as the price stepper does, in steps that grow with the range.
        btnIncrement.Node.Require<ButtonLongPress>().onLongPress += () => Increment(HeldStep());
        btnDecrement.Node.Require<ButtonLongPress>().onLongPress += () => Decrement(HeldStep());
        btnBuy.SetOnClickListener(this);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdatePrice();
    }
}
