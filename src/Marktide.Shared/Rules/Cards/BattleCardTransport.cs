/*
 * Tells ground cards from air cards; an unset field equals neither.
 */
namespace Marktide.Shared.Rules.Cards;

public enum BattleCardTransport
{
    GROUND = 1,
    AIR = 2,
}
