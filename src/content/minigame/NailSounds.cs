/*
 * Synthesises the nail game's sound clips from noise, a glide and a run of notes, and keeps them
 * in static properties so that callers share one clip of each.
 */
using static Glowtown.Content.Timbre;

namespace Glowtown.Content;

/// <summary>The sounds of the manicure table.</summary>
internal static class NailSounds
{
    /// <summary>One stroke of the file there and back.</summary>
    public static SoundClip Rasp { get; } =
        Track.Loop(
            "nail-rasp",
            0.25f,
            0.16f,
            track => track.Noise(1800, 6500, 0, 0.125f, swell: 0.4f).Noise(1300, 4800, 0.125f, 0.125f, 0.8f, 0.4f)
        );

    /// <summary>
    /// Sounds the brush; the painting stage's touch area takes it without looping.
    /// </summary>
    public static SoundClip Swish { get; } =
        Track.Effect("nail-swish", 0.3f, 0.09f, track => track.Noise(500, 2200, 0, 0.3f, swell: 0.4f));

    /// <summary>
    /// Played when a bottle becomes chosen, not when it is let go.
    /// </summary>
    public static SoundClip Uncork { get; } =
        Track.Effect("nail-uncork", 0.12f, 0.3f, track => track.Glide(Bubble, 480, 1250, 0, 0.1f));

    public static SoundClip StepDone { get; } =
        Track.Effect("nail-step", 1, 0.35f, track => track.Run(Bell, "A5 C6 F6", 0, 0.06f, 0.6f).Echo(0.12f, 0.3f));
}
