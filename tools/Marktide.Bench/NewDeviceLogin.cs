using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Marktide.Bench;

/// <summary>The first login of a device, from a local address of its own.</summary>
internal static class NewDeviceLogin
{
    /// <returns>Milliseconds from the request until the account's reply.</returns>
    public static async Task<double> Time(Uri server, string device, string localAddress)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, stop) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                socket.Bind(new IPEndPoint(IPAddress.Parse(localAddress), 0));
                await socket.ConnectAsync(context.DnsEndPoint, stop);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        using var http = new HttpClient(handler) { BaseAddress = new Uri(server, "v1/") };
        // The connection is opened beforehand: the figure is the server's, not the handshake's.
        using (await http.GetAsync("user/headerInfo")) { }
        var body = new StringContent(
            JsonSerializer.Serialize(new { playerId = device }),
            Encoding.UTF8,
            "application/json"
        );
        var start = Stopwatch.GetTimestamp();
        using var reply = await http.PostAsync("user/login", body);
        var text = await reply.Content.ReadAsStringAsync();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        using var json = JsonDocument.Parse(text);
        if (!json.RootElement.GetProperty("success").GetBoolean())
            throw new InvalidOperationException($"A new device was refused: {text}");
        return elapsed;
    }
}
