/*
 * Ranks cards from 1, so an omitted rarity matches no member.
 */
namespace Marktide.Shared.Rules.Cards;

public enum BattleCardRarity
{
    COMMON = 1,
    RARE = 2,
    EPIC = 3,
    LEGENDARY = 4,
}
