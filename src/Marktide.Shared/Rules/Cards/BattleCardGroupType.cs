/*
 * Groups cards; a record that leaves the group out reads as NONE.
 */
namespace Marktide.Shared.Rules.Cards;

public enum BattleCardGroupType
{
    NONE = 0,
    TANK = 1,
    MELEE = 2,
    RANGE = 3,
    AOE = 4,
}
