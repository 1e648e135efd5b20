using System.Diagnostics;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>Sleeps away what is left of each frame, keeping an even beat.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = clock.Elapsed;
        if (due > now)
            Thread.Sleep(due - now);
        else
            due = now; // A late frame is not made up for with a rush of early ones.
    }
}
