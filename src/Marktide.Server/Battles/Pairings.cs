using System.Collections.Concurrent;
using Marktide.Shared.Rooms;

namespace Marktide.Server.Battles;

/// <summary>
/// Who has been seated against whom by the room service. Starting a battle charges both players, so it needs this
/// proof that the other one asked for a match, and its prize needs what the room saw of it. Safe on any thread.
/// </summary>
internal sealed class Pairings
{
    private readonly ConcurrentDictionary<int, Match> _matches = [];

    /// <summary>Two who meet again while their battle is under way go on with that battle, not a fresh one.</summary>
    public void Pair(int first, int second, long now)
    {
        if (Of(first, second) is { } current && current.IsUnderWay(now))
            return;
        var match = new Match(first, second);
        (_matches[first], _matches[second]) = (match, match);
    }

    public bool TryUse(int first, int second, long now) => Of(first, second)?.TryStart(now) == true;

    /// <summary>Leaving the room ends a match that has not begun, and gives one that has to the other player.</summary>
    public void Leave(int player) => Find(player)?.Leave(player);

    /// <inheritdoc cref="Match.DroppedByService"/>
    public void DroppedByService(int player) => Find(player)?.DroppedByService(player);

    public void CameBack(int player) => Find(player)?.CameBack(player);

    /// <inheritdoc cref="Match.Void"/>
    public void Void(int player) => Find(player)?.Void();

    public void Observe(int sender, RoomMessage message, long now) => Find(sender)?.Observe(sender, message, now);

    /// <inheritdoc cref="Match.Judge"/>
    public bool Judge(int player, int rival, bool hasLastedLongEnough, long now) =>
        Of(player, rival) is { IsStarted: true } match && match.Judge(player, rival, hasLastedLongEnough, now);

    /// <summary>Once paid, a battle is over for both.</summary>
    public void End(int player, int rival)
    {
        if (Of(player, rival) is { } match)
        {
            _matches.TryRemove(KeyValuePair.Create(player, match));
            _matches.TryRemove(KeyValuePair.Create(rival, match));
        }
    }

    private Match? Find(int player) => _matches.TryGetValue(player, out var match) ? match : null;

    private Match? Of(int player, int rival) => Find(player) is { } match && match.Seats(player, rival) ? match : null;
}
