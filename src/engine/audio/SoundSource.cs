namespace Glowtown.Engine;

/// <summary>Plays a clip from its object, and falls silent when that is switched off.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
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
        Stop();

        // Judged by the flags, since a creation handler may play before the enable handlers have run.
        if (Clip is not null && Enabled && Owner.ActiveInHierarchy)
            Mixer.Start(new Voice(this, Clip));
    }

    public void Stop() => Mixer.Stop(this);

    internal float GainAt(Vector3? listener)
    {
        var gain = Maths.Clamp01(Volume);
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
}
