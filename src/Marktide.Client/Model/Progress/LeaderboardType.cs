/*
 * Names the ranked lists, with None as the value of an unset field.
 */
namespace Marktide.Client;

public enum LeaderboardType
{
    None,
    TOP_100,
    MARKET,
}
