namespace Marktide.Server.Push;

/// <summary>The open push connections.</summary>
internal sealed class PushHub
{
    // A stalled socket may delay its own player's replies, but not for long.
    private static readonly TimeSpan _flushTimeout = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();

    // Replaced as a whole, so that readers need no lock.
    private volatile PushConnection[] _connections = [];

    public IReadOnlyList<PushConnection> Connections => _connections;

    public IEnumerable<int> OnlinePlayers => _connections.Select(connection => connection.PlayerId).Distinct();

    public bool IsOnline(int playerId) => Of(playerId).Any();

    /// <summary>Adds the connection unless its player holds so many already; at once, so that racing connects keep the bound.</summary>
    /// <param name="isFirst">Whether the player had no connection before this one.</param>
    public bool TryAdd(PushConnection connection, int most, out bool isFirst)
    {
        lock (_gate)
        {
            var held = _connections.Count(other => other.PlayerId == connection.PlayerId);
            isFirst = held == 0;
            if (held >= most)
                return false;
            _connections = [.. _connections, connection];
            return true;
        }
    }

    public void Remove(PushConnection connection)
    {
        lock (_gate)
            _connections = [.. _connections.Where(other => other != connection)];
    }

    public void Publish(PlayerNews news, Task? reply)
    {
        foreach (var connection in Of(news.PlayerId))
            connection.Publish(news, reply);
    }

    public void ReleaseHeld()
    {
        foreach (var connection in _connections)
            connection.ReleaseHeld();
    }

    /// <summary>Ends when everything queued for the player has been written to the network.</summary>
    public async Task Flush(int? playerId)
    {
        var flushed = Task.WhenAll(Of(playerId).Select(connection => connection.Flushed));
        await flushed.WaitAsync(_flushTimeout).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private IEnumerable<PushConnection> Of(int? playerId) =>
        _connections.Where(connection => connection.PlayerId == playerId);
}
