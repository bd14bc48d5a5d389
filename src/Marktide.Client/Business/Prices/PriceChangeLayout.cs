/*
 * Edits a slot's sale price and sends it when Done is tapped. FillContent reads the price, its
 * limits and the step, and every tap or long press then goes through OnClick and Step to
 * CheckForBounds, which clamps the price, locks the buttons and colours the background. The slot
 * keeps its old price until a successful reply is copied into it, so mCurrentPrice alone holds the
 * figure being edited.
 */
using System.Globalization;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// The price stepper: a slot's price between its limits, in steps that fit the width between them, on a background
/// that rates the price against the cheapest rival.
/// </summary>
public sealed class PriceChangeLayout : BaseController, DefaultButton.OnClickListener
{
    public Image imgProductIcon = null!;
    public Label tvProductCost = null!;
    public Label tvProductPrice = null!;
    public Label tvProductQuality = null!;
    public Image imgButtonsBg = null!;
    public DefaultButton btnIncrement = null!;
    public DefaultButton btnDecrement = null!;
    public DefaultButton btnDone = null!;

    private SaleSlot? mSaleSlot;
    /// <summary>
    /// A list of its own, so that adding the player's entry does not lengthen the caller's list.
    /// </summary>
    private List<Rival> mRivals = [];
    private int mCurrentPrice;
    private int mMaxPrice;
    private int mMinPrice;
    /// <summary>
    /// The size of one step, taken from the distance between the limits and used with either sign.
    /// </summary>
    private int mSpeed;
    private bool mIsFactory;

    public int CurrentPrice => mCurrentPrice;
    public bool IsFilled => mSaleSlot != null;

    /// <summary>Forgets the slot, so that the buttons do nothing until the rivals are known.</summary>
    public void Clear() => mSaleSlot = null;

    public void FillContent(SaleSlot saleSlot, bool isFactory, List<Rival> rivals)
    {
        mSaleSlot = saleSlot;
        // The player joins the rivals so that GetBehind can compare all prices in one pass. It
        // reads only name and price, so the quality of 0 has no effect.
        mRivals =
        [
            .. rivals,
            new Rival
            {
                unitPrice = saleSlot.unitPrice,
                username = App.user.username,
                quality = 0,
            },
        ];
        imgProductIcon.Sprite = Resources.Sprite(saleSlot.GetProductIconPath());
        tvProductPrice.Text = Write(saleSlot.unitPrice);
        tvProductQuality.Text = Write(saleSlot.quality);
        tvProductCost.Text = Write(saleSlot.cost);
        mIsFactory = isFactory;
        mCurrentPrice = saleSlot.unitPrice;
        (mMinPrice, mMaxPrice, _, _) = saleSlot.GetPriceLimits(mCurrentPrice, mIsFactory);
        mSpeed = PriceRating.GetSpeed(mMaxPrice - mMinPrice);
        // Comes after the label is written: a slot price outside its limits is clamped here, and
        // the label must then be overwritten.
        CheckForBounds();
    }

    public void OnClick(DefaultButton v)
    {
        if (mSaleSlot == null)
            return;
        if (v == btnIncrement)
            Step(mSpeed);
        else if (v == btnDecrement)
            Step(-mSpeed);
        else if (v == btnDone)
            SendRequest(new UpdatePriceRequest(mSaleSlot.id, mCurrentPrice));
    }

    /// <summary>
    /// Only the slot takes the reply; the price and limits being edited stay as they are until the
    /// next FillContent.
    /// </summary>
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A late reply for another slot must not change the one that is shown.
        if (
            method == ApiMethod.PRICE_UPDATE
            && isSuccess
            && baseResponse.GetData<SaleSlot>() is { } slot
            && slot.id == mSaleSlot?.id
        )
            mSaleSlot.FillData(slot);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnIncrement, btnDecrement, btnDone })
            button.SetOnClickListener(this);
        // Goes through OnClick, so a long press meets the same check for a missing slot and the
        // same limits as a tap.
        btnIncrement.Node.Require<ButtonLongPress>().onLongPress += () => OnClick(btnIncrement);
        btnDecrement.Node.Require<ButtonLongPress>().onLongPress += () => OnClick(btnDecrement);
    }

    private void Step(int change)
    {
        mCurrentPrice += change;
        // Clamps first, so that the line below writes a price within the limits.
        CheckForBounds();
        tvProductPrice.Text = Write(mCurrentPrice);
    }

    /// <summary>Clamps the price, and writes a clamped one, so that Done never sends another figure than the one shown.</summary>
    private void CheckForBounds()
    {
        // With limits 10 and 50 and a step of 5, a price of 48 arrives here as 53, becomes 50 and
        // locks only the increment button. A price that sits on a limit keeps its value but still
        // locks that side.
        var before = mCurrentPrice;
        if (before <= mMinPrice || before >= mMaxPrice)
            mCurrentPrice = before >= mMaxPrice ? mMaxPrice : mMinPrice;
        btnIncrement.SetLocked(before >= mMaxPrice);
        btnDecrement.SetLocked(before <= mMinPrice);
        if (mCurrentPrice != before)
            tvProductPrice.Text = Write(mCurrentPrice);
        // Must follow the clamping, because GetBehind rates mCurrentPrice.
        imgButtonsBg.Color = PriceRating.GetStepperColor(GetBehind());
    }

    /// <summary>
    /// How far the edited price's sale index lies below the best one. With a rival at 1.2, an own
    /// index of 1.0 gives 0.2, and an own index of 1.3 gives 0.
    /// </summary>
    private double GetBehind()
    {
        var governmentPrice = mSaleSlot?.GeneralProductConfig?.governmentPrice ?? 0;
        var own = mRivals.Find(rival => rival.username == App.user.username);
        // The own entry must carry the edited price before the maximum is taken; otherwise the old
        // price could count as a rival to the new one.
        own?.unitPrice = mCurrentPrice;
        var best = mRivals.Max(rival => PriceRating.GetSaleIndex(rival.unitPrice, governmentPrice));
        return best - PriceRating.GetSaleIndex(mCurrentPrice, governmentPrice);
    }

    private static string Write(int value) => value.ToString(CultureInfo.InvariantCulture);
}
