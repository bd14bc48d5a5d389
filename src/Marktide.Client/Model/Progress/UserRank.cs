/*
 * Numbers the player ranks from 1, leaving 0 outside the named ranks.
 */
namespace Marktide.Client;

public enum UserRank
{
    BRONZE = 1,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMOND,
}
