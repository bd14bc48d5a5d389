/*
 * Counts down to an end time given in epoch seconds and shows the rest as hours, minutes and
 * seconds. OnUpdate works out the remaining time from the clock on each run, so nothing drifts
 * while the timer is paused or inactive. When the time is up it stops and tells the listener.
 */
namespace Marktide.Client.Ui;

/// <summary>A clock of six rolling digits. At the end they keep the last value that they showed.</summary>
public sealed class CountdownTimer : BaseController
{
    /// <summary>
    /// These are also the names by which BindViews finds the columns, and their order is the order
    /// of the digits.
    /// </summary>
    public static readonly IReadOnlyList<string> COLUMN_NAMES = ["H1", "H2", "M1", "M2", "S1", "S2"];

    private CountdownTimerColumn[] _columns = [];
    private IOnTimerFinishListener? mListener;
    private int mSecondsTillFinish;
    private bool mIsRunning;

    public interface IOnTimerFinishListener
    {
        void OnCountdownTimerFinished(CountdownTimer timer);
    }

    /// <summary>
    /// Turns a number of seconds into a length of time, not into a date.
    /// </summary>
    public static TimeSpan UnixTimeStampToDateTime(int seconds) => TimeSpan.FromSeconds(seconds);

    public void SetOnTimerFinishListener(IOnTimerFinishListener listener) => mListener = listener;

    public void SetEndTime(int finishTime)
    {
        mSecondsTillFinish = finishTime;
        StartTimer();
    }

    /// <summary>
    /// Shows the remaining time once and leaves it standing until StartTimer.
    /// </summary>
    public void SetEndTimePaused(int finishTime)
    {
        mSecondsTillFinish = finishTime;
        PauseTimer();
        SetTime(GetRemainingTimeInterval());
    }

    public void StartTimer() => mIsRunning = true;

    public void PauseTimer() => mIsRunning = false;

    public int GetRemainingTimeInterval() => Math.Max(0, mSecondsTillFinish - DateUtils.GetEpocNowTimeInSeconds());

    public bool IsRemainingTimeFinished() => GetRemainingTimeInterval() == 0;

    public void SetTime(DateTime time) => SetTime((int)time.TimeOfDay.TotalSeconds);

    public void SetTime(int remainingSeconds)
    {
        var span = UnixTimeStampToDateTime(remainingSeconds);
        // 3725 seconds gives "01", "02" and "05", so the columns get 0, 1, 0, 2, 0, 5. The hours
        // are held to two characters so that minutes and seconds stay in their own columns.
        var digits = $"{(int)span.TotalHours:00}"[..2] + $"{span.Minutes:00}{span.Seconds:00}";
        foreach (var (column, digit) in _columns.Zip(digits))
            column.SetValue(digit - '0');
    }

    protected override void BindViews()
    {
        base.BindViews();
        _columns = [.. COLUMN_NAMES.Select(Require<CountdownTimerColumn>)];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!mIsRunning)
            return;
        // Cleared before the listener is called, so the end is reported once and the listener may
        // start the timer again from its callback.
        mIsRunning = !IsRemainingTimeFinished();
        if (mIsRunning)
            SetTime(GetRemainingTimeInterval());
        else
            mListener?.OnCountdownTimerFinished(this);
    }
}
