namespace Glowtown.Engine;

/// <summary>What a routine yields to pause. A wait holds no state, so one can be kept and shared.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, double duration = 0) => (Kind, Duration) = (kind, duration);

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        FixedStep,
        GameTime,
        RealTime,
    }

    /// <summary>The same as yielding null.</summary>
    public static Wait NextFrame { get; } = new(WaitKind.NextFrame);

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public static Wait FixedStep { get; } = new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal double Duration { get; }

    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds);
}
