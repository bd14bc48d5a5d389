namespace Marktide.Client.Model;

public enum LeaderboardType
{
    None,
    TOP_100,
    MARKET,
}
