namespace Marktide.Client.Model.Progress;

public enum LeaderboardType
{
    None,
    TOP_100,
    MARKET,
}
