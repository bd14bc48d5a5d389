using System.Collections.Immutable;

namespace Marktide.Client;

/// <summary>Counts one socket's events, so that a headless run can tell when nothing is on its way. Thread-safe.</summary>
internal sealed class PushTraffic
{
    private static ImmutableList<PushTraffic> _open = [];

    private int _received;
    private int _emitted;

    /// <summary>The sockets that are connected, and the events that have passed through them.</summary>
    public static (int Sockets, int Received, int Emitted) GetTotals()
    {
        var open = Volatile.Read(ref _open);
        return (open.Count, open.Sum(socket => socket._received), open.Sum(socket => socket._emitted));
    }

    public void Open() => ImmutableInterlocked.Update(ref _open, open => open.Add(this));

    public void Close() => ImmutableInterlocked.Update(ref _open, open => open.Remove(this));

    public void CountReceived() => Interlocked.Increment(ref _received);

    public void CountEmitted() => Interlocked.Increment(ref _emitted);
}
