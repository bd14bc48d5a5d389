using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Cards;

public sealed class Safe
{
    public int Id { get; set; }
    public int CreatedDate { get; set; }
    public SafeType Type { get; set; }

    /// <summary>The rank at which it was won, which decides how full it is.</summary>
    public int UserRank { get; set; }

    /// <summary>When the opening ends; null while the safe is locked.</summary>
    public int? OpeningTime { get; set; }
}
