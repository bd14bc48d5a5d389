namespace Marktide.Client;

/// <summary>A shop's advertising campaign.</summary>
public sealed class Marketing : WaitingEntity
{
    public int id;
    public int marketingTypeId;
    public int finishTime;

    // A server may send these as well; no screen shows them.
    public string? MarketingId;
    public string? BusinessId;
    public string? ChannelId;
    public long RemainingTimeInSeconds;
    public long TimeInSeconds;
    public double CpmCost;
    public int SecondsPerPersonCount;
    public int MinBusinessLevel;
    public string? Effects;

    public override int GetId() => id;

    public override bool IsWaiting() => DateUtils.GetEpocNowTimeInSeconds() < finishTime;

    public override int GetFinishTime() => finishTime;

    public override int GetWaitingType() => WaitingType.MARKETING;
}
