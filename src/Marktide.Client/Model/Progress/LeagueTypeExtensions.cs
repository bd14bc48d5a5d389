/*
 * Turns a league into its Turkish display name and the path of its badge image. Values outside the
 * enum give an empty string instead of an error.
 */
namespace Marktide.Client;

public static class LeagueTypeExtensions
{
    public static string GetName(this LeagueType leagueType) =>
        leagueType switch
        {
            LeagueType.BRONZE => "Bronz",
            LeagueType.SILVER => "Gümüş",
            LeagueType.GOLD => "Altın",
            LeagueType.PLATINUM => "Platin",
            LeagueType.DIAMOND => "Elmas",
            _ => "",
        };

    /// <summary>
    /// Ranks repeat in steps of three: SILVER with rank 4 gives (4 - 1) % 3 + 1 = 1, so the path
    /// ends in silver_1.
    /// </summary>
    public static string GetImagePath(this LeagueType leagueType, int rank) =>
        Enum.IsDefined(leagueType) ? "Image/Map/LeagueType/" + leagueType.GetSpriteName(rank) : "";

    /// <summary>The name of the badge; a league has one for each of its three rank steps.</summary>
    public static string GetSpriteName(this LeagueType leagueType, int rank) =>
        Enum.IsDefined(leagueType) ? $"{leagueType.ToString().ToLowerInvariant()}_{(rank - 1) % 3 + 1}" : "";
}
