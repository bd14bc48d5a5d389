namespace Marktide.Server.Raids;

/// <summary>The raid that a player has paid for and not yet ended.</summary>
internal sealed class RaidState
{
    /// <summary>Null when no raid is open.</summary>
    public int? RivalId { get; set; }

    /// <summary>A client that leaves a raid says nothing, so an open raid lapses at this time.</summary>
    public int Expiry { get; set; }

    /// <summary>When the wait ended and the game began.</summary>
    public int? Start { get; set; }

    public int EnergySpent { get; set; }
}
