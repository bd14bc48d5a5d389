using System.Collections.Concurrent;

namespace Marktide.Server.Battles;

/// <summary>
/// Who has been seated against whom by the room service. Starting a battle charges both players, so it needs this
/// proof that the other one asked for a match. Safe on any thread.
/// </summary>
internal sealed class Pairings
{
    private readonly ConcurrentDictionary<int, int> _opponents = [];

    public void Pair(int first, int second) => (_opponents[first], _opponents[second]) = (second, first);

    /// <summary>A pairing is good for one battle.</summary>
    public bool TryUse(int first, int second) =>
        _opponents.TryRemove(KeyValuePair.Create(first, second))
        && _opponents.TryRemove(KeyValuePair.Create(second, first));
}
