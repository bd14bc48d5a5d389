namespace Marktide.Client.Model.Progress;

public enum UserRank
{
    BRONZE = 1,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMOND,
}
