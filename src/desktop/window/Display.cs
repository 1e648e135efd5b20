using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glowtown.Desktop;

/// <summary>The process's one native window and its OpenGL context; it opens hidden.</summary>
internal sealed unsafe class Display : IDisposable
{
    private const string NoDisplay = "There is no display to open a window on.";
    private const string NoOpenGl = "The window cannot be opened: a graphics driver with OpenGL 3.3 is needed.";

    /// <summary>The window library's codes for no OpenGL at all, too old a version, and no usable pixel format.</summary>
    private static readonly string[] OpenGlErrors = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public Display(Rl.ConfigFlags flags = 0)
    {
        if (OperatingSystem.IsLinux() && !X11Server.IsReachable)
            throw new DisplayException(NoDisplay);

        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WatchOpening);
        Raylib.SetConfigFlags(flags | Rl.ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Viewport.Width / 4, Viewport.Height / 4, App.ProductName);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Error);
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Asks for the window above the others with the focus, out of the taskbar when it was minimised; on X11 the
    /// requests have left for the server on return. The window manager has the last word.
    /// </summary>
    public static void BringForward()
    {
        // Restoring also ends a maximised state, which the player chose.
        if (Raylib.IsWindowMinimized())
            Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
        if (OperatingSystem.IsLinux() && X11Server.IsReachable)
            X11Server.Flush(((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))());
    }

    /// <summary>Raylib reports a failed opening only in its log, and then crashes; so the process ends here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WatchOpening(int level, sbyte* format, sbyte* arguments)
    {
        var failure = Rl.Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            "GLFW: Failed to initialize GLFW" => NoDisplay,
            "GLFW: Failed to initialize Window" => NoOpenGl,
            var line when OpenGlErrors.Any(line.StartsWith) => NoOpenGl,
            _ => null,
        };
        if (failure is null)
            return;
        Console.Error.WriteLine($"{App.ProductName}: {failure}");
        Environment.Exit(1);
    }
}
