using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marktide.Server.Tests.Support;

/// <summary>A client over real HTTP and WebSocket, with a way round them to the player's stored state.</summary>
public sealed class TestPlayer(LocalServer server) : RestClient(server.Address)
{
    private readonly List<(string Name, JsonNode Payload)> _unread = [];
    private ClientWebSocket? _socket;

    public T Read<T>(Func<Player, T> query) => server.Read(Id, query);

    public void Edit(Action<Player> change) => server.Edit(Id, change);

    public async Task Connect()
    {
        _socket?.Dispose();
        _socket = new ClientWebSocket { Options = { Proxy = null } };
        var address = $"ws://{server.Address.Authority}/socket.io/?EIO=3&transport=websocket&token={Token}";
        await _socket.ConnectAsync(new Uri(address), default);
        Assert.StartsWith("0{\"sid\"", await Receive());
        Assert.Equal("40", await Receive());
    }

    /// <summary>Ends when the server has dealt with the event.</summary>
    public Task Emit(params object[] nameAndArguments) => SendPacket("42" + JsonSerializer.Serialize(nameAndArguments));

    public async Task SendPacket(string packet)
    {
        await Write(packet);
        await ReadUpToPong();
    }

    /// <summary>Every push since the last call, those that were held for a reply included.</summary>
    public async Task<List<(string Name, JsonNode Payload)>> Pushes(bool tick = true)
    {
        if (tick)
            server.Tick();
        await ReadUpToPong();
        var pushes = _unread.ToList();
        _unread.Clear();
        return pushes;
    }

    public async Task<List<JsonNode>> Pushes(string name) =>
        [.. (await Pushes()).Where(push => push.Name == name).Select(push => push.Payload)];

    public override void Dispose()
    {
        _socket?.Dispose();
        base.Dispose();
    }

    // The server answers in order, so whatever it had sent before the ping arrives before the pong.
    private async Task ReadUpToPong()
    {
        await Write("2");
        while (await Receive() is var packet and not "3")
        {
            var array = JsonNode.Parse(packet[2..])!;
            _unread.Add((array[0]!.GetValue<string>(), array[1]!));
        }
    }

    private Task Write(string packet) =>
        _socket!.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, CancellationToken.None);

    private async Task<string> Receive()
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var buffer = new byte[16 * 1024];
        for (var length = 0; ; )
        {
            var part = await _socket!.ReceiveAsync(buffer.AsMemory(length), deadline.Token);
            length += part.Count;
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(buffer, 0, length);
        }
    }
}
