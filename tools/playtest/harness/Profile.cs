using System.Globalization;
using Glowtown.Content;
using VL;

namespace Glowtown.Playtest;

/// <summary>One player's device: a temporary profile folder and a calendar clock that last from launch to launch.</summary>
/// <param name="folder">A profile folder that exists already; a new one by default.</param>
public sealed class Profile(string? folder = null) : IDisposable
{
    public string Folder { get; } = folder ?? Directory.CreateTempSubdirectory("glowtown-").FullName;
    public string PreferencesPath => Path.Combine(Folder, "preferences.json");

    /// <summary>The device's clock. Move it on between two launches to be away for a while.</summary>
    public DateTime UtcNow { get; set; } = new ManualClock().UtcNow;

    /// <summary>The system's locale, which gives the language, the region and the number formats.</summary>
    public string Locale { get; set; } = "en-US";

    /// <summary>The answer that the player gave to the consent dialog earlier; unknown for a true first launch.</summary>
    public VLStructs.UserConsent Consent { get; set; } = VLStructs.UserConsent.Declined;

    /// <summary>Whether the player has been through all the tutorials before; false for a true first launch.</summary>
    public bool HasFinishedTutorials { get; set; } = true;

    public int Seed { get; set; } = 1;
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>Answers the game's web requests in place of the network.</summary>
    public IHttpTransport? Network { get; set; }

    /// <summary>Another device with the same stored preferences and the same time.</summary>
    public Profile Clone()
    {
        var clone = new Profile
        {
            UtcNow = UtcNow,
            Locale = Locale,
            Seed = Seed,
            HasFinishedTutorials = HasFinishedTutorials,
        };
        File.Copy(PreferencesPath, clone.PreferencesPath);
        return clone;
    }

    /// <summary>Launches the game in a fresh copy of its code, plays it and quits. A second call is a restart.</summary>
    public void Play(Action<GameDriver> play) => Isolated.Run(() => PlayHere(play));

    /// <summary>As <see cref="Play"/> with no scene opened, for code that needs the game's statics and resources only.</summary>
    public void PlayWithoutScene(Action<GameDriver> play) => Isolated.Run(() => PlayHere(play, openFirstScene: false));

    /// <summary>Launches the game in the code that is running now, which can be done once.</summary>
    public void PlayHere(Action<GameDriver> play, bool openFirstScene = true)
    {
        var outerCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(Locale);
        try
        {
            using var game = new GameDriver(this, GlowtownContent.CreateCatalog());
            if (Consent != VLStructs.UserConsent.Unknown && !Prefs.Has(VLPrivacy.ConsentKey))
                Prefs.SetInt(VLPrivacy.ConsentKey, (int)Consent);
            if (openFirstScene && HasFinishedTutorials)
                game.MarkTutorialsFinished(TutorialKeys.All);
            if (openFirstScene)
                game.Runtime.Start();
            play(game);
            game.Quit();
            UtcNow = game.Clock.UtcNow;
        }
        finally
        {
            CultureInfo.CurrentCulture = outerCulture;
        }
    }

    /// <summary>Reads or changes the stored preferences between launches.</summary>
    public void EditPreferences(Action<PreferenceStore> edit)
    {
        using var store = new PreferenceStore(PreferencesPath, new MemoryLog());
        edit(store);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
