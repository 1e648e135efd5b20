namespace Glowtown.Engine;

/// <summary>
/// Runs the young generations' garbage collection while nothing new is being shown. A window's first opening leaves
/// megabytes of new objects behind, and the collection that moves them on takes tens of milliseconds; left alone, it
/// falls in whichever frame next allocates, which is often the next opening.
/// </summary>
/// <remarks>
/// Objects reach the old generation in two collections, so a burst is followed by two, one quiet spell apart. Each
/// costs about what a busy frame does, while a window is only being looked at.
/// </remarks>
internal sealed class QuietCollector(Func<long> allocated, Action collect)
{
    /// <summary>Frames in a row that allocate next to nothing: by then a window has finished opening.</summary>
    public const int QuietFrames = 30;

    /// <summary>Less than this in a frame is quiet: the full salon allocates a few kilobytes.</summary>
    public const long QuietFrameBytes = 64 << 10;

    /// <summary>New objects worth collections of their own; fewer are cheap to move whenever that comes.</summary>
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
        (lastAllocated, sinceCollected) = (now, sinceCollected + frame);
        quietFrames = frame < QuietFrameBytes ? quietFrames + 1 : 0;
        if (quietFrames < QuietFrames)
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
