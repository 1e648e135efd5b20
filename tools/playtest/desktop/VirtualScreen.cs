using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glowtown.Playtest;

/// <summary>An X server with no monitor, whose pixels can be read and whose mouse can be moved.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glowtown-screen-");
    private readonly Process server;
    private Process? windowManager;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "720x1120x24", "-noreset", "-fbdir", folder.FullName];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Display =
            $":{server.StandardOutput.ReadLine() ?? throw new PlaytestException(server.StandardError.ReadToEnd())}";
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Display { get; }

    /// <summary>How many different colours are on the screen: a handful while it is blank, thousands for a picture.</summary>
    public int CountColours()
    {
        // The server keeps the screen in an X window dump: a header, a colour map, and four bytes a pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = Field(0) + 12 * Field(19);
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(start)).ToArray().Distinct().Count();

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    /// <summary>Starts a window manager, which ends with the screen; false when none is installed.</summary>
    public bool TryStartWindowManager()
    {
        try
        {
            var start = new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["DISPLAY"] = Display;
            windowManager = Process.Start(start);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Gives the keyboard to the screen itself, away from every window.</summary>
    public void FocusNoWindow() => Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", ""));

    /// <summary>Runs xdotool on this screen and gives what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        GameProcess.Terminate(server);
        server.Dispose();
        windowManager?.Dispose();
        folder.Delete(recursive: true);
    }
}
