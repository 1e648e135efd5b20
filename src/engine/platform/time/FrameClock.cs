namespace Glowtown.Engine;

/// <summary>Cuts the host's running time into frames and fixed steps.</summary>
internal sealed class FrameClock(IClock source)
{
    public const float FixedStep = 0.02f;

    // After a hitch or a pause the game goes on from where it was, and does not leap.
    private const double LongestFrame = 1.0 / 3;

    private double lastFrameAt = source.Seconds;
    private double fixedTime;

    public float Scale { get; set; } = 1;
    public int FrameCount { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double GameTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double RealTime => source.Seconds;

    public void BeginFrame()
    {
        var now = source.Seconds;
        var elapsed = Math.Min(now - lastFrameAt, LongestFrame);
        lastFrameAt = now;
        FrameCount++;
        UnscaledDelta = (float)elapsed;
        UnscaledTime += elapsed;
        Delta = (float)(elapsed * Scale);
        GameTime += elapsed * Scale;
    }

    public bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > GameTime)
            return false;
        fixedTime += FixedStep;
        return true;
    }
}
