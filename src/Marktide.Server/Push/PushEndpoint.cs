using System.Net.WebSockets;
using System.Text;

namespace Marktide.Server.Push;

/// <summary>Accepts Socket.IO clients over WebSocket and reads what they send. Its time-outs run on real time.</summary>
internal sealed class PushEndpoint(World world, Dictionary<string, Handler> emits, CancellationToken stopping)
{
    private const int MaxPacketBytes = 4096;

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
        try
        {
            ChangePresence(playerId, () => Greet(connection));
            admitted.SetResult();
            var buffer = new byte[MaxPacketBytes];
            while (await Receive(socket, buffer) is { } packet and not (Packets.Close or Packets.Disconnect))
                Handle(connection, packet);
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
