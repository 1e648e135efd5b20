using System.Reflection;

namespace Glowtown.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    private static readonly string[] LinkSchemes = ["http", "https", "mailto", "market"];

    public static string ProductName { get; } =
        typeof(App).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The package name by which stores and servers know the game.</summary>
    public static string Identifier => Settings.Get("appIdentifier", "com.velmora.glowtown");

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    public static Signal LowMemory => Runtime.Current.LowMemory;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Opens a web, mail or store address. Anything else could start a program, and is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !LinkSchemes.Contains(link.Scheme))
        {
            Log.Warning($"Not a link that can be opened: '{address}'.");
            return false;
        }
        Runtime.Current.Host.OpenLink?.Invoke(link);
        return true;
    }
}
