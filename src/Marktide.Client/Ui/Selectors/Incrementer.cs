/*
 * Holds a number that starts from the label's text and passes through SetCurrentValue on every
 * change, which clamps it and writes it back to the label.
 */
namespace Marktide.Client.Ui;

/// <summary>Keeps the number in the label of its node between two bounds.</summary>
public sealed class Incrementer : Component
{
    private int minValue;
    private int maxValue = 10;
    private int currentValue;

    public int GetCurrentValue() => currentValue;

    public int GetMinValue() => minValue;

    public int GetMaxValue() => maxValue;

    public void Increment(int amount) => SetCurrentValue(currentValue + amount);

    public void Decrement(int amount) => SetCurrentValue(currentValue - amount);

    public void SetCurrentValue(int value)
    {
        // The lower bound is applied last, so it wins if the two cross: 12 and 10 give 12.
        currentValue = Math.Max(minValue, Math.Min(maxValue, value));
        Node.Require<Label>().Text = currentValue.ToString();
    }

    public void SetMinValue(int value)
    {
        minValue = value;
        // Setting the same value again pulls it inside the new bound: 3 becomes 5 when the minimum
        // rises to 5.
        SetCurrentValue(currentValue);
    }

    public void SetMaxValue(int value)
    {
        maxValue = value;
        SetCurrentValue(currentValue);
    }

    /// <summary>
    /// Text that is no whole number counts as 0, and "25" becomes 10 under the default bounds.
    /// </summary>
    protected override void OnCreated() =>
        SetCurrentValue(int.TryParse(Node.Require<Label>().Text, out var value) ? value : 0);
}
