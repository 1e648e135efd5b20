using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;
using System.Threading;

namespace Glowtown.Playtest;

/// <summary>The real executable, in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly StringBuilder errorOutput = new();
    private readonly VirtualScreen? screen;

    /// <param name="home">Stands in for the user's application-data folder.</param>
    /// <param name="screen">Where the window opens; none to start with no display.</param>
    /// <param name="environment">Further variables, such as those that make the graphics driver weaker.</param>
    public GameProcess(string home, VirtualScreen? screen, IReadOnlyDictionary<string, string>? environment = null)
    {
        this.screen = screen;
        ProfileFolder = Path.Combine(home, App.ProductName);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Glowtown.dll")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_CONFIG_HOME"] = home,
                ["DISPLAY"] = screen?.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["LC_ALL"] = "en_US.UTF-8",
            },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errorOutput)
                errorOutput.Append(line.Data is null ? "" : $"{line.Data}\n");
        };
        process.Start();
        process.BeginErrorReadLine();
    }

    public string ProfileFolder { get; }

    /// <summary>What the game has said on its standard error so far.</summary>
    public string ErrorOutput
    {
        get
        {
            lock (errorOutput)
                return errorOutput.ToString();
        }
    }

    public string Log =>
        Path.Combine(ProfileFolder, "game.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>The most memory that has been resident so far, in bytes.</summary>
    public long PeakMemory => Refreshed.PeakWorkingSet64;

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    /// <summary>The game's window, as xdotool names it.</summary>
    public string Window => screen!.Xdotool("search", "--onlyvisible", "--name", App.ProductName);

    /// <summary>Waits, in real time, for something that the running game should bring about.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new PlaytestException($"Never came about: {what}\n{Log}");
        }
    }

    /// <summary>Clicks at a point of the game's logical screen.</summary>
    public void Click(Vector2 point) => Mouse(point, "click", "1");

    /// <summary>Moves the mouse to a point of the game's logical screen, and presses or lets go if asked.</summary>
    public void Mouse(Vector2 point, params string[] then)
    {
        var (x, y) = InWindow(point);
        screen!.Xdotool(["mousemove", "--window", Window, $"{x}", $"{y}", .. then]);
    }

    /// <summary>A point of the game's logical screen, in pixels from the top left of the virtual screen.</summary>
    public (int X, int Y) OnScreen(Vector2 point)
    {
        var (x, y) = InWindow(point);
        var place = screen!.PlaceOf(Window);
        return (place.X + x, place.Y + y);
    }

    private (int X, int Y) InWindow(Vector2 point)
    {
        var size = screen!
            .Xdotool("getwindowgeometry", Window)
            .Split("Geometry: ")[1]
            .Split('x')
            .Select(int.Parse)
            .ToArray();
        // The screen lies whole in the middle of the window, whatever its shape.
        var scale = MathF.Min(size[0] / (float)Viewport.Width, size[1] / (float)Viewport.Height);
        var corner = (new Vector2(size[0], size[1]) - Viewport.Size * scale) / 2;
        return ((int)(corner.X + point.X * scale), (int)(corner.Y + (Viewport.Height - point.Y) * scale));
    }

    /// <summary>Whether the game's window has the keyboard.</summary>
    public bool HasFocus => screen!.Xdotool("getwindowfocus") == Window;

    /// <summary>This needs a window manager on the screen.</summary>
    public void Minimise() => screen!.Xdotool("windowminimize", Window);

    /// <summary>Asks the game to end, as the system does at shutdown.</summary>
    public (int Code, string ErrorOutput) Quit()
    {
        Terminate(process);
        return WaitForExit();
    }

    public (int Code, string ErrorOutput) WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new PlaytestException($"The game does not end.\n{Log}");
        // Only this overload waits until everything that the game said has been read.
        process.WaitForExit();
        return (process.ExitCode, ErrorOutput);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>Sends SIGTERM, which the framework has no call for, and waits for the end.</summary>
    private static void Terminate(Process target)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {target.Id}"]);
        target.WaitForExit(Patience);
    }
}
