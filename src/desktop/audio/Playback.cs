namespace Glowtown.Desktop;

/// <summary>How far one voice has been heard.</summary>
internal sealed class Playback(Voice voice)
{
    /// <summary>A change of gain takes up to 10 ms, since a sudden one clicks.</summary>
    private const float GainStep = 100f / SoundClip.SampleRate;

    /// <summary>The device lags behind the game's clock, so a sound that is stopped this near its end plays out.</summary>
    private const int TailSamples = SoundClip.SampleRate / 5;

    // The first playing of a clip synthesises it, which must hold up neither the frame nor the device.
    private readonly Task<float[]> synthesis = Task.Run(() => Synthesise(voice.Clip));
    private double position;
    private float gain = voice.Gain;
    private bool stopped;

    public Voice Voice => voice;

    public void Stop() => stopped = voice.Loop || voice.Clip.Length * SoundClip.SampleRate - position > TailSamples;

    /// <summary>Adds the next samples to the output; false once there are no more.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!synthesis.IsCompleted)
            return !stopped;
        var samples = synthesis.Result;
        var (target, pitch, loop) = (stopped ? 0 : voice.Gain, MathF.Max(voice.Pitch, 0), voice.Loop);
        foreach (ref var sum in output)
        {
            if (position >= samples.Length)
            {
                if (!loop || samples.Length == 0)
                    return false;
                position %= samples.Length;
            }

            var index = (int)position;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loop ? samples[0]
                : 0;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            sum += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            position += pitch;
        }
        return !stopped || gain > 0;
    }

    private static float[] Synthesise(SoundClip clip)
    {
        float[] samples = [];
        Log.Guard(() => samples = clip.Samples);
        return samples;
    }
}
