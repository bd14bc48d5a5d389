/*
 * Draws an amount against a capacity as two figures and a bar, and colours the figures on each
 * update. The SetAmount, SetCapacity and FillContent calls all end in the two-argument
 * SetCapacity, which stores both numbers and redraws. Colours are separate: OnUpdate picks them
 * from the bar's value, or pulses them while the warning is on. The view must have put the slider,
 * labels and empty node into the public fields before any of this runs.
 */
using Marktide.Assets;

namespace Marktide.Client.Business;

/// <summary>Stock against room, as a bar and "12" "/100"; its figures can pulse red while a shelf is sold out.</summary>
public sealed class CapacityBarView : BaseController
{
    public const string PATH = "Gui/Widget/CapacityBarView";

    /// <summary>
    /// Share of the way to the target colour covered per unit of clock time.
    /// </summary>
    private const float PULSE_SPEED = 5;
    private const float WARNING_RESTART = 100;

    public Slider progressBar = null!;
    public Node imgEmptyProgress = null!;
    public Label tvAmount = null!;
    public Label tvCapacity = null!;

    private int mAmount;
    private int mCapacity;
    private bool mIsWarningEnabled;
    private float mWarningTime;
    private Color warningColor;
    private Color amountNotZeroColor;
    private Color disabledColor;

    /// <summary>
    /// Keeps the capacity given last, which is 0 until one has been set.
    /// </summary>
    public void SetAmount(int amount) => SetCapacity(amount, mCapacity);

    public void SetCapacity(int capacity) => SetCapacity(mAmount, capacity);

    /// <summary>
    /// With 12 and 100 it shows "12" and "/100" with the bar at 12. With 120 and 100 the text still
    /// says "120", but the bar stops at 100.
    /// </summary>
    public void SetCapacity(int amount, int capacity)
    {
        (mAmount, mCapacity) = (amount, capacity);
        tvAmount.Text = amount.ToString();
        tvCapacity.Text = "/" + capacity.ToString();
        progressBar.Min = 0;
        progressBar.Max = Math.Max(capacity, 0);
        // With no room at all the bar stays empty rather than dividing by nothing.
        progressBar.Value = capacity <= 0 ? 0 : Math.Clamp(amount, 0, capacity);
        // Judged by the clamped value, so a negative amount or a capacity of 0 also counts as
        // empty.
        var isEmpty = progressBar.Value <= 0;
        imgEmptyProgress.Active = isEmpty;
        progressBar.Fill?.Active = !isEmpty;
    }

    public void FillContent(int amount, int capacity) => SetCapacity(amount, capacity);

    /// <summary>
    /// Only stores the flag; the colours follow at the next OnUpdate.
    /// </summary>
    public void SetWarningEnabled(bool isWarningEnabled) => mIsWarningEnabled = isWarningEnabled;

    public void SetWarning(bool isWarningEnabled) => SetWarningEnabled(isWarningEnabled);

    protected override void BindViews()
    {
        base.BindViews();
        warningColor = Palette.StockWarning.ToColor();
        amountNotZeroColor = Palette.StockFilled.ToColor();
        disabledColor = Palette.StockDisabled.ToColor();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Without a warning the colours are set outright each time, which also ends a pulse left
        // half way.
        if (!mIsWarningEnabled)
        {
            var isFilled = progressBar.Value > 0;
            tvAmount.Color = isFilled ? Color.White : disabledColor;
            tvCapacity.Color = isFilled ? amountNotZeroColor : disabledColor;
            return;
        }
        var step = GameClock.Delta;
        mWarningTime += step;
        // Starts the count over so that it does not grow without end.
        if (mWarningTime > WARNING_RESTART)
            mWarningTime = 0;
        // The whole part of the time picks the colour: 0.4 gives the warning colour, 1.4 white,
        // 2.4 the warning colour again.
        var target = (int)mWarningTime % 2 == 1 ? Color.White : warningColor;
        // A step of 0.02 moves the colour 0.1 of the way. A long step of 0.5 would give 2.5 and is
        // held to 1, so the colour lands on the target without passing it.
        var factor = Math.Clamp(PULSE_SPEED * step, 0, 1);
        tvAmount.Color = tvAmount.Color.Mix(target, factor);
        tvCapacity.Color = tvAmount.Color.Mix(target, factor);
    }
}
