using System.Net.Sockets;

namespace Marktide.Harness;

/// <summary>One direction of a connection through a <see cref="DelayLine"/>: what it has read waits in order for its moment.</summary>
internal sealed class LineDirection(DelayLine line, Socket from, Socket to, bool isDelayed) : IDisposable
{
    public const int ChunkSize = 64 * 1024;

    private static readonly TimeSpan _poll = TimeSpan.FromMilliseconds(1);

    private readonly Queue<(DateTimeOffset Due, byte[] Bytes)> _held = [];
    private readonly SemaphoreSlim _arrived = new(0);
    private DateTimeOffset _lastDue;

    private bool _isEnded;

    /// <summary>When the oldest held bytes are due, or null when none are held.</summary>
    public DateTimeOffset? NextDue
    {
        get
        {
            lock (_held)
                return _held.TryPeek(out var chunk) ? chunk.Due : null;
        }
    }

    public void Start(ReadOnlyMemory<byte> first)
    {
        if (!first.IsEmpty)
            Hold(first.ToArray());
        _ = ReadAsync();
        _ = ReleaseAsync();
    }

    public void Dispose()
    {
        from.Dispose();
        to.Dispose();
    }

    /// <summary>Both ends hear a reset, not a close, and whatever was held is lost.</summary>
    public void Reset()
    {
        lock (_held)
            _held.Clear();
        Reset(from);
        Reset(to);
    }

    public static void Reset(Socket socket)
    {
        try
        {
            socket.LingerState = new LingerOption(true, 0);
        }
        catch (Exception) { }
        socket.Dispose();
    }

    private async Task ReadAsync()
    {
        var buffer = new byte[ChunkSize];
        try
        {
            int length;
            while ((length = await from.ReceiveAsync(buffer)) > 0)
                Hold(buffer[..length]);
        }
        catch (Exception) { }
        lock (_held)
            _isEnded = true;
        _arrived.Release();
    }

    private void Hold(byte[] bytes)
    {
        lock (_held)
        {
            _lastDue = isDelayed ? line.DueAfter(_lastDue) : line.Time.GetUtcNow();
            _held.Enqueue((_lastDue, bytes));
        }
        line.Moved();
        _arrived.Release();
    }

    private async Task ReleaseAsync()
    {
        try
        {
            while (await NextAsync() is { } bytes)
            {
                await to.SendAsync(bytes);
                lock (_held)
                    _held.Dequeue();
                line.Moved();
            }
            to.Shutdown(SocketShutdown.Send);
        }
        catch (Exception)
        {
            // Nobody is left to take what is held.
            lock (_held)
                _held.Clear();
            Dispose();
        }
    }

    /// <summary>Waits for the oldest held bytes to come due, and gives them; null once the reader has ended.</summary>
    private async Task<byte[]?> NextAsync()
    {
        while (true)
        {
            await _arrived.WaitAsync();
            (DateTimeOffset Due, byte[] Bytes) chunk;
            lock (_held)
            {
                if (!_held.TryPeek(out chunk))
                {
                    if (_isEnded)
                        return null;
                    continue;
                }
            }
            await WaitUntilAsync(chunk.Due);
            return chunk.Bytes;
        }
    }

    // A fake clock is watched rather than given a timer: the clock waits for the line, and a timer set just as it
    // moves on would only fire on its next move.
    private async Task WaitUntilAsync(DateTimeOffset due)
    {
        TimeSpan wait;
        while ((wait = due - line.Time.GetUtcNow()) > TimeSpan.Zero)
            await Task.Delay(line.Time == TimeProvider.System ? wait : _poll);
    }
}
