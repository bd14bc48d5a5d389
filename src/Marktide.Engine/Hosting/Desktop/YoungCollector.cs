namespace Marktide.Engine.Hosting.Desktop;

/// <summary>
/// Collects the young generation at the end of a frame that built nothing, once it holds a few megabytes: little of a
/// quiet frame's garbage survives, so the pause is short. Left to itself, the collector falls in whichever frame
/// crosses its budget, often a dialog's first, whose fresh tree all survives and holds that frame some 20 milliseconds.
/// </summary>
internal sealed class YoungCollector
{
    private const long Megabytes = 1 << 20;

    /// <summary>Young garbage after which a quiet frame collects it.</summary>
    private const long Enough = 3 * Megabytes;

    private int _collections = -1;
    private long _allocatedAtCollection;

    public void AfterFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: false);
        if (GC.CollectionCount(0) != _collections)
            (_collections, _allocatedAtCollection) = (GC.CollectionCount(0), allocated);
        if (
            allocated - _allocatedAtCollection < Enough
            || FrameCounters.Instantiations > 0
            || FrameCounters.TextsSet > 0
        )
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
