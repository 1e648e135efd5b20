namespace Glowtown.Desktop;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
internal sealed class ProfileFolder : IDisposable
{
    private readonly FileStream? claim;

    private ProfileFolder(string path, FileStream? claim) => (FolderPath, this.claim) = (path, claim);

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            App.ProductName
        );

    public string FolderPath { get; }
    public string PreferencesPath => Path.Combine(FolderPath, "preferences.json");
    public string LogPath => Path.Combine(FolderPath, "game.log");
    public string CachePath => Path.Combine(FolderPath, "cache");

    /// <summary>Whether this process holds the folder, rather than only using it because it cannot be locked.</summary>
    public bool IsHeld => claim is not null;

    /// <summary>Where the game that holds the folder listens for later launches.</summary>
    public static string BellPathIn(string path) => Path.Combine(path, "running.sock");

    /// <summary>Takes the folder for this process; none when another running game has it.</summary>
    public static ProfileFolder? TryClaim(string path)
    {
        try
        {
            CreateForOwner(path);
            // The system drops this lock with the process, so a crash leaves nothing stale behind.
            var claim = new FileStream(
                Path.Combine(path, "running.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            );
            return new ProfileFolder(path, claim);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk must not keep the player out; the preferences report it and keep trying.
            return new ProfileFolder(path, null);
        }
    }

    public void Dispose() => claim?.Dispose();

    private static void CreateForOwner(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static bool IsHeldByAnother(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        var wouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;
        return error.HResult == WindowsSharingViolation || error.HResult == wouldBlock;
    }
}
