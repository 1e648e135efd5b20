namespace Glowtown.Engine;

/// <summary>A mono sound whose samples are made only if something is there to play them.</summary>
public sealed class SoundClip(float length, Func<float[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    /// <summary>The duration in seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Values from -1 to 1. Safe to read from any thread.</summary>
    public float[] Samples => samples.Value;
}
