using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marktide.Harness;

/// <summary>
/// A slow line on loopback: a TCP proxy that holds the bytes of each direction back for a set delay, give or take a
/// jitter, and never lets them overtake each other. Its clock may be a fake one, so that the line delays game time.
/// It can also be cut, as a home line or a phone's Wi-Fi drops: every connection is reset, and new ones are refused
/// for a while.
/// </summary>
public sealed class DelayLine : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly IPEndPoint _target;
    private readonly Random _chance;
    private readonly string? _onlyPath;
    private readonly CancellationTokenSource _stop = new();
    private readonly List<LineDirection> _directions = [];
    private long _lastMove = Stopwatch.GetTimestamp();
    private DateTimeOffset _cutUntil = DateTimeOffset.MinValue;

    /// <param name="target">Where the line leads, on loopback.</param>
    /// <param name="onlyPath">
    /// When set, only connections that open with a request for this path are delayed, and the others pass at once.
    /// </param>
    public DelayLine(
        Uri target,
        TimeSpan delay,
        TimeSpan jitter,
        TimeProvider? time = null,
        int seed = 1,
        string? onlyPath = null
    )
    {
        (Delay, Jitter, Time, _chance, _onlyPath) = (delay, jitter, time ?? TimeProvider.System, new(seed), onlyPath);
        _target = new IPEndPoint(IPAddress.Loopback, target.Port);
        _listener.Start();
        var port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        Address = new UriBuilder(target) { Port = port }.Uri;
        _ = AcceptAsync();
    }

    public Uri Address { get; }
    public TimeSpan Delay { get; }
    public TimeSpan Jitter { get; }
    public TimeProvider Time { get; }

    /// <summary>
    /// True when nothing is due to be passed on and no byte has moved for the given time, so that whatever has come
    /// out of the line has been taken in by its reader.
    /// </summary>
    public bool IsQuiet(TimeSpan window)
    {
        lock (_directions)
        {
            var now = Time.GetUtcNow();
            if (_directions.Any(direction => direction.NextDue <= now))
                return false;
        }
        return Stopwatch.GetElapsedTime(Interlocked.Read(ref _lastMove)) >= window;
    }

    /// <summary>True while the line is cut.</summary>
    public bool IsCut => Time.GetUtcNow() < _cutUntil;

    /// <summary>Resets every connection on the line, and refuses new ones until its clock has moved on this far.</summary>
    public void Cut(TimeSpan length)
    {
        lock (_directions)
        {
            _cutUntil = Time.GetUtcNow() + length;
            _directions.ForEach(direction => direction.Reset());
            _directions.Clear();
        }
        Moved();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_directions)
            _directions.ForEach(direction => direction.Dispose());
    }

    internal void Moved() => Interlocked.Exchange(ref _lastMove, Stopwatch.GetTimestamp());

    /// <summary>The moment at which bytes that arrive now come out, never before those that came earlier.</summary>
    internal DateTimeOffset DueAfter(DateTimeOffset previous)
    {
        double spread;
        lock (_chance)
            spread = (_chance.NextDouble() * 2 - 1) * Jitter.TotalMilliseconds;
        var due = Time.GetUtcNow() + Delay + TimeSpan.FromMilliseconds(spread);
        return due > previous ? due : previous;
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket client;
            try
            {
                client = await _listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception) when (_stop.IsCancellationRequested)
            {
                return;
            }
            _ = ConnectAsync(client);
        }
    }

    private async Task ConnectAsync(Socket client)
    {
        Moved();
        if (IsCut)
        {
            LineDirection.Reset(client);
            return;
        }
        var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        client.NoDelay = true;
        try
        {
            await server.ConnectAsync(_target, _stop.Token);
            var first = new byte[LineDirection.ChunkSize];
            var length = await client.ReceiveAsync(first, _stop.Token);
            var isDelayed = _onlyPath is null || IsRequestFor(first.AsSpan(0, length), _onlyPath);
            var up = new LineDirection(this, client, server, isDelayed);
            var down = new LineDirection(this, server, client, isDelayed);
            lock (_directions)
                _directions.AddRange([up, down]);
            up.Start(first.AsMemory(0, length));
            down.Start(ReadOnlyMemory<byte>.Empty);
        }
        catch (Exception)
        {
            client.Dispose();
            server.Dispose();
        }
    }

    private static bool IsRequestFor(ReadOnlySpan<byte> request, string path) =>
        Encoding.ASCII.GetString(request).StartsWith($"GET /{path}", StringComparison.Ordinal);
}
