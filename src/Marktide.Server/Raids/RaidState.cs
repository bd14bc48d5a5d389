namespace Marktide.Server.Raids;

/// <summary>The raid that a player has paid for and not yet ended.</summary>
internal sealed class RaidState
{
    /// <summary>Null when no raid is open.</summary>
    public int? RivalId { get; set; }

    public int Opened { get; set; }

    /// <summary>A client that leaves a raid says nothing, so an open raid lapses at this time.</summary>
    public int Expiry { get; set; }

    /// <summary>When the client said that the wait ended and the game began.</summary>
    public int? Start { get; set; }

    public int EnergySpent { get; set; }

    public List<RaidPlay> Plays { get; set; } = [];

    /// <summary>The wait ends by itself, whether or not the client says so.</summary>
    public int GameStart => Start ?? Opened + RaidRules.WaitSeconds;

    public int GameEnd => GameStart + RaidRules.GameSeconds;
}
