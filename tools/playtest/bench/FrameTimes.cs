/*
 * Collects the clock time and the thread's processor time of each frame and prints them as one row
 * under Heading. Construction starts the first frame, and each EndFrame ends one and starts the
 * next, so create it right before the run and call it on the thread that does the work.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glowtown.Playtest;

/// <summary>Times a run of frames from the end of one to the end of the next, so that no work goes uncounted.</summary>
internal sealed class FrameTimes
{
    public const string Heading = "median     p95   worst | its thread: median   worst  in frame | all threads: mean";

    private const int ThreadProcessorClock = 3;

    private readonly List<double> elapsed = new(capacity: 4096);

    /// <summary>The processor time of the frame's thread, which says more than the clock on a crowded machine.</summary>
    private readonly List<double> busy = new(capacity: 4096);

    /// <summary>
    /// Covers all threads of the process. ToString reads the usage again, so print the row soon
    /// after the last frame.
    /// </summary>
    private readonly TimeSpan usageAtStart = Environment.CpuUsage.TotalTime;
    private long lastEnd = Stopwatch.GetTimestamp();
    private double lastBusy = BusyMilliseconds();

    public int Count => elapsed.Count;
    /// <summary>
    /// Like the other statistics, this throws while no frame has ended.
    /// </summary>
    public double Mean => elapsed.Average();
    public double Worst => elapsed.Max();
    public double Latest => elapsed[^1];

    public void EndFrame()
    {
        var (end, busyAtEnd) = (Stopwatch.GetTimestamp(), BusyMilliseconds());
        elapsed.Add(Stopwatch.GetElapsedTime(lastEnd, end).TotalMilliseconds);
        busy.Add(busyAtEnd - lastBusy);
        (lastEnd, lastBusy) = (end, busyAtEnd);
    }

    public double Percentile(int percent) => Percentile(elapsed, percent);

    /// <summary>
    /// The "in frame" column gives the frame with the highest thread time, counted from 1, and not
    /// the one that took longest by the clock.
    /// </summary>
    public override string ToString() =>
        $"{Percentile(50), 6:F1}{Percentile(95), 8:F1}{Worst, 8:F1} |{Percentile(busy, 50), 19:F1}{busy.Max(), 8:F1}"
        + $"{$"{busy.IndexOf(busy.Max()) + 1}/{Count}", 10} |{(Environment.CpuUsage.TotalTime - usageAtStart).TotalMilliseconds / Count, 18:F1}";

    /// <summary>
    /// The index rounds down: for 60 times and 95 percent, 59 * 95 / 100 is 56, the 57th smallest.
    /// Sorting leaves the list itself in frame order, which IndexOf relies on.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);

    private static double BusyMilliseconds() =>
        ReadClock(ThreadProcessorClock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    /// <summary>
    /// Native code fills this in, so the order and the width of the fields must stay.
    /// </summary>
    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
