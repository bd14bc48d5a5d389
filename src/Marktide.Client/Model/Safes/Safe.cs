namespace Marktide.Client;

/// <summary>A chest of cards.</summary>
public sealed class Safe : WaitingEntity
{
    public int id;
    public int createdDate;
    public SafeType type;
    public int userRank;

    /// <summary>The Unix time at which it is ready; null until its opening is started.</summary>
    public int? openingTime;
    public int? openedTime;

    public SafeState GetState() =>
        openingTime == null ? SafeState.LOCKED
        : DateUtils.GetEpocNowTimeInSeconds() < openingTime ? SafeState.OPENING
        : SafeState.READY_OPEN;

    public override int GetId() => id;

    public override bool IsWaiting() => GetState() == SafeState.OPENING;

    public override int GetFinishTime() => openingTime ?? 0;

    public override int GetWaitingType() => WaitingType.SAFE;
}
