namespace Marktide.Client.Model;

public enum UserRank
{
    BRONZE = 1,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMOND,
}
