/*
 * Grades products from 1 to 5, a number by which GameUtils multiplies research cost and time.
 */
namespace Marktide.Shared.Rules.Economy;

public enum ProductTier
{
    BRONZE = 1,
    SILVER = 2,
    GOLD = 3,
    PLATINUM = 4,
    DIAMOND = 5,
}
