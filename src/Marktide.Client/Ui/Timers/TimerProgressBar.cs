/*
 * Counts down to an epoch second handed to FillContent, recomputing the time left from the clock
 * on each update, and calls the listener once per fill when none is left.
 */
namespace Marktide.Client.Ui;

/// <summary>Fills the slider of its own node up towards a finish time.</summary>
public sealed class TimerProgressBar : BaseController
{
    private Slider progressBar = null!;
    private Label tvTimer = null!;
    private ITimerProgressListener? mListener;
    private int mFinishTime;
    private bool mIsRunning;

    public interface ITimerProgressListener
    {
        void OnTimerProgressFinished(TimerProgressBar bar);
    }

    private int RemainingSeconds => mFinishTime - DateUtils.GetEpocNowTimeInSeconds();

    public void SetTimerProgressListener(ITimerProgressListener listener) => mListener = listener;

    public void FillContent(int finishTime, int duration)
    {
        mFinishTime = finishTime;
        progressBar.Min = 0;
        // OnUpdate reads the duration back from Max: with 60 here and 45 seconds left, the value
        // is 15.
        progressBar.Max = duration;
        progressBar.Value = duration - RemainingSeconds;
        mIsRunning = true;
    }

    protected override void BindViews()
    {
        base.BindViews();
        progressBar = Node.Require<Slider>();
        tvTimer = Require<Label>("tvTimer");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!mIsRunning)
            return;
        var remaining = RemainingSeconds;
        tvTimer.Text = DateUtils.GetTimeString(remaining);
        progressBar.Value = progressBar.Max - remaining;
        // Cleared before the listener runs, so a FillContent call made from the callback starts a
        // new countdown that stays running.
        mIsRunning = remaining > 0;
        if (!mIsRunning)
            mListener?.OnTimerProgressFinished(this);
    }
}
