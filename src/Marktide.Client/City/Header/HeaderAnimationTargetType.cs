/*
 * Selects which icon flies and which header counter it flies to or from.
 */
namespace Marktide.Client.City.Header;

public enum HeaderAnimationTargetType
{
    MONEY,
    GEM,
    CUSTOMER,
    TOKEN,
    CUP,
    EXP,
}
