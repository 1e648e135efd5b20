namespace Glowtown.Engine;

/// <summary>Saves pictures of the screen.</summary>
public static class ScreenCapture
{
    /// <summary>Has the next drawn frame written, as a PNG file of that name, to the profile folder.</summary>
    public static void Save(string fileName) =>
        Runtime.Current.Graphics.CapturePath = Path.Combine(
            Runtime.Current.Host.Device.ProfileFolder,
            Path.GetFileName(fileName)
        );
}
