/*
 * Holds the safes a player has yet to open; Award fills at most four places, and opening a safe in
 * SafesFeature frees its place.
 */
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Cards;

public sealed class SafeShelf
{
    private const int Places = 4;

    public List<Safe> Safes { get; set; } = [];

    /// <summary>Gives the player a locked safe, or null when the shelf is full.</summary>
    public static Safe? Award(Player player, SafeType type)
    {
        var safes = player.State<SafeShelf>().Safes;
        if (safes.Count >= Places)
            return null;
        // OpeningTime is not set here, because the countdown starts only with StartOpening.
        safes.Add(
            new Safe
            {
                Id = player.World.NextId(),
                CreatedDate = player.Now,
                Type = type,
                UserRank = player.Profile.Rank,
            }
        );
        return safes[^1];
    }

    public Safe Get(int safeId) => Found(Safes.Find(safe => safe.Id == safeId));
}
