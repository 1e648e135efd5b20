using System.Globalization;
using System.Runtime.InteropServices;

namespace Glowtown.Desktop;

/// <summary>Gathers the facts about the machine that the game may ask for.</summary>
internal static class ThisDevice
{
    public static DeviceFacts Describe(ProfileFolder profile, string graphicsDriver) =>
        new()
        {
            Language = CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture
                ? culture.TwoLetterISOLanguageName
                : "en",
            Region = RegionOf(CultureInfo.CurrentCulture.Name),
            OperatingSystem = RuntimeInformation.OSDescription,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            Name = Environment.MachineName,
            UniqueId = InstallationId(Path.Combine(profile.FolderPath, "installation-id")),
            GraphicsDevice = graphicsDriver,
            ProfileFolder = profile.FolderPath,
            CacheFolder = profile.CachePath,
        };

    private static string RegionOf(string locale) =>
        locale.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    /// <summary>A random number kept with the profile, which says nothing about the machine itself.</summary>
    private static string InstallationId(string path)
    {
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                id = kept;
            else
                File.WriteAllText(path, id.ToString("N"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // On a disk that cannot keep it, each run has its own.
        }
        return id.ToString("N");
    }
}
