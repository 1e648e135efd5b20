/*
 * Writes the looping theme as notes on a Track. Arrange plays verse, bridge and verse again, each
 * with its own lead sound, then applies the echo and adds bass, noise and low glides. Times are in
 * seconds, worked out from the bar's position.
 */
namespace Glowtown.Content;

/// <summary>The salon's theme: a minute of easy lounge music in F.</summary>
internal static class Music
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 s, a quaver 0.3125 s and a bar 2.5 s.
    /// </summary>
    private const float Beat = 60f / 96;
    private const float Eighth = Beat / 2;
    private const float BarLength = 4 * Beat;

    /// <summary>
    /// The chords must stay above the tables that use them, as static initialisers run in the order
    /// of the text.
    /// </summary>
    private static readonly Chord F = new("F2", "C3", "A3 C4 E4");
    private static readonly Chord Gm = new("G2", "D3", "Bb3 D4 F4");
    private static readonly Chord Am = new("A2", "E3", "G3 C4 E4");
    private static readonly Chord Bb = new("Bb2", "F3", "A3 D4 F4");
    private static readonly Chord C = new("C3", "G2", "Bb3 E4 G4");
    private static readonly Chord Dm = new("D3", "A2", "A3 C4 F4");

    // Each bar is a chord and eight quavers of tune.
    private static readonly (Chord Chord, string Tune)[] Verse =
    [
        (F, "A4 . C5 E5 . D5 C5 ."),
        (Dm, "A4 . . F4 A4 . . ."),
        (Gm, "Bb4 . D5 F5 . E5 D5 ."),
        (C, "G4 . . . . . G4 Bb4"),
        (Am, "C5 . E5 G5 . E5 C5 ."),
        (Dm, "D5 . F5 . A4 . . C5"),
        (Gm, "Bb4 . A4 G4 . D5 . ."),
        (C, "C5 . . . E4 . G4 ."),
    ];

    private static readonly (Chord Chord, string Tune)[] Bridge =
    [
        (Bb, "F5 . . D5 . . A5 ."),
        (C, "G5 . . E5 . . C5 ."),
        (Am, "E5 . . C5 . . G5 ."),
        (Dm, "F5 . E5 D5 . . . ."),
        (Gm, "D5 . . Bb4 . . F5 ."),
        (Am, "E5 . . C5 . . A4 ."),
        (Bb, "Bb4 . D5 F5 . A5 . ."),
        (C, "G5 . . E5 . . . ."),
    ];

    /// <summary>
    /// 24 bars of 2.5 s make 60 s. The 24 and the firstBar values below assume eight bars in each
    /// table, so a longer table needs both changed.
    /// </summary>
    public static SoundClip Theme { get; } = Track.Loop("music", 24 * BarLength, 0.6f, Arrange);

    private static void Arrange(Track track)
    {
        Section(track, Verse, firstBar: 0, Timbre.Marimba);
        Section(track, Bridge, firstBar: 8, Timbre.Keys);
        Section(track, Verse, firstBar: 16, Timbre.Bell);
        // The delay is one and a half quavers, about 0.47 s.
        track.Echo(3 * Eighth / 2, 0.22f);

        // The rhythm section stays dry.
        foreach (var (index, (chord, _)) in Verse.Concat(Bridge).Concat(Verse).Index())
            Rhythm(track, chord, index * BarLength);
    }

    private static void Section(Track track, (Chord Chord, string Tune)[] bars, int firstBar, Timbre lead)
    {
        foreach (var (index, (chord, tune)) in bars.Index())
        {
            var at = (firstBar + index) * BarLength;
            track.Run(lead, tune, at, Eighth, 0.9f, 0.5f);
            // The pad lasts half a second longer than the bar, so it overlaps the next chord.
            track.Play(Timbre.Pad, chord.Voicing, at, BarLength + 0.5f, 0.035f);
            // The chord is struck on quavers 0, 3 and 6, which splits the bar into 3 + 3 + 2.
            foreach (var quaver in (int[])[0, 3, 6])
                track.Play(Timbre.Keys, chord.Voicing, at + quaver * Eighth, 0.6f, 0.11f);
        }
    }

    private static void Rhythm(Track track, Chord chord, float at)
    {
        // Eight steps fill the bar. For F this is "F2 . . C3 C3 . . F2".
        track.Run(
            Timbre.Bass,
            $"{chord.Root} . . {chord.Fifth} {chord.Fifth} . . {chord.Root}",
            at,
            Eighth,
            0.42f,
            0.42f
        );
        // The odd quavers, between the beats, are the louder ones: 0.17 against 0.1.
        for (var quaver = 0; quaver < 8; quaver++)
            track.Noise(5000, 9000, at + quaver * Eighth, 0.07f, quaver % 2 == 0 ? 0.1f : 0.17f, swell: 0.25f);
        // The first and third beats, 0 s and 1.25 s into the bar, get a glide from 110 down to 45.
        foreach (var beat in (int[])[0, 2])
            track.Glide(Timbre.Bubble, 110, 45, at + beat * Beat, 0.16f, 0.4f);
    }

    private sealed record Chord(string Root, string Fifth, string Voicing);
}
