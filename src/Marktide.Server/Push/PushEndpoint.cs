using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Marktide.Server.Push;

/// <summary>Accepts Socket.IO clients over WebSocket and reads what they send. Its time-outs run on real time.</summary>
internal sealed class PushEndpoint(World world, Dictionary<string, Handler> emits, CancellationToken stopping)
{
    private const int MaxPacketBytes = 4096;

    // A client emits an event per card it plays and reconnects after a drop: these bounds are far above that, and far
    // below a flood. They live with the account and the address, so that a new connection starts no new allowance.
    private const int MaxConnectionsPerPlayer = 4;
    private const double EventsPerSecond = 20;
    private const double BytesPerSecond = 16 * 1024;
    private const double ConnectsPerSecond = 0.5;
    private const int ConnectsAtOnce = 8;

    private static readonly TimeSpan _refusalDelay = TimeSpan.FromSeconds(1);

    // Many players may share an address, behind one router or on one machine.
    private const int PlayersPerAddress = 50;

    private readonly AllowanceBook<int> _events = new(EventsPerSecond, 2 * EventsPerSecond);
    private readonly AllowanceBook<int> _bytes = new(BytesPerSecond, 2 * BytesPerSecond);
    private readonly AllowanceBook<int> _connects = new(ConnectsPerSecond, ConnectsAtOnce);
    private readonly AllowanceBook<IPAddress> _addressEvents = new(
        PlayersPerAddress * EventsPerSecond,
        2 * PlayersPerAddress * EventsPerSecond
    );
    private readonly AllowanceBook<IPAddress> _addressBytes = new(
        PlayersPerAddress * BytesPerSecond,
        2 * PlayersPerAddress * BytesPerSecond
    );
    private readonly AllowanceBook<IPAddress> _addressConnects = new(
        PlayersPerAddress * ConnectsPerSecond,
        PlayersPerAddress * ConnectsAtOnce
    );

    public static bool IsConnectionLoss(Exception error) =>
        error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;

    /// <summary>
    /// A connection is admitted or refused without a turn at the world: its token is one that the world knows, its
    /// account and address have connections to spare, and the account holds fewer than its bound of them.
    /// </summary>
    public async Task Serve(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        var now = world.Options.Time.GetUtcNow();
        if (!_addressConnects.TryTake(address, 1, now))
            await Refuse(context);
        else if (world.Authenticate(context.Request.Query["token"]) is not { } playerId)
            await Envelope.Failure.Write(context, StatusCodes.Status401Unauthorized);
        else if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "3")
            await Envelope.Refusing(ErrorCode.InvalidRequest).Write(context, StatusCodes.Status400BadRequest);
        else if (!_connects.TryTake(playerId, 1, now))
            await Refuse(context);
        else
            await Converse(playerId, address, await context.WebSockets.AcceptWebSocketAsync());
    }

    /// <summary>A client that connects too often is answered only after a while, so that it cannot spin on refusals.</summary>
    private async Task Refuse(HttpContext context)
    {
        await Task.Delay(_refusalDelay, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await Envelope.Failure.Write(context, StatusCodes.Status429TooManyRequests);
    }

    private async Task Converse(int playerId, IPAddress address, WebSocket socket)
    {
        // A client that sees itself connected can rely on its first pushes being counted already.
        var admitted = new TaskCompletionSource();
        var connection = new PushConnection(playerId, socket, admitted.Task);
        // Queued before the connection can be published to, so that they go first.
        connection.Send(Packets.Open());
        connection.Send(Packets.Connect);
        if (!world.Pushes.TryAdd(connection, MaxConnectionsPerPlayer, out var isFirst))
        {
            socket.Abort();
            socket.Dispose();
            return;
        }
        try
        {
            if (isFirst)
                TellPresence(playerId);
            admitted.SetResult();
            var buffer = new byte[MaxPacketBytes];
            while (await Receive(socket, buffer) is { } packet and not (Packets.Close or Packets.Disconnect))
            {
                // A flood costs its own account, before it takes a turn at the world from anybody else.
                if (!IsWithinAllowance(playerId, address, packet))
                    break;
                Handle(connection, packet);
            }
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stopping);
        }
        catch (Exception error) when (IsConnectionLoss(error))
        {
            socket.Abort();
        }
        finally
        {
            world.Pushes.Remove(connection);
            if (!world.Pushes.IsOnline(playerId))
                TellPresence(playerId);
            socket.Dispose();
        }
    }

    private bool IsWithinAllowance(int playerId, IPAddress address, string packet)
    {
        var now = world.Options.Time.GetUtcNow();
        if (!_bytes.TryTake(playerId, packet.Length, now) || !_addressBytes.TryTake(address, packet.Length, now))
            return false;
        return !packet.StartsWith(Packets.EventPrefix, StringComparison.Ordinal)
            || (_events.TryTake(playerId, 1, now) && _addressEvents.TryTake(address, 1, now));
    }

    // The transaction sends every balance, since pushes are lost while a client is away; a further connection of a
    // player who is online already is sent them by the world's next tick.
    private void TellPresence(int playerId) =>
        world.TransactQuietly(() =>
        {
            if (world.Find(playerId) is { } player)
                world.Features.ForEach(feature => feature.OnPresenceChanged(player));
        });

    /// <summary>The next packet, or null when the client has closed the socket or sent too long a packet.</summary>
    private async Task<string?> Receive(WebSocket socket, byte[] buffer)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        silence.CancelAfter(Packets.PingInterval + Packets.PingTimeout);
        for (var length = 0; length < buffer.Length; )
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), silence.Token);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
                break;
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(buffer, 0, length);
        }
        return null;
    }

    private void Handle(PushConnection connection, string packet)
    {
        if (packet.StartsWith(Packets.Ping, StringComparison.Ordinal))
            connection.Send(Packets.Pong + packet[Packets.Ping.Length..]);
        if (!packet.StartsWith(Packets.EventPrefix, StringComparison.Ordinal))
            return;
        if (Packets.ReadEvent(packet) is var (name, arguments) && emits.TryGetValue(name, out var handler))
        {
            world.TransactQuietly(() =>
                handler.Call(
                    world,
                    world.Find(connection.PlayerId),
                    input => handler.Inputs.IndexOf(input) is var at && at < arguments.Length ? arguments[at] : null
                )
            );
        }
        connection.CountEmit();
    }
}
