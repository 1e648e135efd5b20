/*
 * Plays effects from a growing pool of sources, and music from one source of its own. The Play
 * overloads end in PlayAt, which takes a source from GetSource, sets it up and activates its
 * object; an active object is what marks a source as busy. Release deactivates it after the clip,
 * while a looping one stays busy until the caller does so. OnCreate builds the pool and then loads
 * the stored settings through the property setters, so that they take effect at once.
 */
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Singletons;

namespace Velmora.Sound;

/// <summary>Plays effects and music, and keeps the player's sound settings.</summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    public const string SoundPreference = "soundLevel";
    public const string MusicPreference = "musicLevel";
    public const string VibrationPreference = "vibration";
    private const int InitialSourceCount = 20;
    private const float ReleaseDelay = 0.1f;

    public static readonly EventConcrete<float> OnMusicVolumeChange = new();
    public static readonly EventConcrete<float> OnSoundVolumeChange = new();

    /// <summary>When the template sets one it starts playing at once, and its volume is the music's loudest.</summary>
    internal SoundSource? MusicSource;

    /// <summary>
    /// The last timer started for each source; an entry outlives its timer until the source is
    /// played again, and a looping effect has none.
    /// </summary>
    private readonly Dictionary<SoundSource, Routine> releases = [];
    private float soundVolume = 1;
    private float musicVolume = 1;
    private bool vibration;
    private float maxMusicVolume = 1;

    public ListIteratorBehaivor<SoundSource> Sources { get; } = new();

    public float SoundVolume
    {
        get => soundVolume;
        set
        {
            soundVolume = value;
            Prefs.SetFloat(SoundPreference, value);
            foreach (var source in Sources.list)
                source.Volume = value;
            OnSoundVolumeChange.Invoke(value);
        }
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = value;
            Prefs.SetFloat(MusicPreference, value);
            // A template volume of 0.5 with a setting of 0.4 plays at 0.2; the setting itself is
            // stored unscaled.
            MusicSource?.Volume = maxMusicVolume * value;
            OnMusicVolumeChange.Invoke(value);
        }
    }

    public bool Vibration
    {
        get => vibration;
        set
        {
            // While the pool is empty, as it is before OnCreate fills it, the value is neither
            // kept nor saved.
            if (Sources.count == 0)
                return;
            vibration = value;
            Prefs.SetInt(VibrationPreference, value ? 1 : 0);
        }
    }

    /// <summary>A looping effect keeps its source until the caller deactivates the source's object.</summary>
    public SoundSource? Play(SoundClip? clip, bool loop = false) => PlayAt(clip, null, loop);

    public SoundSource? Play(SoundClip? clip, Vector3 position, bool loop = false) => PlayAt(clip, position, loop);

    public SoundSource? Play(string name, bool loop = false) => Play(FindClip(name), loop);

    public SoundSource? Play(string name, Vector3 position, bool loop = false) => Play(FindClip(name), position, loop);

    public SoundSource? Play(SoundName sound, bool loop = false) => Play(sound.Name, loop);

    public SoundSource? Play(SoundName sound, Vector3 position, bool loop = false) => Play(sound.Name, position, loop);

    /// <summary>Plays one of the clips, chosen at random.</summary>
    public SoundSource? Play(SoundClip[]? clips, bool loop = false) => Play(clips?.GetRandom(), loop);

    public SoundSource? Play(SoundClip[]? clips, Vector3 position, bool loop = false) =>
        Play(clips?.GetRandom(), position, loop);

    public SoundSource? Play(SoundName[]? sounds, bool loop = false) =>
        sounds?.GetRandom() is { } sound ? Play(sound, loop) : null;

    public SoundSource? Play(SoundName[]? sounds, Vector3 position, bool loop = false) =>
        sounds?.GetRandom() is { } sound ? Play(sound, position, loop) : null;

    public void PlayClick() => Play(SoundList.ButtonClick);

    public void PlayMusic(string name)
    {
        // The list is asked directly, so an unknown name clears the clip without FindClip's
        // warning.
        MusicSource?.Clip = SoundList.GetSound(name);
        MusicSource?.Play();
    }

    public void PlayMusic(SoundName sound) => PlayMusic(sound.Name);

    public void StopMusic() => MusicSource?.Stop();

    public void Vibrate()
    {
        if (vibration)
            Device.Vibrate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An object other than the current instance stops here, before it builds a pool, touches
        // the settings or starts music.
        if (Instance != this)
            return;

        // Must precede the MusicVolume setter, which scales the volume that SetUpMusic records as
        // the loudest.
        SetUpMusic();
        while (Sources.count < InitialSourceCount)
            AddSource();

        SoundVolume = Prefs.GetFloat(SoundPreference, 1);
        MusicVolume = Prefs.GetFloat(MusicPreference, 1);
        // Has to follow the filling of the pool, since the setter ignores values while there are
        // no sources.
        Vibration = Prefs.GetInt(VibrationPreference, 0) == 1;

        // Only now, so that muted music never sounds for an instant.
        MusicSource?.Play();
    }

    private static SoundClip? FindClip(string name)
    {
        var clip = SoundList.GetSound(name);
        if (clip is null)
            Log.Warning($"Sound {name} doesn't exist");
        return clip;
    }

    private void SetUpMusic()
    {
        MusicSource ??= Owner.AddChild("MusicSource").Add<SoundSource>();
        MusicSource.PlayOnEnable = false;
        MusicSource.Loop = true;
        maxMusicVolume = MusicSource.Volume;
    }

    private SoundSource AddSource()
    {
        var holder = Owner.AddChild($"Source{Sources.count}");
        // Inactive from the start, so that the new source counts as idle until PlayAt activates
        // it.
        holder.SetActive(false);
        var source = holder.Add(
            new SoundSource
            {
                Volume = soundVolume,
                MinDistance = 10,
                MaxDistance = 1000,
            }
        );
        Sources.list.Add(source);
        return source;
    }

    /// <summary>
    /// Looks only at the next source in the ring: if that is busy, a new one is added rather than
    /// cutting off an effect. When the first 20 sources are all playing, the next effect gets
    /// Source20.
    /// </summary>
    private SoundSource GetSource() => Sources.next is { IsActiveAndEnabled: false } idle ? idle : AddSource();

    private SoundSource? PlayAt(SoundClip? clip, Vector3? position, bool loop)
    {
        if (clip is null)
            return null;

        var source = GetSource();
        if (position is { } place)
            source.Owner.Position = place;
        // Sources are reused, so both flags are set on each play; otherwise a value left by an
        // earlier effect would carry over.
        source.Positional = position is not null;
        source.Loop = loop;
        source.Clip = clip;

        // A source that was freed early still has its old timer, which would cut this effect short.
        if (releases.Remove(source, out var stale))
            stale.Stop();
        // A clip of 2 seconds frees its source after 2.1.
        if (!loop)
            releases[source] = StartRoutine(Release(source, clip.Length + ReleaseDelay));

        source.Owner.SetActive(true);
        source.Play();
        return source;
    }

    private static IEnumerator Release(SoundSource source, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        source.Owner.SetActive(false);
    }
}
