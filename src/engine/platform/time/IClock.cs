namespace Glowtown.Engine;

/// <summary>The device's clocks.</summary>
public interface IClock
{
    /// <summary>Seconds since the start. It never goes back, and counts the time that the system slept.</summary>
    double Seconds { get; }

    /// <summary>The calendar clock, which the user can set to anything.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }
}
