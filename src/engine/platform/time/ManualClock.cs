/*
 * Advance moves both clocks together, while setting UtcNow shifts only the calendar and leaves
 * Seconds, which starts at 0, alone.
 */
namespace Glowtown.Engine;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public double Seconds { get; private set; }
    public DateTime UtcNow { get; set; } = new(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone => TimeZoneInfo.Utc;

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }
}
