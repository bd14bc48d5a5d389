namespace Marktide.Server.Raids;

/// <summary>
/// The raid that holds this player as its target, from its opening to its end. One raid at a time. A raider whose hold
/// lapsed unplayed rests from this player for a while.
/// </summary>
internal sealed class RaidHold
{
    private const int RestSeconds = RaidRules.WaitSeconds + RaidRules.GameSeconds;

    public int? RaiderId { get; set; }

    public int Until { get; set; }

    public int? RestingRaiderId { get; set; }

    public int RestUntil { get; set; }

    public bool IsHeldFrom(int raiderId, int now) => RaiderId is { } holder && holder != raiderId && Until > now;

    public bool IsRestingFrom(int raiderId, int now) => RestingRaiderId == raiderId && RestUntil > now;

    public void Rest(int raiderId, int now) => (RestingRaiderId, RestUntil) = (raiderId, now + RestSeconds);
}
