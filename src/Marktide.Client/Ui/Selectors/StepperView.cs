/*
 * Steps a number by one per click and shows it in the label tvStepperCount. BindViews finds the
 * two buttons, SetListeners then makes this object their listener, and PrepareUi writes the
 * starting value. Clicks respect the bounds, but SetValue takes any number.
 */
namespace Marktide.Client.Ui;

/// <summary>A number between a minus and a plus button.</summary>
public sealed class StepperView : BaseController, DefaultButton.OnClickListener
{
    private DefaultButton btnNegative = null!;
    private DefaultButton btnPositive = null!;
    private int mStepperMin = 1;
    private int mStepperMax = 50;

    public int mStepperValue { get; private set; } = 1;

    /// <summary>
    /// The bounds are only stored; the current value stays as it is until ResetValue or a click.
    /// </summary>
    public void SetMinMaxValues(int min, int max) => (mStepperMin, mStepperMax) = (min, max);

    /// <summary>The value is not clamped.</summary>
    public void SetValue(int value)
    {
        mStepperValue = value;
        Require<Label>("tvStepperCount").Text = value.ToString();
    }

    /// <summary>
    /// Math.Clamp throws if the minimum is above the maximum.
    /// </summary>
    public void ResetValue() => mStepperValue = Math.Clamp(mStepperValue, mStepperMin, mStepperMax);

    public void OnClick(DefaultButton v)
    {
        // Each button checks only its own bound, so a value of 60 over a maximum of 50 can still
        // be stepped down, but not up.
        if (v == btnNegative && mStepperValue > mStepperMin)
            mStepperValue--;
        else if (v == btnPositive && mStepperValue < mStepperMax)
            mStepperValue++;
        SetValue(mStepperValue);
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnNegative = Require<DefaultButton>("btnNegative");
        btnPositive = Require<DefaultButton>("btnPositive");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnNegative.SetOnClickListener(this);
        btnPositive.SetOnClickListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        SetValue(mStepperValue);
    }
}
