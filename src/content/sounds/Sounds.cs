/*
 * Builds the sound clips from short recipes that mix notes, glides and noise onto a Track. The
 * track then scales the mix to the peak given here, so gains inside a recipe only balance its
 * parts against each other. Loops wrap what rings past their end onto their start, while effects
 * are cut at their length. Register puts the clips into one SoundList and adds a template that
 * pairs the SoundManager with its music source.
 */
using Velmora.Sound;
using static Glowtown.Content.Timbre;

namespace Glowtown.Content;

/// <summary>The recipes of the game's sound effects. Rules play them by name; scenes use the clips.</summary>
internal static class Sounds
{
    public static SoundClip City { get; } = Track.Loop("city", 24, 0.3f, Street);

    public static SoundClip Engine { get; } = Track.Loop("engine", 2, 0.3f, Idling);

    public static SoundClip Good { get; } =
        Track.Effect("good", 0.6f, 0.4f, track => track.Run(Bell, "E5 A5", 0, 0.09f, 0.5f));

    public static SoundClip Bad { get; } =
        Track.Effect("bad", 0.5f, 0.35f, track => track.Run(Marimba, "E4 C4", 0, 0.13f, 0.35f));

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(
            SoundList.ResourcePath,
            () =>
                new SoundList
                {
                    Clips = [Music.Theme, City, Engine, Good, Bad, .. NamedEffects()],
                    ButtonClickClips = [Click("click-1", 760), Click("click-2", 830), Click("click-3", 900)],
                }
        );
        catalog.AddTemplate(() =>
        {
            var manager = new SceneObject(nameof(SoundManager));
            // Add returns the component it is given, so this is the SoundSource that the manager
            // needs, not the child object.
            var music = manager
                .AddChild("Music")
                .Add(
                    new SoundSource
                    {
                        Clip = Music.Theme,
                        Volume = 0.45f,
                        Loop = true,
                    }
                );
            return manager.Add(new SoundManager { MusicSource = music });
        });
    }

    /// <summary>
    /// The first argument becomes the clip's asset name, so a rename must also reach whatever plays
    /// the clip by that name.
    /// </summary>
    private static SoundClip[] NamedEffects() =>
        [
            Track.Effect("03-cash-v02.2", 0.55f, 0.25f, Till),
            Track.Effect("04-pop-v04.1", 0.14f, 0.4f, track => track.Glide(Bubble, 320, 860, 0, 0.13f)),
            Track.Effect("05-pop-v05.2", 0.14f, 0.35f, track => track.Glide(Bubble, 700, 280, 0, 0.13f)),
            Track.Effect(
                "07-reward-v03",
                1.2f,
                0.5f,
                track => track.Run(Bell, "C5 F5 A5 C6 F6", 0, 0.07f, 0.7f).Echo(0.13f, 0.3f)
            ),
            Track.Effect("08-booster-v02", 0.8f, 0.4f, track => track.Run(Marimba, "A5 . F5 C6", 0, 0.08f, 0.5f)),
            Track.Effect("09-finsh-v01", 0.9f, 0.35f, track => track.Run(Bell, "G5 C6 E6", 0, 0.08f, 0.7f)),
            Track.Effect("11-new-v01", 1.6f, 0.55f, Fanfare),
            Track.Effect("12-bus-v01", 1.8f, 0.4f, BusArriving),
            Track.Effect("13-bus-talking-v03", 4, 0.25f, Chatter),
            Track.Effect("14-krugi-v03", 1.2f, 0.45f, PowerUp),
            Track.Effect("ShopBuy", 1.1f, 0.5f, track => Till(track.Run(Bell, "F5 A5 C6 F6", 0.2f, 0.07f, 0.6f))),
        ];

    private static SoundClip Click(string name, float hertz) =>
        Track.Effect(name, 0.07f, 0.3f, track => track.Glide(Bubble, hertz, hertz * 0.7f, 0, 0.06f));

    private static void Till(Track track) =>
        track.Noise(2000, 7000, 0, 0.06f, 0.8f).Run(Bell, "C6 F6", 0.03f, 0.07f, 0.45f);

    /// <summary>
    /// Echo comes last because it repeats only what is already on the track. The chord ends at 1.3
    /// s and its second repeat comes 0.3 s later, which just fills the 1.6 s clip.
    /// </summary>
    private static void Fanfare(Track track) =>
        track
            .Run(Marimba, "F4 A4 C5", 0, 0.1f, 0.3f)
            .Play(Keys, "F4 A4 C5 F5", 0.3f, 1, 0.45f)
            .Run(Bell, "A5 C6 F6 A6", 0.36f, 0.06f, 0.6f, 0.35f)
            .Echo(0.15f, 0.25f);

    private static void BusArriving(Track track) =>
        track
            .Noise(40, 220, 0, 1.6f, 1.6f, swell: 0.3f)
            .Play(Horn, "F4 A4", 0.1f, 0.16f, 0.4f)
            .Play(Horn, "F4 A4", 0.34f, 0.34f, 0.4f)
            .Noise(2500, 7000, 1.1f, 0.6f, 0.6f);

    private static void PowerUp(Track track) =>
        track.Glide(Keys, 220, 880, 0, 0.45f, 0.7f).Run(Bell, "C6 E6 G6 C7", 0.3f, 0.06f, 0.5f, 0.5f).Echo(0.11f, 0.3f);

    /// <summary>
    /// Starts stay below 3.7 s so that the last 0.16 s syllable ends before the 4 s clip does. The
    /// gain follows half a sine, from 0.2 at the start to 1.2 at 2 s.
    /// </summary>
    private static void Chatter(Track track)
    {
        for (var syllable = 0; syllable < 90; syllable++)
        {
            var at = track.Random.NextSingle() * 3.7f;
            var pitch = 170 + track.Random.NextSingle() * 190;
            var bend = 0.85f + track.Random.NextSingle() * 0.35f;
            track.Glide(Murmur, pitch, pitch * bend, at, 0.16f, 0.2f + float.SinPi(at / 4));
        }
    }

    /// <summary>
    /// Forty strokes, 0.05 s apart, fill the 2 s loop exactly, so the beat stays even across the
    /// seam. The last starts at 1.95 s and its tail wraps round to the start.
    /// </summary>
    private static void Idling(Track track)
    {
        for (var stroke = 0; stroke < 40; stroke++)
            track.Glide(Bass, 72, 60, stroke / 20f, 0.12f).Noise(60, 380, stroke / 20f, 0.09f, 0.25f);
    }

    private static void Street(Track track)
    {
        // Each swell of the hum overlaps the next by half, so that the sum is steady.
        for (var at = 0; at < 24; at += 3)
            track.Noise(50, 320, at, 6, 0.6f, swell: 0.5f);
        foreach (var at in (float[])[2, 9.5f, 18])
            track.Noise(200, 900, at, 4, 0.5f, swell: 0.45f);
        // Noise draws from the same seeded Random for each sample, so changing the length or
        // number of noises above also changes these pitches.
        foreach (var at in (float[])[1, 1.16f, 7.2f, 7.34f, 7.5f, 14, 21.3f, 21.46f])
            track.Glide(Bubble, 2700 + track.Random.Next(500), 3700, at, 0.1f, 0.3f);
    }
}
