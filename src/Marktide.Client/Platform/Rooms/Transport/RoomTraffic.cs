using System.Collections.Immutable;

namespace Marktide.Client;

/// <summary>
/// Counts one link's batches and notices, so that a headless run can tell when nothing is on its way. A link counts
/// from the moment it is asked to open until it is closed or lost. Thread-safe.
/// </summary>
internal sealed class RoomTraffic
{
    private static ImmutableList<RoomTraffic> _open = [];

    private int _received;
    private int _hasOpened;
    private int _sent;

    public static (int Connections, int Notices, int Batches) GetTotals()
    {
        var open = Volatile.Read(ref _open);
        return (
            open.Count,
            open.Sum(link => Volatile.Read(ref link._received)),
            open.Sum(link => Volatile.Read(ref link._sent))
        );
    }

    /// <summary>The links that have been asked to open and have not yet heard from the service.</summary>
    public static int GetOpenings() => Volatile.Read(ref _open).Count(link => Volatile.Read(ref link._hasOpened) == 0);

    public void Open() => ImmutableInterlocked.Update(ref _open, open => open.Add(this));

    public void Close() => ImmutableInterlocked.Update(ref _open, open => open.Remove(this));

    public void CountReceived(int notices)
    {
        Interlocked.Add(ref _received, notices);
        Volatile.Write(ref _hasOpened, 1);
    }

    public void CountSent() => Interlocked.Increment(ref _sent);
}
