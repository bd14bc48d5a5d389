/*
 * Numbers the kinds of sabotage explicitly, with NONE at 0 as the default value.
 */
namespace Marktide.Shared.Rules.Cards;

public enum SabotageType
{
    NONE = 0,
    STORE = 1,
    SIDE_BUILDING = 2,
    FACTORY = 3,
    HQ = 4,
    DEFENCE = 5,
}
