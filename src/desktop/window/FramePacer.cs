using System.Diagnostics;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>Sleeps away what is left of each frame, keeping an even beat.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromMilliseconds(15);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = clock.Elapsed;
        if (due > now)
            Thread.Sleep(due - now);
        else if (now - due > LongestCatchUp)
            due = now; // A long hitch is not made up for with a rush of early ones.
    }
}
