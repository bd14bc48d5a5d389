/*
 * Joins a player's stored profile and city into one row, looked up by id in the world.
 */
namespace Marktide.Server.Rivals;

/// <param name="Rank">The league, from 1 to 5.</param>
/// <param name="RowNumber">The place in a list; 0 outside one.</param>
internal sealed record LeaderboardRow(
    int UserId,
    string Username,
    int Rank,
    int Experience,
    int HqLevel,
    int RowNumber,
    int Level,
    bool IsBot
)
{
    /// <summary>
    /// Callers outside a list leave the place at 0; the leaderboard passes index plus one, then
    /// overwrites Experience with the level.
    /// </summary>
    public static LeaderboardRow Of(World world, int playerId, int place = 0)
    {
        var profile = world.Peek<Profile>(playerId);
        var hqLevel = world.Peek<CityState>(playerId).Headquarters.Level;
        return new(
            playerId,
            profile.Name,
            profile.League,
            profile.Experience,
            hqLevel,
            place,
            profile.Level,
            profile.IsSimulated
        );
    }
}
