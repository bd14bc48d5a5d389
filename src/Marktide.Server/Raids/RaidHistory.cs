/*
 * Keeps a player's latest raids; adding a 41st drops the oldest.
 */
namespace Marktide.Server.Raids;

public sealed class RaidHistory
{
    private const int Length = 40;

    /// <summary>Newest first.</summary>
    public List<RaidRecord> Raids { get; set; } = [];

    public void Add(RaidRecord raid) => Raids = [raid, .. Raids.Take(Length - 1)];
}
