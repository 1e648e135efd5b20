namespace Glowtown.Engine;

/// <summary>
/// Runs the young generations' garbage collection once busy frames have made megabytes of new objects and a quiet spell
/// follows. A window's first opening leaves such a burst behind, and the collection that moves it on takes tens of
/// milliseconds; left alone, it falls in whichever frame next allocates, which is often the next opening.
/// </summary>
/// <remarks>
/// Objects reach the old generation in two collections, so a burst is followed by two, one quiet spell apart. Each
/// costs about what a busy frame does, while a window is only being looked at. Only busy frames count towards a burst:
/// what quiet frames make, a steady trickle, is left to the runtime's own collections.
/// </remarks>
internal sealed class QuietCollector(Func<long> allocated, Action collect)
{
    /// <summary>Less than this in a frame is quiet: the full salon allocates a few kilobytes.</summary>
    public const long QuietFrameBytes = 64 << 10;

    /// <summary>New objects of busy frames worth collections of their own; fewer are cheap to move whenever that comes.</summary>
    public const long WorthCollecting = 4 << 20;

    private long lastAllocated = allocated();
    private long sinceCollected;
    private int quietFrames;
    private bool secondStep;

    public QuietCollector()
        : this(() => GC.GetTotalAllocatedBytes(), () => GC.Collect(1, GCCollectionMode.Forced, blocking: true)) { }

    /// <summary>Called once at the end of each drawn frame.</summary>
    public void EndFrame()
    {
        var now = allocated();
        var frame = now - lastAllocated;
        lastAllocated = now;
        if (frame < QuietFrameBytes)
            quietFrames++;
        else
            (quietFrames, sinceCollected) = (0, sinceCollected + frame);
        if (quietFrames < Runtime.QuietFrames)
            return;

        quietFrames = 0;
        if (sinceCollected >= WorthCollecting)
            (sinceCollected, secondStep) = (0, true);
        else if (secondStep)
            secondStep = false;
        else
            return;
        collect();
    }
}
