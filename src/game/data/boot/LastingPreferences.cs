using Velmora.Saves;
using Velmora.Sound;
using VL;

namespace Data;

/// <summary>The stored preferences that the game never deletes once it has written them.</summary>
/// <remarks>
/// A file that lacks one while an older copy holds it has been damaged, so it is taken from that copy. A key that
/// the game deletes (the language choice, the rows already seen) or whose older value may be stale in a way that
/// costs the player (the store's pending purchases, which would be delivered again) must not be here.
/// </remarks>
public static class LastingPreferences
{
    public static readonly IReadOnlyCollection<string> Keys =
    [
        new Preferences().PrefsEntryKey,
        VLPrivacy.ConsentKey,
        SoundManager.SoundPreference,
        SoundManager.MusicPreference,
        SoundManager.VibrationPreference,
    ];
}
