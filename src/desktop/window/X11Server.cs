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
    private const nint Cardinal = 6;

    private static readonly TimeSpan RestartTime = TimeSpan.FromSeconds(0.1);
    private static nint library;
    private static nint display;

    public static bool IsReachable { get; } = Connect();

    /// <summary>
    /// The part of the screen that the desktop's own panels leave to windows, as the window manager tells it; none
    /// without one.
    /// </summary>
    public static WindowPlace? WorkArea()
    {
        if (display == 0)
            return null;
        var root = ((delegate* unmanaged<nint, nint>)Export("XDefaultRootWindow"))(display);
        var desktop = Cardinals(root, "_NET_CURRENT_DESKTOP") is [var current] ? (int)current : 0;
        return Cardinals(root, "_NET_WORKAREA") is { } areas && areas.Length >= 4 * (desktop + 1)
            ? new WindowPlace(
                (int)areas[4 * desktop],
                (int)areas[4 * desktop + 1],
                (int)areas[4 * desktop + 2],
                (int)areas[4 * desktop + 3]
            )
            : null;
    }

    private static bool Connect()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out library))
            return false;

        // Older versions of the library want this before any other call.
        ((delegate* unmanaged<int>)Export("XInitThreads"))();
        var open = (delegate* unmanaged<nint, nint>)Export("XOpenDisplay");
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if ((display = open(0)) != 0)
                return true;
            Thread.Sleep(RestartTime);
        }
        return false;
    }

    /// <summary>A property of 32-bit numbers, which the library hands over as longs; none when it is not set.</summary>
    private static nint[]? Cardinals(nint window, string name)
    {
        if (window == 0)
            return null;
        var atom = ((delegate* unmanaged<nint, byte*, int, nint>)Export("XInternAtom"));
        var getProperty = (delegate* unmanaged<
            nint,
            nint,
            nint,
            nint,
            nint,
            int,
            nint,
            nint*,
            int*,
            nuint*,
            nuint*,
            nint**,
            int>)Export("XGetWindowProperty");
        var free = (delegate* unmanaged<void*, int>)Export("XFree");

        var text = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        nint property;
        fixed (byte* letters = text)
            property = atom(display, letters, 1);
        if (property == 0)
            return null;

        nint type;
        int format;
        nuint count,
            left;
        nint* values = null;
        var failed = getProperty(display, window, property, 0, 64, 0, Cardinal, &type, &format, &count, &left, &values);
        try
        {
            return failed == 0 && values != null && format == 32 ? new Span<nint>(values, (int)count).ToArray() : null;
        }
        finally
        {
            if (values != null)
                free(values);
        }
    }

    /// <summary>Sends what a connection has queued to the server, without waiting for it.</summary>
    public static void Flush(nint connection)
    {
        if (connection != 0)
            ((delegate* unmanaged<nint, int>)Export("XFlush"))(connection);
    }

    /// <summary>A function of the X11 library, once <see cref="IsReachable"/> has loaded it.</summary>
    public static nint Export(string name) => NativeLibrary.GetExport(library, name);
}
