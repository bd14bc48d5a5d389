using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Raids;

/// <summary>
/// The most that the cards played in a raid could have done by its end: the health they could strike off the rival's
/// buildings, and how many buildings they could reach, since a card's units go for one building and stop when it falls.
/// </summary>
internal sealed record RaidReach(long HitPoints, int Targets)
{
    // Whole seconds on the server against frames on the client: a strike on arrival and one more for the rounding.
    private const int SpareStrikes = 2;

    private static readonly BattleCardConfig[] RaidCards =
    [
        .. Enum.GetValues<BattleCardType>()
            .Where(type => type.IsSabotageCard())
            .Select(type => type.GetBattleCardConfig())
            .OfType<BattleCardConfig>()
            .Where(card => card.sabotageEnergy > 0 && card.attackSpeed > 0),
    ];

    private static readonly double HealthPerSecondPerEnergy = RaidCards.Max(card =>
        card.sabotageCount * Math.Max(card.damage, card.buildingDamage) / card.attackSpeed / card.sabotageEnergy
    );

    private static readonly double HealthPerStrikePerEnergy = RaidCards.Max(card =>
        (double)card.sabotageCount * Math.Max(card.damage, card.buildingDamage) / card.sabotageEnergy
    );

    private static readonly int CheapestCard = RaidCards.Min(card => card.sabotageEnergy);

    public static RaidReach Of(RaidState raid, int now)
    {
        var end = Math.Min(now, raid.GameEnd);
        var hitPoints = 0.0;
        var targets = 0;
        foreach (var play in raid.Plays)
        {
            var seconds = end - Math.Max(play.Time, raid.GameStart);
            if (seconds <= 0)
                continue;
            hitPoints += play.Energy * (seconds * HealthPerSecondPerEnergy + SpareStrikes * HealthPerStrikePerEnergy);
            targets += play.Energy / CheapestCard;
        }
        return new((long)hitPoints, targets);
    }
}
