namespace Marktide.Client.Combat;

// How the bar writes its figure: the whole energy, with or without its maximum, or as a short sum of money.
public sealed partial class BattleEnergyBar
{
    private bool mIsMaxValueVisible;
    private bool mIsMoneyFormattingEnabled;

    /// <summary>Takes energy away, and keeps only its whole units.</summary>
    public void DecreaseEnergy(int amount) => SetEnergy((int)(mCurrentEnergyTime - amount));

    public void SetValueTextVisibility(bool isVisible) => tvValue.Node.Active = isVisible;

    /// <summary>The whole units take the colour; the building fraction behind them a faint wash of it.</summary>
    public void SetProgressFillColor(Color color)
    {
        progressBar.FillImage?.Color = color;
        progressBarFilling.FillImage?.Color = color.WithAlpha(0.2f);
    }

    public void SetMaxValueVisible(bool isVisible)
    {
        mIsMaxValueVisible = isVisible;
        UpdateText();
    }

    public void SetMoneyFormattingEnabled(bool isEnabled)
    {
        mIsMoneyFormattingEnabled = isEnabled;
        UpdateText();
    }

    /// <summary>Writes the whole units' bar, with its maximum when that is to be seen.</summary>
    public void UpdateText()
    {
        var (value, max) = ((long)progressBar.Value, (long)progressBar.Max);
        tvValue.Text = (mIsMoneyFormattingEnabled, mIsMaxValueVisible) switch
        {
            (true, true) => $"{value.ToFormattedMoney()}/{max.ToFormattedMoney()}",
            (true, false) => value.ToFormattedMoney(),
            (false, true) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{value}/{max}"),
            _ => value.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
    }
}
