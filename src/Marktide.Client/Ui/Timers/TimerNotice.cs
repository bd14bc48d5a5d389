namespace Marktide.Client.Ui;

/// <summary>
/// Tells a timer's owner that it is over, once. The widget and its popup both watch the same timer and share one notice.
/// </summary>
internal sealed class TimerNotice(WaitingEntity entity, Func<FinishNowButton.IFinishNowButtonListener?> listener)
    : FinishNowButton.IFinishNowButtonListener
{
    private readonly long mFinishTime = entity.GetFinishTime();
    private readonly int mType = entity.GetWaitingType();
    private readonly int _id = entity.GetId();

    public bool IsGiven { get; private set; }

    /// <summary>Owners fill their widget again from fresh copies of a record, so identity says nothing.</summary>
    public bool IsFor(WaitingEntity other) =>
        other.GetWaitingType() == mType && other.GetId() == _id && other.GetFinishTime() == mFinishTime;

    public void OnTimerFinished()
    {
        if (IsGiven)
            return;
        IsGiven = true;
        listener()?.OnTimerFinished();
    }
}
