using System.Runtime.InteropServices;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>
/// Holds one connection to the X server for the life of the process. A bare server restarts whenever its last client
/// leaves, and would now and then refuse the next window.
/// </summary>
internal static unsafe class X11Server
{
    private const int Attempts = 5;

    private static readonly TimeSpan RestartTime = TimeSpan.FromSeconds(0.1);

    public static bool IsReachable { get; } = Connect();

    private static bool Connect()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            return false;

        // Older versions of the library want this before any other call.
        ((delegate* unmanaged<int>)NativeLibrary.GetExport(library, "XInitThreads"))();
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (open(0) != 0)
                return true;
            Thread.Sleep(RestartTime);
        }
        return false;
    }
}
