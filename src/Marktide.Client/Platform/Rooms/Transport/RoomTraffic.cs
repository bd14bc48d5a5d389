using System.Collections.Immutable;

namespace Marktide.Client.Platform.Rooms.Transport;

/// <summary>Counts one link's notices, so that a headless run can tell when nothing is on its way. Thread-safe.</summary>
internal sealed class RoomTraffic
{
    private static ImmutableList<RoomTraffic> sOpen = [];

    private int mReceived;

    public static (int Connections, int Notices) GetTotals()
    {
        var open = Volatile.Read(ref sOpen);
        return (open.Count, open.Sum(link => Volatile.Read(ref link.mReceived)));
    }

    public void Open() => ImmutableInterlocked.Update(ref sOpen, open => open.Add(this));

    public void Close() => ImmutableInterlocked.Update(ref sOpen, open => open.Remove(this));

    public void CountReceived(int notices) => Interlocked.Add(ref mReceived, notices);
}
