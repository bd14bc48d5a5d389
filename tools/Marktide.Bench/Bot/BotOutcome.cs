namespace Marktide.Bench.Bot;

/// <summary>A draw counts as no win.</summary>
internal enum BotOutcome
{
    NotPlayed,
    Won,
    NotWon,
}
