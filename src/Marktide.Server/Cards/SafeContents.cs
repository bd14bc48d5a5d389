/*
 * Rolls what a safe holds. Its type sets the base tokens, the copies, how many different cards and
 * one sure rarity; Draw picks the cards, and Roll divides the copies among them by Share.
 */
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Cards;

internal sealed record SafeContents(int TokenCount, List<SafeContents.Reward> Cards)
{
    public static SafeContents Roll(Safe safe, Random random)
    {
        var (tokens, copies, kinds, sureRarity) = safe.Type switch
        {
            SafeType.RARE => (70, 45, 3, BattleCardRarity.RARE),
            SafeType.EPIC => (120, 60, 4, BattleCardRarity.EPIC),
            SafeType.GIANT => (180, 140, 5, BattleCardRarity.RARE),
            SafeType.LEGENDARY => (400, 220, 6, BattleCardRarity.EPIC),
            _ => (30, 20, 3, BattleCardRarity.COMMON),
        };
        // Rank 1 gives 1, rank 5 gives 2.
        var richness = 1 + (safe.UserRank - 1) * 0.25;
        var cards = Draw(kinds, sureRarity, random);
        var shares = cards.Sum(Share);
        return new(
            Varied(tokens),
            cards.ConvertAll(card => new Reward(card.type, Varied(copies * Share(card) / shares)))
        );

        // Varies an amount by up to a fifth either way, rounds down and gives at least 1: 30
        // tokens at rank 1 become 24 to 35.
        int Varied(double amount) => Math.Max(1, (int)(amount * richness * (0.8 + 0.4 * random.NextDouble())));
    }

    /// <summary>Different cards, one of them at least of the given rarity, with the rarest revealed last.</summary>
    private static List<BattleCardConfig> Draw(int kinds, BattleCardRarity sureRarity, Random random)
    {
        // Dividing by the share makes rarer cards tend to sort later, so they are drawn less
        // often.
        var shuffled = Config
            .Deserialize()
            .battleCards.Where(card => card.type.IsArenaCard())
            .OrderBy(card => random.NextDouble() / Share(card))
            .ToList();
        // Put first so that Take keeps it; Union then skips its second appearance.
        var sure = shuffled.Where(card => card.rarity >= sureRarity).Take(1);
        return [.. sure.Union(shuffled).Take(kinds).OrderBy(card => card.rarity)];
    }

    private static double Share(BattleCardConfig card) => 1.0 / (int)card.rarity;

    public sealed record Reward(BattleCardType Type, int Count);
}
