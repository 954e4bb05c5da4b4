using System.Runtime;

namespace FifthWheel.Platform.Hosting;

/// <summary>
/// A load leaves much behind that it built only on the way: drafts of chunks, the growing arrays of mesh builders, painted
/// pictures copied into place. The collector would let most of it lie until the heap had grown further still, and the
/// drawing of what was loaded then adds the driver's copies on top. So each load that a loading screen covers gives its
/// leftovers back as it is handed over, where a pause of a few frames' length goes unseen.
/// </summary>
public static class LoadingGarbage
{
    public static void Collect()
    {
        // The large arrays are where the load's leftovers are, and the large-object heap is compacted only when asked. An
        // aggressive collection also hands the emptied regions back to the system instead of keeping them for later.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
