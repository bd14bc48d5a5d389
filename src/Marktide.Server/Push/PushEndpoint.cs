using System.Net.WebSockets;
using System.Text;

namespace Marktide.Server.Push;

/// <summary>Accepts Socket.IO clients over WebSocket and reads what they send. Its time-outs run on real time.</summary>
internal sealed class PushEndpoint(World world, Dictionary<string, Handler> emits, CancellationToken stopping)
{
    private const int MaxPacketBytes = 4096;

    // A client emits an event per card it plays: these bounds are far above that, and far below a flood.
    private const int MaxConnectionsPerPlayer = 4;
    private const double EventsPerSecond = 20;
    private const double BytesPerSecond = 16 * 1024;

    public static bool IsConnectionLoss(Exception error) =>
        error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;

    public async Task Serve(HttpContext context)
    {
        if (world.Authenticate(context.Request.Query["token"]) is not { } playerId)
            await Envelope.Failure.Write(context, StatusCodes.Status401Unauthorized);
        else if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "3")
            await Envelope.Refusing(ErrorCode.InvalidRequest).Write(context, StatusCodes.Status400BadRequest);
        else
            await Converse(playerId, await context.WebSockets.AcceptWebSocketAsync());
    }

    private async Task Converse(int playerId, WebSocket socket)
    {
        // A client that sees itself connected can rely on its first pushes being counted already.
        var admitted = new TaskCompletionSource();
        var connection = new PushConnection(playerId, socket, admitted.Task);
        var (events, bytes) = (
            new Allowance(EventsPerSecond, 2 * EventsPerSecond),
            new Allowance(BytesPerSecond, 2 * BytesPerSecond)
        );
        try
        {
            ChangePresence(playerId, () => Greet(connection));
            admitted.SetResult();
            var buffer = new byte[MaxPacketBytes];
            while (await Receive(socket, buffer) is { } packet and not (Packets.Close or Packets.Disconnect))
            {
                // A flood costs its own connection, before it takes a turn at the world from anybody else.
                var now = world.Options.Time.GetUtcNow();
                var isEvent = packet.StartsWith(Packets.EventPrefix, StringComparison.Ordinal);
                if (!bytes.TryTake(packet.Length, now) || (isEvent && !events.TryTake(1, now)))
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
            ChangePresence(playerId, () => world.Pushes.Remove(connection));
            socket.Dispose();
        }
    }

    // The transaction around this sends every balance, since pushes are lost while a client is away.
    private void Greet(PushConnection connection)
    {
        if (world.Pushes.Connections.Count(other => other.PlayerId == connection.PlayerId) >= MaxConnectionsPerPlayer)
        {
            connection.Abort();
            return;
        }
        connection.Send(Packets.Open());
        connection.Send(Packets.Connect);
        world.Pushes.Add(connection);
    }

    private void ChangePresence(int playerId, Action change) =>
        world.TransactQuietly(() =>
        {
            var wasOnline = world.Pushes.IsOnline(playerId);
            change();
            if (world.Find(playerId) is { } player && player.IsOnline != wasOnline)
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
