/*
 * Ties a slider to a label and to a picture that shows only while the value is 0 or less. The
 * value setters move the slider first and then write the text; the slider's own changes come in
 * through OnSliderChanged, which writes a plain number and may tell the listener. The switches for
 * money, maximum and formatter redraw nothing: they are read when SetValue without a format builds
 * its text, so set them before it.
 */
using System.Globalization;

namespace Marktide.Client.Ui;

/// <summary>A bar with a text that shows its value.</summary>
public sealed class FlatProgressBar : Component
{
    public readonly Slider progressBar;
    public readonly Label tvValue;
    public bool mIsMoneyFormattingEnabled;
    public bool mIsMaxValueVisible;

    private readonly Node imgEmptyProgress;
    private Func<int, string>? mValueFormatter;
    private IValueChangeListener? mListener;

    public FlatProgressBar(Slider progressBar, Label tvValue, Node imgEmptyProgress)
    {
        (this.progressBar, this.tvValue, this.imgEmptyProgress) = (progressBar, tvValue, imgEmptyProgress);
        progressBar.Changed += OnSliderChanged;
    }

    public interface IValueChangeListener
    {
        /// <summary>Called only while the player can edit the bar.</summary>
        void OnProgressValueChanged(FlatProgressBar bar, float value);
    }

    public void SetMinValue(float value) => progressBar.Min = value;

    public void SetMaxValue(float value) => progressBar.Max = value;

    public void SetTimeMax(int time) => SetMaxValue(time);

    public float GetValue() => progressBar.Value;

    public void SetValue(float value)
    {
        // The slider must move first, because GetValueText reads the value back from it.
        progressBar.Value = value;
        Show(value, GetValueText());
    }

    /// <param name="format">A numeric format string.</param>
    public void SetValue(float value, string format)
    {
        progressBar.Value = value;
        // The invariant culture keeps the decimal point the same on every device: 2.5 with "0.00"
        // gives "2.50".
        Show(value, value.ToString(format, CultureInfo.InvariantCulture));
    }

    /// <summary>Shows how far a factory's production cycle has come, and the time that is left of it.</summary>
    public void SetTime(int time)
    {
        progressBar.Value = time;
        // The bar fills while the text counts down, so a time of 0 shows the whole duration.
        Show(time, DateUtils.GetTimeString(ProjectSettings.PRODUCTION_BOT_DURATION - time));
    }

    public void SetMoneyFormattingEnabled(bool isEnabled) => mIsMoneyFormattingEnabled = isEnabled;

    public void SetMaxValueVisible(bool isVisible) => mIsMaxValueVisible = isVisible;

    public void SetValueFormatter(Func<int, string>? formatter) => mValueFormatter = formatter;

    public void SetProgressFillColor(Color color) => progressBar.FillImage?.Color = color;

    public void SetValueTextVisibility(bool isVisible) => tvValue.Node.Active = isVisible;

    /// <summary>
    /// Enabling adds a SliderGrip if the slider has none; disabling only switches off one that
    /// exists.
    /// </summary>
    public void SetEditingEnabled(bool isEnabled) => progressBar.SetEditable(isEnabled);

    public void SetValueChangeListener(IValueChangeListener? listener) => mListener = listener;

    private string GetValueText()
    {
        // The maximum takes precedence over a custom formatter, which is then not called: 3 of 10
        // reads "3/10" without money formatting.
        if (mIsMaxValueVisible)
            return $"{Format(progressBar.Value)}/{Format(progressBar.Max)}";
        // A custom formatter counts only while money formatting is off, and gets the value cut to
        // a whole number, 7.9 as 7.
        return mValueFormatter != null && !mIsMoneyFormattingEnabled
            ? mValueFormatter((int)progressBar.Value)
            : Format(progressBar.Value);
    }

    /// <summary>
    /// Money drops the fraction through the cast; plain numbers keep theirs.
    /// </summary>
    private string Format(float value) =>
        mIsMoneyFormattingEnabled ? ((long)value).ToFormattedMoney() : value.ToString(CultureInfo.InvariantCulture);

    private void Show(float value, string text)
    {
        tvValue.Text = text;
        imgEmptyProgress.Active = value <= 0;
    }

    private void OnSliderChanged(float value)
    {
        Show(value, ((int)value).ToString());
        // A bar that the player cannot drag still updates its text here, but the listener stays
        // silent.
        if (progressBar.IsEditable())
            mListener?.OnProgressValueChanged(this, value);
    }
}
