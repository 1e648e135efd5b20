namespace Glowtown.Desktop;

/// <summary>Sets the game up on this machine, runs it in a window until it is closed, and puts everything away.</summary>
internal static class DesktopGame
{
    /// <summary>Gives the process's exit code.</summary>
    public static int Run(Func<ContentCatalog> createCatalog)
    {
        using var profile = ProfileFolder.TryClaim(ProfileFolder.DefaultPath);
        if (profile is null)
            return Refuse(ProfileFolder.DefaultPath);

        using var log = new LogFile(profile.LogPath);
        using var bell = profile.IsHeld ? LaunchBell.TryListen(ProfileFolder.BellPathIn(profile.FolderPath)) : null;
        try
        {
            Play(createCatalog, profile, log, bell);
            return 0;
        }
        catch (DisplayException error)
        {
            return Fail(error.Message);
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, error.ToString());
            return Fail($"The game has stopped because of an error; see {profile.LogPath}.");
        }
    }

    private static void Play(Func<ContentCatalog> createCatalog, ProfileFolder profile, LogFile log, LaunchBell? bell)
    {
        using var signals = new QuitSignals();
        using var window = new GameWindow(Path.Combine(profile.FolderPath, WindowPlace.FileName));
        using var preferences = new PreferenceStore(profile.PreferencesPath, log, Data.LastingPreferences.Keys);
        using var speakers = Speakers.TryOpen();
        var host = new Host
        {
            Clock = new SystemClock(),
            RandomSeed = Random.Shared.Next(),
            Log = log,
            Preferences = preferences,
            Audio = speakers?.Mixer,
            Pointer = new SystemPointer(() => window.PointerArea),
            Device = ThisDevice.Describe(profile, Gl.Driver),
            Settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name), log),
            TextMeasurer = new FontMeasurer(),
            OpenLink = LinkOpener.Open,
            DecodeImage = ImageFiles.Decode,
            FlushGraphics = Gl.Finish,
        };

        using var runtime = new Runtime(host, createCatalog());
        Log.Info($"{App.ProductName} {App.Version} on {host.Device.OperatingSystem}, {host.Device.GraphicsDevice}");
        if (speakers is null)
            Log.Info("There is no sound device; the game is silent.");
        runtime.Start();
        try
        {
            new GameLoop(runtime, window, bell).RunUntil(() => signals.Received);
        }
        finally
        {
            // Also after a failure of the window or the driver: the player's progress is still good.
            runtime.Quit();
        }
    }

    /// <summary>
    /// Another copy has the profile: it is asked to bring its window forward, or a small window says why nothing opens.
    /// </summary>
    private static int Refuse(string profilePath)
    {
        if (LaunchBell.Ring(ProfileFolder.BellPathIn(profilePath)))
        {
            // The running copy has asked for its window in front of the player, so this launch has done its work.
            Console.Error.WriteLine(
                $"{App.ProductName}: The game is already running; its window has been asked to come forward."
            );
            return 0;
        }

        const string Message = "The game is already running; close the other window first.";
        var code = Fail(Message);
        RefusalWindow.Show(Message);
        return code;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"{App.ProductName}: {message}");
        return 1;
    }
}
