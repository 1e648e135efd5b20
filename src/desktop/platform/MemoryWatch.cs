namespace Glowtown.Desktop;

/// <summary>Notices when the garbage collector finds the machine short of memory.</summary>
internal sealed class MemoryWatch
{
    private int collections;
    private bool low;

    /// <summary>True once each time that memory becomes scarce.</summary>
    public bool HasRunLow()
    {
        if (collections == GC.CollectionCount(0))
            return false;
        collections = GC.CollectionCount(0);
        var (wasLow, state) = (low, GC.GetGCMemoryInfo());
        low = state.MemoryLoadBytes >= state.HighMemoryLoadThresholdBytes;
        return low && !wasLow;
    }
}
