/*
 * Holds a copy of its source's loop, gain and pitch, which changes only when Follow runs.
 */
namespace Glowtown.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    internal Voice(SoundSource source, SoundClip clip)
    {
        (Source, Clip) = (source, clip);
        Follow(listener: null);
    }

    public SoundClip Clip { get; }
    public bool Loop { get; private set; }
    public float Gain { get; private set; }
    public float Pitch { get; private set; }

    internal SoundSource Source { get; }
    /// <summary>
    /// Seconds of the clip, not of the clock: elapsed time times pitch, growing past the length
    /// while looping.
    /// </summary>
    internal double Played { get; set; }

    internal void Follow(Vector3? listener)
    {
        Loop = Source.Loop;
        Gain = Source.GainAt(listener);
        Pitch = Source.Pitch;
    }
}
