using System.ComponentModel;
using System.Diagnostics;

namespace Glowtown.Desktop;

/// <summary>Hands an address to the program that the system has for it.</summary>
internal static class LinkOpener
{
    public static void Open(Uri link) => _ = OpenAndWatch(link);

    /// <summary>The address is one escaped argument, and no command shell ever sees it.</summary>
    internal static ProcessStartInfo CommandFor(Uri link) =>
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);

    private static async Task OpenAndWatch(Uri link)
    {
        try
        {
            using var opener = Process.Start(CommandFor(link))!;
            await opener.WaitForExitAsync();
            if (opener.ExitCode != 0)
                Log.Warning($"No program here opens {link.Scheme} links.");
        }
        catch (Win32Exception error)
        {
            Log.Warning($"A link cannot be opened: {error.Message}");
        }
    }
}
