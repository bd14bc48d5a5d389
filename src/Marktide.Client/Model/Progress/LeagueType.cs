namespace Marktide.Client.Model.Progress;

public enum LeagueType
{
    BRONZE = 1,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMOND,
}
