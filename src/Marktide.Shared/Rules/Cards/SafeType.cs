/*
 * Numbers the safes that SafeTypeExtensions times; NONE is -1, so an unset value means STANDART.
 */
namespace Marktide.Shared.Rules.Cards;

public enum SafeType
{
    NONE = -1,
    STANDART = 0,
    RARE = 1,
    EPIC = 2,
    GIANT = 3,
    LEGENDARY = 4,
}
