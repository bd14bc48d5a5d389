namespace Marktide.Client.Model;

public enum LeagueType
{
    BRONZE = 1,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMOND,
}
