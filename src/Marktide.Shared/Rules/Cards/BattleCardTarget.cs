/*
 * Tells what a card aims at; zero, the field's default, is unnamed.
 */
namespace Marktide.Shared.Rules.Cards;

public enum BattleCardTarget
{
    EVERYONE = 1,
    BUILDING_ONLY = 2,
}
