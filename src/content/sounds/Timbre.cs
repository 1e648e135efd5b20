namespace Glowtown.Content;

/// <summary>An instrument: partials that each fade at their own rate, under a soft attack and release.</summary>
internal sealed record Timbre(float Attack, float Release, params Timbre.Partial[] Partials)
{
    public static readonly Timbre Bell = new(0.004f, 0.15f, new(1, 1, 5), new(2, 0.4f, 8), new(4.2f, 0.15f, 14));
    public static readonly Timbre Marimba = new(0.005f, 0.08f, new(1, 1, 6), new(4, 0.25f, 24), new(9.2f, 0.04f, 50));
    public static readonly Timbre Keys = new(0.012f, 0.2f, new(1, 1, 1.8f), new(2, 0.3f, 3), new(3, 0.1f, 5));
    public static readonly Timbre Bass = new(0.015f, 0.1f, new(1, 1, 2), new(2, 0.35f, 4), new(3, 0.08f, 7));
    public static readonly Timbre Pad = new(0.5f, 0.7f, new(1, 1, 0.1f), new(1.004f, 0.7f, 0.1f), new(2, 0.15f, 0.3f));
    public static readonly Timbre Horn = new(
        0.025f,
        0.05f,
        new(1, 1, 0),
        new(2, 0.6f, 0),
        new(3, 0.4f, 0),
        new(4, 0.2f, 0)
    );
    public static readonly Timbre Bubble = new(0.004f, 0.03f, new Partial(1, 1, 16));

    /// <summary>A voice heard from afar: a vowel with no words.</summary>
    public static readonly Timbre Murmur = new(
        0.03f,
        0.06f,
        new(1, 0.7f, 2),
        new(2, 1, 3),
        new(3, 0.6f, 5),
        new(5, 0.2f, 6)
    );

    /// <summary>One note, gliding evenly from one frequency to another.</summary>
    public float[] Render(float fromHertz, float toHertz, float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        var glide = (toHertz - fromHertz) / seconds / 2;
        foreach (var (ratio, gain, decay) in Partials)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var time = (float)i / SoundClip.SampleRate;
                var cycles = (double)ratio * time * (fromHertz + glide * time);
                var envelope = Maths.SmoothStep(time / Attack) * Maths.SmoothStep((seconds - time) / Release);
                samples[i] += gain * envelope * MathF.Exp(-decay * time) * float.SinPi((float)(cycles % 1) * 2);
            }
        }
        return samples;
    }

    /// <param name="Ratio">The frequency as a multiple of the note's.</param>
    /// <param name="Gain">The strength at the start.</param>
    /// <param name="Decay">How fast it fades, per second.</param>
    internal readonly record struct Partial(float Ratio, float Gain, float Decay);
}
