using System.Threading;

namespace Glowtown.Desktop;

/// <summary>Adds the playing voices up into one stream of samples, on the sound device's thread.</summary>
internal sealed class VoiceMixer : IAudioOutput
{
    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];
    private bool paused;

    public void Start(Voice voice)
    {
        var playback = new Playback(voice);
        lock (gate)
            playing.Add(playback);
    }

    public void Stop(Voice voice)
    {
        lock (gate)
            playing.Find(playback => playback.Voice == voice)?.Stop();
    }

    public void SetPaused(bool paused)
    {
        lock (gate)
            this.paused = paused;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0 && !paused; i--)
            {
                if (!playing[i].AddTo(output))
                    playing.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Rounds off the peaks of many sounds at once, which would otherwise crackle.</summary>
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
