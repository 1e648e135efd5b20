namespace Glowtown.Engine;

/// <summary>Plays clips from its object, and falls silent when that is switched off.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the sound fades with the distance to the listener.</summary>
    public bool Positional { get; set; }

    /// <summary>Within this distance a positional sound has its full volume.</summary>
    public float MinDistance { get; set; } = 10;

    /// <summary>Beyond this distance a positional sound fades no further.</summary>
    public float MaxDistance { get; set; } = 1000;

    public bool IsPlaying => Mixer.IsPlaying(this);

    private static SoundMixer Mixer => Runtime.Current.Sound;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        Begin(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    internal float GainAt(Vector3? listener)
    {
        var gain = Muted ? 0 : Maths.Clamp01(Volume);
        if (!Positional || listener is not { } ear)
            return gain;
        return gain * MinDistance / Maths.Clamp(Vector3.Distance(ear, Owner.Position), MinDistance, MaxDistance);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Begin(SoundClip? clip, float volume, bool isOneShot)
    {
        // Judged by the flags, since a creation handler may play before the enable handlers have run.
        if (clip is not null && Enabled && Owner.ActiveInHierarchy)
            Mixer.Start(new Voice(this, clip, volume, isOneShot));
    }
}
