using System.Collections.Immutable;

namespace Marktide.Client;

/// <summary>Counts one socket's events, so that a headless run can tell when nothing is on its way. Thread-safe.</summary>
internal sealed class PushTraffic
{
    private static ImmutableList<PushTraffic> sOpen = [];

    private int mReceived;
    private int mEmitted;

    /// <summary>The sockets that are connected, and the events that have passed through them.</summary>
    public static (int Sockets, int Received, int Emitted) GetTotals()
    {
        var open = Volatile.Read(ref sOpen);
        return (open.Count, open.Sum(socket => socket.mReceived), open.Sum(socket => socket.mEmitted));
    }

    public void Open() => ImmutableInterlocked.Update(ref sOpen, open => open.Add(this));

    public void Close() => ImmutableInterlocked.Update(ref sOpen, open => open.Remove(this));

    public void CountReceived() => Interlocked.Increment(ref mReceived);

    public void CountEmitted() => Interlocked.Increment(ref mEmitted);
}
