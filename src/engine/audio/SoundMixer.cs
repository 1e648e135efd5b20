/*
 * Each update refreshes the voices from their sources, counts their playing time and ends those
 * that have run out, telling the output if there is one.
 */
namespace Glowtown.Engine;

/// <summary>Keeps time for the playing voices, so that sounds end alike with and without a sound device.</summary>
internal sealed class SoundMixer(IAudioOutput? output)
{
    private readonly List<Voice> voices = [];
    private double lastUpdate;

    public SoundListener? Listener { get; set; }

    private Vector3? ListenerPosition => Listener?.Owner.Position;

    public void Start(Voice voice)
    {
        voice.Follow(ListenerPosition);
        voices.Add(voice);
        output?.Start(voice);
    }

    public bool IsPlaying(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return true;
        }
        return false;
    }

    public void Stop(SoundSource source)
    {
        // Backwards, because End removes the entry at i and shifts the later ones down.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                End(i);
        }
    }

    public void SetPaused(bool paused, double now)
    {
        // Restarts the clock, so the next update does not count time from before this call.
        lastUpdate = now;
        output?.SetPaused(paused);
    }

    public void Update(double now)
    {
        var elapsed = now - lastUpdate;
        lastUpdate = now;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Follow(ListenerPosition);
            // Checked before time is added, so a voice ends on the update after it reaches its
            // length; at pitch 2, a 1 s clip reaches it in 0.5 s.
            if (!voice.Loop && voice.Played >= voice.Clip.Length)
                End(i);
            voice.Played += elapsed * voice.Pitch;
        }
    }

    private void End(int index)
    {
        output?.Stop(voices[index]);
        voices.RemoveAt(index);
    }
}
