namespace Glowtown.Engine;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = FrameClock.FixedStep;

    /// <summary>How fast game time runs, from the next frame on. Frames go on at 0.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The sum of all <see cref="Delta"/>s.</summary>
    public static double Now => Clock.GameTime;

    /// <summary>The sum of all <see cref="UnscaledDelta"/>s.</summary>
    public static double UnscaledNow => Clock.UnscaledTime;

    /// <summary>The real-time counter at this very moment; it also counts pauses and system sleep.</summary>
    public static double RealSinceStart => Clock.RealTime;

    public static int FrameCount => Clock.FrameCount;

    public static DateTime UtcNow => Runtime.Current.Host.Clock.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Runtime.Current.Host.Clock.TimeZone);

    private static FrameClock Clock => Runtime.Current.Clock;
}
