/*
 * Rolls a strip of digits until the wanted one shows; each digit sits one item height further on,
 * so 3 rests at 99.
 */
namespace Marktide.Client.Ui;

/// <summary>A window onto a strip of the digits 0 to 9.</summary>
public sealed class CountdownTimerColumn : BaseController
{
    public const float ITEM_HEIGHT = 33;

    private const float ROLL_DURATION = 0.5f;

    private int mCurrentValue;

    public void SetValue(int digit)
    {
        // The same digit arrives on many updates, and restarting the roll each time would hold it
        // back.
        if (digit == mCurrentValue)
            return;
        mCurrentValue = digit;
        var strip = RequireNode("TimeColumn");
        // Ends an unfinished roll, so that two tweens do not move the strip at once.
        strip.CancelTweens();
        strip.OffsetTo(new(0, ITEM_HEIGHT * digit), ROLL_DURATION);
    }
}
