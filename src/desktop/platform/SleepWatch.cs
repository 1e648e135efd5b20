namespace Glowtown.Desktop;

/// <summary>Notices that the machine has slept, by a leap of the clock between two looks.</summary>
internal sealed class SleepWatch(IClock clock)
{
    private const double LongestFrameSeconds = 10;

    private double lastLook = clock.Seconds;

    public bool HasSlept()
    {
        var previous = lastLook;
        lastLook = clock.Seconds;
        return lastLook - previous > LongestFrameSeconds;
    }
}
