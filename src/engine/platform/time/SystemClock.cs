using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glowtown.Engine;

/// <summary>The machine's real clocks.</summary>
public sealed class SystemClock : IClock
{
    private const int ClockBootTime = 7;

    private readonly double origin = ReadCounter();

    public double Seconds => ReadCounter() - origin;
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    // On Linux the stopwatch stands still while the system sleeps; the boot-time clock does not.
    private static double ReadCounter() =>
        OperatingSystem.IsLinux() && GetTime(ClockBootTime, out var time) == 0
            ? time.Seconds + time.Nanoseconds * 1e-9
            : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out ClockReading time);

    private readonly record struct ClockReading(nint Seconds, nint Nanoseconds);
}
