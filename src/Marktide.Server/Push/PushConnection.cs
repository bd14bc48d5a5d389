using System.Net.WebSockets;
using System.Text;

namespace Marktide.Server.Push;

/// <summary>The sending half of one client's push channel.</summary>
public sealed class PushConnection
{
    private const int MaxBacklog = 4096;

    private readonly Lock _gate = new();
    private readonly WebSocket _socket;
    private readonly Queue<(Task? Reply, List<string> Packets)> _held = [];
    private string[] _balances = [];
    private int _backlog;
    private int _pushesSent;
    private int _emitsHandled;

    /// <param name="admitted">Nothing is written before this ends.</param>
    internal PushConnection(int playerId, WebSocket socket, Task admitted) =>
        (PlayerId, _socket, Flushed) = (playerId, socket, admitted);

    public int PlayerId { get; }

    /// <summary>Events that are on their way to the client or have reached it.</summary>
    public int PushesSent => Volatile.Read(ref _pushesSent);

    /// <summary>Events from the client that have been dealt with; their pushes are in <see cref="PushesSent"/>.</summary>
    public int EmitsHandled => Volatile.Read(ref _emitsHandled);

    internal Task Flushed { get; private set; }

    internal void CountEmit() => Interlocked.Increment(ref _emitsHandled);

    internal void Abort() => _socket.Abort();

    /// <summary>Changed balances go out at once. Records wait for their reply, and for every record before them.</summary>
    internal void Publish(PlayerNews news, Task? reply)
    {
        lock (_gate)
        {
            SendEvents(news.Balances.Except(_balances));
            _balances = news.Balances;
            if (news.Records.Count == 0)
                return;
            if (reply is null && _held.Count == 0)
                SendEvents(news.Records);
            else
                _held.Enqueue((reply, news.Records));
        }
    }

    internal void ReleaseHeld()
    {
        lock (_gate)
        {
            while (_held.TryPeek(out var next) && next.Reply is null or { IsCompleted: true })
                SendEvents(_held.Dequeue().Packets);
        }
    }

    internal void Send(string packet)
    {
        lock (_gate)
        {
            if (Interlocked.Increment(ref _backlog) > MaxBacklog)
                _socket.Abort();
            Flushed = WriteAfter(Flushed, packet);
        }
    }

    private void SendEvents(IEnumerable<string> packets)
    {
        foreach (var packet in packets)
        {
            Interlocked.Increment(ref _pushesSent);
            Send(packet);
        }
    }

    private async Task WriteAfter(Task previous, string packet)
    {
        await previous.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, default);
        }
        catch (Exception error) when (PushEndpoint.IsConnectionLoss(error))
        {
            _socket.Abort();
        }
        Interlocked.Decrement(ref _backlog);
    }
}
