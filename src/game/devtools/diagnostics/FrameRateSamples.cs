namespace Velmora.Cheats.Tools;

/// <summary>The frame rates of the last few stretches of real time; every figure is 0 before the first has passed.</summary>
internal sealed class FrameRateSamples
{
    private readonly List<float> rates = [];
    private int counter;
    private float timer;

    public IReadOnlyList<float> Rates => rates;
    public float Average => rates.DefaultIfEmpty().Average();
    public float Min => rates.DefaultIfEmpty().Min();
    public float Max => rates.DefaultIfEmpty().Max();

    /// <summary>Counts this frame, and tells whether it completes a stretch.</summary>
    public bool CountFrame(float stretchSeconds, int stretchesKept)
    {
        counter++;
        timer += Time.UnscaledDelta;
        if (timer <= stretchSeconds)
            return false;

        rates.Add(counter / timer);
        if (rates.Count > stretchesKept)
            rates.RemoveAt(0);
        (counter, timer) = (0, 0);
        return true;
    }
}
