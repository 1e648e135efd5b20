namespace Glowtown.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    private readonly float volume;

    internal Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        (Source, Clip, IsOneShot) = (source, clip, isOneShot);
        this.volume = volume;
        Follow(listener: null);
    }

    public SoundClip Clip { get; }
    public bool Loop { get; private set; }
    public float Gain { get; private set; }
    public float Pitch { get; private set; }

    internal SoundSource Source { get; }
    internal bool IsOneShot { get; }
    internal double Played { get; set; }

    internal void Follow(Vector3? listener)
    {
        Loop = Source.Loop && !IsOneShot;
        Gain = volume * Source.GainAt(listener);
        Pitch = Source.Pitch;
    }
}
