namespace Wanderer.Engine.Desktop;

/// <summary>
/// Keeps a game left running from growing: the runtime's first collection waits until the young
/// generation's budget is spent, which on a machine with a large cache is about 16 MiB, some quarter
/// of an hour of an idle game's garbage (the autosave's records), and the resident size grows that
/// long. Once <see cref="Threshold"/> bytes have been allocated since the last collection, a young
/// collection runs in a frame that draws nothing (well under a millisecond on a heap of a few MiB).
/// The threshold is the runtime's own budget on this machine, not less: a young collection promotes
/// what happens to be alive at that moment (the autosave's records, a fight's routines), and with a
/// collection every two minutes of fighting every second one escalated to generation 1. Resident
/// size stays level either way; the managed heap saws up to the threshold and back.
/// </summary>
public sealed class QuietCollector
{
    /// <summary>Bytes allocated since the last collection before a quiet frame collects.</summary>
    public const long Threshold = 16L * 1024 * 1024;

    private long _allocatedAtLast = GC.GetTotalAllocatedBytes(precise: false);
    private int _collectionsAtLast = GC.CollectionCount(0);

    /// <summary>Collections this collector has run.</summary>
    public int Collections { get; private set; }

    /// <summary>Called in a frame that draws nothing: collects when enough garbage has built up.</summary>
    public void QuietFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes(precise: false);
        int collections = GC.CollectionCount(0);
        if (collections != _collectionsAtLast)
        {
            // The runtime collected by itself: count from there.
            _collectionsAtLast = collections;
            _allocatedAtLast = allocated;
            return;
        }

        if (allocated - _allocatedAtLast < Threshold)
        {
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Collections++;
        _collectionsAtLast = GC.CollectionCount(0);
        _allocatedAtLast = GC.GetTotalAllocatedBytes(precise: false);
    }
}
