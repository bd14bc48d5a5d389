/*
 * Names the history tabs; NONE is zero, so it is what an unset field holds.
 */
namespace Marktide.Client.Meta;

public enum AttackHistoryTab
{
    NONE = 0,
    DEFENCE = 1,
    ATTACK = 2,
    MESSAGES = 3,
}
