namespace Marktide.Server.Raids;

/// <summary>The raid that holds this player as its target, from its opening to its end. One raid at a time.</summary>
internal sealed class RaidHold
{
    public int? RaiderId { get; set; }

    public int Until { get; set; }

    public bool IsHeldFrom(int raiderId, int now) => RaiderId is { } holder && holder != raiderId && Until > now;
}
