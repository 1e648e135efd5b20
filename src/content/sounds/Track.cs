namespace Glowtown.Content;

/// <summary>The tape that a sound recipe plays its notes and noises onto.</summary>
internal sealed class Track
{
    private const float FadeOutSeconds = 0.03f;

    private readonly Dictionary<(Timbre, string, float), float[]> renderedNotes = [];
    private readonly float[] samples;
    private readonly bool loops;

    private Track(float seconds, bool loops) => (samples, this.loops) = (new float[ToSamples(seconds)], loops);

    /// <summary>For recipes that vary; seeded, so a sound is the same at every launch.</summary>
    public Random Random { get; } = new(7);

    /// <summary>A sound that plays once, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Effect(string name, float seconds, float peak, Action<Track> recipe) =>
        Clip(name, seconds, peak, loops: false, recipe);

    /// <summary>A sound with no seam: whatever rings on past its end is heard at its beginning.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Track> recipe) =>
        Clip(name, seconds, peak, loops: true, recipe);

    /// <summary>Plays a note, or a chord of them, written like "C4" or "F#3 A3 Bb4".</summary>
    public Track Play(Timbre timbre, string notes, float at, float seconds, float gain = 1)
    {
        foreach (var note in notes.Split(' '))
        {
            if (!renderedNotes.TryGetValue((timbre, note, seconds), out var sound))
                sound = renderedNotes[(timbre, note, seconds)] = timbre.Render(Hertz(note), Hertz(note), seconds);
            Mix(sound, at, gain);
        }
        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart; a "." is a rest.</summary>
    public Track Run(Timbre timbre, string notes, float at, float step, float seconds, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != ".")
                Play(timbre, note, at + index * step, seconds, gain);
        }
        return this;
    }

    public Track Glide(Timbre timbre, float fromHertz, float toHertz, float at, float seconds, float gain = 1) =>
        Mix(timbre.Render(fromHertz, toHertz, seconds), at, gain);

    /// <summary>A band of noise that swells for the given share of its length and fades for the rest.</summary>
    public Track Noise(float lowHertz, float highHertz, float at, float seconds, float gain = 1, float swell = 0.1f)
    {
        var sound = new float[ToSamples(seconds)];
        var (highRate, lowRate) = (FilterRate(highHertz), FilterRate(lowHertz));
        float once = 0,
            twice = 0,
            rumble = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            once += highRate * (Random.NextSingle() * 2 - 1 - once);
            twice += highRate * (once - twice);
            rumble += lowRate * (twice - rumble);
            var progress = (float)i / sound.Length;
            var envelope = Maths.SmoothStep(Math.Min(progress / swell, (1 - progress) / (1 - swell)));
            sound[i] = (twice - rumble) * envelope / MathF.Sqrt(highRate);
        }
        return Mix(sound, at, gain);
    }

    /// <summary>Repeats all that has been played so far, later and softer, which gives it a room.</summary>
    public Track Echo(float delay, float gain)
    {
        var dry = (float[])samples.Clone();
        return Mix(dry, delay, gain).Mix(dry, 2 * delay, gain * gain);
    }

    private static SoundClip Clip(string name, float seconds, float peak, bool loops, Action<Track> recipe)
    {
        return new SoundClip(seconds, Record) { AssetName = name };

        float[] Record()
        {
            var track = new Track(seconds, loops);
            recipe(track);
            return track.Master(peak);
        }
    }

    private static int ToSamples(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    private static float FilterRate(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / SoundClip.SampleRate);

    private static float Hertz(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + note.Count('#') - note.Count('b');
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + octave - 4);
    }

    private Track Mix(float[] sound, float at, float gain)
    {
        var start = ToSamples(at);
        var length = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < length; i++)
            samples[(start + i) % samples.Length] += sound[i] * gain;
        return this;
    }

    private float[] Master(float peak)
    {
        var scale = peak / samples.Max(Math.Abs);
        var fadeLength = (float)ToSamples(FadeOutSeconds);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * Maths.Clamp01((samples.Length - 1 - i) / fadeLength);
        return samples;
    }
}
