/*
 * Numbers the leagues from 1, so a default 0 is no defined league.
 */
namespace Marktide.Client;

public enum LeagueType
{
    BRONZE = 1,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMOND,
}
