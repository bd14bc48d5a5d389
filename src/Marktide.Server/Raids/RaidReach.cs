using Marktide.Server.Cards;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Raids;

/// <summary>
/// The most that the cards played in a raid could have done by its end: the health they could strike off the rival's
/// buildings, and how many buildings they could reach, since a card's units go for one building and stop when it falls.
/// Each play is the card whose raid energy it spent, at the raider's level of that card; its units are set down one
/// after another, walk from the nearest ground on which they may be set down, and strike at the card's pace.
/// </summary>
internal sealed record RaidReach(long HitPoints, int Targets)
{
    // Whole seconds on the server against frames on the client: a strike on arrival and one more for the rounding.
    private const int SpareStrikes = 2;

    private static readonly BattleCardConfig[] _raidCards =
    [
        .. Enum.GetValues<BattleCardType>()
            .Where(type => type.IsSabotageCard())
            .Select(type => type.GetBattleCardConfig())
            .OfType<BattleCardConfig>()
            .Where(card => card.sabotageEnergy > 0 && card.attackSpeed > 0),
    ];

    private static readonly int _cheapestCard = _raidCards.Min(card => card.sabotageEnergy);

    public static RaidReach Of(RaidState raid, CardCollection cards, int now)
    {
        var end = Math.Min(now, raid.GameEnd);
        var hitPoints = 0.0;
        var targets = 0;
        foreach (var play in raid.Plays)
        {
            var seconds = end - Math.Max(play.Time, raid.GameStart);
            if (seconds <= 0)
                continue;
            var card = _raidCards.SingleOrDefault(card => card.sabotageEnergy == play.Energy);
            hitPoints += card is null
                ? play.Energy * _raidCards.Max(best => PerEnergy(best, cards, seconds))
                : PerEnergy(card, cards, seconds) * card.sabotageEnergy;
            targets += card is null ? play.Energy / _cheapestCard : 1;
        }
        return new((long)hitPoints, targets);
    }

    /// <summary>The health that one card's units strike off in so many seconds, for each point of its energy.</summary>
    private static double PerEnergy(BattleCardConfig card, CardCollection cards, double seconds)
    {
        var level = cards.Cards.Find(held => held.Type == card.type)?.Level ?? card.minLevel;
        var blow = Math.Max(card.damage, card.buildingDamage) * Math.Pow(1.1, Math.Max(0, level - 1));
        var walk = Math.Max(0, RaidRules.NearestSetDown - card.range) / Math.Max(card.movementSpeed, 0.1);
        var health = 0.0;
        for (var unit = 0; unit < card.sabotageCount; unit++)
        {
            var striking = seconds - unit * RaidRules.UnitSeconds - walk;
            if (striking > 0)
                health += blow * (striking / card.attackSpeed + SpareStrikes);
        }
        return health / card.sabotageEnergy;
    }
}
