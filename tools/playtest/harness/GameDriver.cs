using System.Globalization;
using System.Runtime.CompilerServices;
using Glowtown.Desktop;
using Velmora.Localization;

namespace Glowtown.Playtest;

/// <summary>Runs the game with no window, on a stepped clock. Any logged error that is not taken ends the run.</summary>
/// <remarks>A text or a sound that the game asks for and does not find counts as an error here.</remarks>
public sealed partial class GameDriver : IDisposable
{
    public const double FrameTime = 1.0 / 30;

    private bool expectingErrors;
    private bool ended;

    internal GameDriver(Profile profile, ContentCatalog catalog)
    {
        var culture = new CultureInfo(profile.Locale);
        Clock = new ManualClock { UtcNow = profile.UtcNow };
        var host = new Host
        {
            Clock = Clock,
            RandomSeed = profile.Seed,
            Log = new StrictLog(Log),
            Preferences = new PreferenceStore(profile.PreferencesPath, Log, Data.LastingPreferences.Keys),
            Audio = Sounds,
            Pointer = Pointer,
            Http = profile.Network ?? Requests,
            TextMeasurer = new FontMeasurer(),
            DecodeImage = ImageFiles.Decode,
            Settings = profile.Settings,
            OpenLink = OpenedLinks.Add,
            Device = new DeviceFacts
            {
                Language = culture.TwoLetterISOLanguageName,
                Region = new RegionInfo(culture.Name).TwoLetterISORegionName,
                ProfileFolder = profile.Folder,
                CacheFolder = Path.Combine(profile.Folder, "cache"),
            },
        };
        Runtime = new Runtime(host, catalog);
        Localizator.OnMissedKey.AddListener(ReportMissedKey);
    }

    public Runtime Runtime { get; }
    public ManualClock Clock { get; }
    public MemoryLog Log { get; } = new();
    public SoundRecorder Sounds { get; } = new();
    public PointerRecorder Pointer { get; } = new();
    public RequestRecorder Requests { get; } = new();
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Called in every frame when everything is in its place; with none the run is headless.</summary>
    public Action? Draw { get; set; }

    /// <summary>Called after every frame, to look at the world as it stands.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Plays on as if in a window of this shape, with the world round the screen; the screen alone until then.</summary>
    public void ShowIn(Vector2 windowSize)
    {
        Runtime.ShowIn(windowSize);
        Frame();
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame(Draw);
    }

    public void Advance(double seconds) => Frame((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until something holds, and gives the seconds that this took.</summary>
    public double AdvanceUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var start = Clock.Seconds;
        while (!condition())
        {
            if (Clock.Seconds - start > withinSeconds)
                throw new PlaytestException($"Still not so after {withinSeconds} s: {what}");
            Frame();
        }
        return Clock.Seconds - start;
    }

    /// <summary>Runs frames, without moving the clock, until a real web request has brought something about.</summary>
    public void AwaitBackgroundWork(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var happened = System.Threading.SpinWait.SpinUntil(
            () =>
            {
                Runtime.RunFrame();
                return condition();
            },
            TimeSpan.FromSeconds(30)
        );
        if (!happened)
            throw new PlaytestException($"The background work did not lead to: {what}");
    }

    /// <summary>Draws the present moment with the real renderer into a PNG file. This alone needs a display.</summary>
    public FrameCost Screenshot(string path, int width = 540)
    {
        Runtime.PoseAnimators();
        var window = Viewport.Window;
        return Snapshots.Save(Runtime, path, width, (int)MathF.Round(width * window.Height / window.Width));
    }

    /// <summary>Minimises the window and comes back after a while.</summary>
    public void StayAway(double seconds)
    {
        Runtime.NotifyFocus(false);
        Runtime.NotifyPause(true);
        Clock.Advance(seconds);
        Runtime.NotifyPause(false);
        Runtime.NotifyFocus(true);
        Frame();
    }

    /// <summary>Plays a stretch in which errors are expected, and gives them with any that were logged at launch.</summary>
    public List<string> CollectErrors(Action play)
    {
        expectingErrors = true;
        try
        {
            play();
        }
        finally
        {
            expectingErrors = false;
        }
        return Log.TakeErrors();
    }

    /// <summary>How many of the lines logged so far contain a text.</summary>
    public int CountLines(string piece) => Log.Lines.Count(line => line.Contains(piece));

    /// <summary>Ends the run as a killed process would: no quit handler gets to save.</summary>
    public void Kill() => ended = true;

    public void Dispose()
    {
        // First, so that nothing which a destruction handler stores reaches the disk; it would not in a real run.
        Runtime.Host.Preferences.Dispose();
        Runtime.Dispose();
    }

    internal void Quit()
    {
        if (!ended)
            Runtime.Quit();
        ended = true;
        ThrowOnErrors();
    }

    private void ReportMissedKey(string key, string? table)
    {
        // A phrase of "{key}" tokens is first tried as a key itself; its tokens are looked up, and reported, next.
        if (!key.Contains('{'))
            Log.Write(LogLevel.Error, $"There is no text '{key}'");
    }

    private void RunFrame(Action? draw)
    {
        Clock.Advance(FrameTime);
        Runtime.RunFrame(draw);
        ThrowOnErrors();
        AfterFrame?.Invoke();
    }

    private void ThrowOnErrors()
    {
        if (Log.HasErrors && !expectingErrors)
            throw new PlaytestException($"The game logged errors:\n{string.Join('\n', Log.TakeErrors())}");
    }
}
