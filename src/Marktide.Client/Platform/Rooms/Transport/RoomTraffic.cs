using System.Collections.Immutable;

namespace Marktide.Client;

/// <summary>
/// Counts one link's batches and notices, so that a headless run can tell when nothing is on its way. A link counts
/// from the moment it is asked to open until it is closed or lost. Thread-safe.
/// </summary>
internal sealed class RoomTraffic
{
    private static ImmutableList<RoomTraffic> sOpen = [];

    private int mReceived;
    private int mHasOpened;
    private int mSent;

    public static (int Connections, int Notices, int Batches) GetTotals()
    {
        var open = Volatile.Read(ref sOpen);
        return (
            open.Count,
            open.Sum(link => Volatile.Read(ref link.mReceived)),
            open.Sum(link => Volatile.Read(ref link.mSent))
        );
    }

    /// <summary>The links that have been asked to open and have not yet heard from the service.</summary>
    public static int GetOpenings() => Volatile.Read(ref sOpen).Count(link => Volatile.Read(ref link.mHasOpened) == 0);

    public void Open() => ImmutableInterlocked.Update(ref sOpen, open => open.Add(this));

    public void Close() => ImmutableInterlocked.Update(ref sOpen, open => open.Remove(this));

    public void CountReceived(int notices)
    {
        Interlocked.Add(ref mReceived, notices);
        Volatile.Write(ref mHasOpened, 1);
    }

    public void CountSent() => Interlocked.Increment(ref mSent);
}
