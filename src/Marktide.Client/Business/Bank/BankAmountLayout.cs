using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// A stepper of money between two bounds, with the button that moves it. The step grows with the amount, so that large
/// sums are reached in a few presses.
/// </summary>
public abstract class BankAmountLayout : BaseController, DefaultButton.OnClickListener
{
    private const int FIRST_STEP = 1_000;

    protected long mCurrentAmount;
    protected long mMaxAmount;
    protected long mMinAmount;
    protected int mSpeed = 10;

    private Label tvAmount = null!;
    private DefaultButton btnAction = null!;
    private DefaultButton btnIncrement = null!;
    private DefaultButton btnDecrement = null!;

    public long Amount => mCurrentAmount;

    protected abstract string AmountLabelName { get; }
    protected abstract string ActionButtonName { get; }

    public void OnClick(DefaultButton v)
    {
        if (v == btnAction)
            SendTransactionRequest();
        else if (v == btnIncrement)
            Increment();
        else if (v == btnDecrement)
            Decrement();
    }

    public void Increment() => Step(+1);

    public void Decrement() => Step(-1);

    public void ResetInput()
    {
        mCurrentAmount = 0;
        ShowAmount();
        CheckForBounds();
    }

    /// <summary>Takes new bounds, and keeps the amount within them.</summary>
    public void CalculateMaxMinPrices()
    {
        (mMaxAmount, mMinAmount) = GetBounds();
        mSpeed = FIRST_STEP;
        CheckForBounds();
    }

    /// <summary>
    /// Clamps the amount and locks what cannot be pressed. A clamped amount is written again, so that the button never
    /// sends another figure than the one on screen.
    /// </summary>
    public void CheckForBounds()
    {
        var before = mCurrentAmount;
        if (before >= mMaxAmount)
            mCurrentAmount = mMaxAmount;
        else if (before <= mMinAmount)
            mCurrentAmount = mMinAmount;
        btnIncrement.SetLocked(before >= mMaxAmount);
        btnDecrement.SetLocked(before <= mMinAmount);
        btnAction.SetLocked(!IsSendable(mCurrentAmount));
        if (mCurrentAmount != before)
            ShowAmount();
    }

    public abstract void SendTransactionRequest();

    protected abstract (long max, long min) GetBounds();

    protected abstract bool IsSendable(long amount);

    protected override void BindViews()
    {
        base.BindViews();
        tvAmount = Require<Label>(AmountLabelName);
        btnAction = Require<DefaultButton>(ActionButtonName);
        btnIncrement = Require<DefaultButton>("btnIncrement");
        btnDecrement = Require<DefaultButton>("btnDecrement");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnAction, btnIncrement, btnDecrement })
            button.SetOnClickListener(this);
        btnIncrement.Node.Require<ButtonLongPress>().onLongPress += Increment;
        btnDecrement.Node.Require<ButtonLongPress>().onLongPress += Decrement;
    }

    private void Step(int direction)
    {
        var step = mCurrentAmount switch
        {
            >= 10_000_000 => 1_000_000,
            >= 1_000_000 => 100_000,
            >= 100_000 => 10_000,
            _ => FIRST_STEP,
        };
        mCurrentAmount += direction * step;
        CheckForBounds();
        ShowAmount();
    }

    private void ShowAmount() => tvAmount.Text = mCurrentAmount.ToFormattedMoney();
}
