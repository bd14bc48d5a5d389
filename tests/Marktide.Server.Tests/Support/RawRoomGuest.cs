using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Marktide.Shared.Rooms;

namespace Marktide.Server.Tests.Support;

/// <summary>
/// A room client written by hand over a bare WebSocket: it can break its line without a word, come back with its
/// session, or stop reading altogether, as a real line and a slow or hostile client do.
/// </summary>
public sealed class RawRoomGuest : IAsyncDisposable
{
    private const char End = '\u001e';
    private static readonly JsonSerializerOptions _json = RoomProtocol.CreateJsonOptions();

    private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };
    private readonly List<RoomNotice> _notices = [];
    private readonly StringBuilder _partial = new();

    public string? Session { get; private set; }

    /// <summary>Every notice so far, the first notice of a resumption aside.</summary>
    public long Received { get; private set; }

    public static async Task<RawRoomGuest> Connect(LocalServer server, RestClient player, bool read = true)
    {
        var guest = await Open(server);
        await guest.Invoke(4, RoomProtocol.Connect, Id(player), "nick", player.Token);
        if (read)
            guest.Session = (await guest.Next<RoomNotice.Connected>()).Session;
        return guest;
    }

    /// <summary>A new connection that takes up the session where the given guest's line broke; null when refused.</summary>
    public static async Task<(RawRoomGuest? Guest, long Operations)> Resume(
        LocalServer server,
        RestClient player,
        RawRoomGuest broken
    )
    {
        var guest = await Open(server);
        guest.Received = broken.Received;
        await guest.Invoke(4, RoomProtocol.Resume, Id(player), player.Token, broken.Session, broken.Received);
        if (await guest.Next(counts: false) is RoomNotice.Resumed resumed)
            return (guest, resumed.Operations);
        await guest.DisposeAsync();
        return (null, -1);
    }

    /// <summary>Sent without waiting for an answer, as the game's client sends.</summary>
    public Task Run(params RoomOperation[] operations) => Invoke(1, RoomProtocol.Run, (object)operations);

    /// <summary>The line breaks: no close is said, the socket just goes.</summary>
    public void Break() => _socket.Abort();

    public async Task<T> Next<T>()
        where T : RoomNotice
    {
        while (true)
        {
            if (await Next() is T wanted)
                return wanted;
        }
    }

    /// <summary>Null when the service ended the stream.</summary>
    public async Task<RoomNotice?> Next(bool counts = true)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        while (_notices.Count == 0)
        {
            if (!await ReadFrame(deadline.Token))
                return null;
        }
        var notice = _notices[0];
        _notices.RemoveAt(0);
        if (counts)
            Received++;
        return notice;
    }

    public async ValueTask DisposeAsync()
    {
        _socket.Abort();
        _socket.Dispose();
        await Task.CompletedTask;
    }

    private static async Task<RawRoomGuest> Open(LocalServer server)
    {
        var guest = new RawRoomGuest();
        var address = new Uri($"ws://{server.Address.Authority}/{RoomProtocol.Path}");
        await guest._socket.ConnectAsync(address, default);
        await guest.Write("{\"protocol\":\"json\",\"version\":1}");
        return guest;
    }

    private static string Id(RestClient player) => player.Id.ToString(CultureInfo.InvariantCulture);

    private Task Invoke(int type, string target, params object?[] arguments)
    {
        var message = new JsonObject
        {
            ["type"] = type,
            ["target"] = target,
            ["arguments"] = JsonSerializer.SerializeToNode(arguments, _json),
        };
        if (type == 4)
            message["invocationId"] = "stream";
        return Write(message.ToJsonString());
    }

    private Task Write(string text) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(text + End), WebSocketMessageType.Text, true, default);

    private async Task<bool> ReadFrame(CancellationToken stop)
    {
        var buffer = new byte[64 * 1024];
        var result = await _socket.ReceiveAsync(buffer, stop);
        if (result.MessageType == WebSocketMessageType.Close)
            return false;
        _partial.Append(Encoding.UTF8.GetString(buffer, 0, result.Count));
        var text = _partial.ToString();
        var last = text.LastIndexOf(End);
        if (last < 0)
            return true;
        _partial.Clear().Append(text[(last + 1)..]);
        foreach (var frame in text[..last].Split(End))
        {
            var message = JsonNode.Parse(frame)!;
            switch (message["type"]?.GetValue<int>())
            {
                case 2:
                    _notices.AddRange(message["item"].Deserialize<RoomNotice[]>(_json)!);
                    break;
                case 3:
                case 7:
                    return false;
            }
        }
        return true;
    }
}
