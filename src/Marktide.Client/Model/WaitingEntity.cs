namespace Marktide.Client;

/// <summary>Something with a timer that the server owns. Only a new record from the server ends it.</summary>
public abstract class WaitingEntity : BaseEntity
{
    public abstract int GetId();

    public abstract bool IsWaiting();

    /// <summary>In Unix seconds.</summary>
    public abstract int GetFinishTime();

    /// <summary>One of the codes of <see cref="WaitingType"/>.</summary>
    public abstract int GetWaitingType();

    public virtual int GetLevelProgress() => 0;

    public TimeSpan GetRemainingTimeSpan() => GetTimeUntil(GetFinishTime());

    public bool IsRemainingTimeFinished() => GetRemainingTimeSpan() == TimeSpan.Zero;

    public DateTime GetEndTime() => DateUtils.UnixTimeStampToDateTime(GetFinishTime());

    /// <summary>
    /// The time left, which runs on below zero for up to a second: that gives the server time to finish first.
    /// </summary>
    internal static TimeSpan GetTimeUntil(int unixTime)
    {
        var remaining = DateTime.UnixEpoch.AddSeconds(unixTime) - DateUtils.GetNetworkUtcTime();
        return remaining.TotalSeconds <= -1 ? TimeSpan.Zero : remaining;
    }
}
