/*
 * Puts the load of one player on the server through HTTP requests and a WebSocket. Join has to
 * finish first, since it obtains the token and starts Listen in the background; then come Play,
 * Leave and Dispose. Play's requests and Listen run at the same time and both count into _errors,
 * hence the interlocked increments.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Marktide.Bench;

/// <summary>One player of the server case: logged in, with its push channel open, asking once a second.</summary>
internal sealed class LoadPlayer(Uri server, string device) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false })
    {
        // The closing slash matters: without it, relative addresses such as "user/login" would
        // replace "v1" instead of following it.
        BaseAddress = new Uri(server, "v1/"),
        Timeout = TimeSpan.FromSeconds(10),
    };
    private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };
    private string? _token;
    private Task? _listening;
    /// <summary>
    /// Volatile because Leave sets it while Listen may be running on another thread.
    /// </summary>
    private volatile bool _isLeaving;
    private int _errors;

    /// <summary>How long each answered request took, in milliseconds.</summary>
    public List<double> Latencies { get; } = [];

    /// <summary>Requests that failed or were refused, and push channels that closed under the player.</summary>
    public int Errors => Volatile.Read(ref _errors);

    public async Task Join()
    {
        using var login = await _http.PostAsync(
            "user/login",
            new StringContent(JsonSerializer.Serialize(new { playerId = device }), Encoding.UTF8, "application/json")
        );
        using var reply = JsonDocument.Parse(await login.Content.ReadAsStringAsync());
        _token = reply.RootElement.GetProperty("Data").GetProperty("user").GetProperty("token").GetString();
        var address = $"ws://{server.Authority}/socket.io/?EIO=3&transport=websocket&token={_token}";
        await _socket.ConnectAsync(new Uri(address), default);
        // Not awaited, as it runs until the channel ends; Leave waits for it.
        _listening = Listen();
    }

    /// <summary>Asks once a second, from a moment after <paramref name="offset"/>, until <paramref name="end"/>.</summary>
    public async Task Play(TimeSpan offset, long end)
    {
        // Different offsets keep a crowd of players from asking in the same instant.
        await Task.Delay(offset);
        var next = Stopwatch.GetTimestamp();
        while (next < end)
        {
            await Ask();
            await Send("2");
            // Advances from the planned time and not from now, so slow answers do not stretch the
            // rhythm. After a round of 1.3 seconds the wait is -0.3 seconds and the next request
            // goes out at once.
            next += Stopwatch.Frequency;
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next);
            if (wait > TimeSpan.Zero)
                await Task.Delay(wait);
        }
    }

    public async Task Leave()
    {
        // Must be set before the farewell, or Listen could see the channel end first and count an
        // error.
        _isLeaving = true;
        await Send("41");
        // Sends the close frame without receiving, because Listen already has a receive pending
        // and will see the server's reply. If that takes over five seconds, the wait below throws
        // a TimeoutException.
        await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        if (_listening is { } listening)
            await listening.WaitAsync(TimeSpan.FromSeconds(5));
    }

    public void Dispose()
    {
        _socket.Dispose();
        _http.Dispose();
    }

    private async Task Ask()
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, "user/headerInfo");
            request.Headers.TryAddWithoutValidation("Authorization", _token);
            using var response = await _http.SendAsync(request);
            var body = await response.Content.ReadAsStringAsync();
            // Recorded before the reply is judged, so a refused request has a latency and an
            // error. One that times out or fails to connect adds only the error.
            Latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            using var reply = JsonDocument.Parse(body);
            if (!response.IsSuccessStatusCode || !reply.RootElement.GetProperty("success").GetBoolean())
                Interlocked.Increment(ref _errors);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or JsonException)
        {
            Interlocked.Increment(ref _errors);
        }
    }

    private async Task Send(string packet)
    {
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, default);
        }
        catch (WebSocketException)
        {
            Interlocked.Increment(ref _errors);
        }
    }

    // Reads whatever the server pushes. A channel that ends before the player leaves is an error.
    private async Task Listen()
    {
        var buffer = new byte[16384];
        try
        {
            while (true)
            {
                // Each part overwrites the last in the buffer; its content is not examined, so a
                // message split over several receives needs no joining.
                var part = await _socket.ReceiveAsync(buffer, default);
                if (part.MessageType == WebSocketMessageType.Close)
                    break;
            }
        }
        catch (WebSocketException) { }
        // Reached after a close frame and after a broken connection alike.
        if (!_isLeaving)
            Interlocked.Increment(ref _errors);
    }
}
