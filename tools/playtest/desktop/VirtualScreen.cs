using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glowtown.Playtest;

/// <summary>
/// An X server with no monitor, whose pixels can be read and whose mouse can be moved. It ends with this process,
/// however this process ends, and so does its window manager.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private const string WindowManager = "openbox";

    private readonly TiedProcess server;
    private readonly SafeFileHandle dump;
    private TiedProcess? windowManager;

    public VirtualScreen(int width = 720, int height = 1120)
    {
        var folder = Directory.CreateTempSubdirectory("glowtown-screen-");
        try
        {
            string[] arguments =
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{width}x{height}x24",
                "-noreset",
                "-fbdir",
                folder.FullName,
            ];
            // Should this process end before the folder goes below, the server's watcher removes it.
            server = new TiedProcess("Xvfb", arguments, leftover: folder.FullName);
            Display =
                $":{server.StandardOutput.ReadLine() ?? throw new PlaytestException(server.StandardError.ReadToEnd())}";
            // The server has made its screen's file before it tells its number. Read through a handle, the file needs
            // no name, so its folder can go at once, and is not left behind even if the watcher is killed too.
            dump = File.OpenHandle(
                Path.Combine(folder.FullName, "Xvfb_screen0"),
                share: FileShare.ReadWrite | FileShare.Delete
            );
        }
        catch
        {
            // A server that gave no number or no screen is of no use, and would otherwise stay until this process ends.
            server?.Dispose();
            throw;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Display { get; }

    /// <summary>How many different colours are on the screen: a handful while it is blank, thousands for a picture.</summary>
    public int CountColours()
    {
        var (dump, start, _) = ReadDump();
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(start)).ToArray().Distinct().Count();
    }

    /// <summary>How many different colours are within an area of the screen, measured from its top left.</summary>
    public int CountColours(int x, int y, int width, int height)
    {
        var (dump, start, rowLength) = ReadDump();
        var colours = new HashSet<int>();
        for (var row = y; row < y + height; row++)
            colours.UnionWith(
                MemoryMarshal.Cast<byte, int>(dump.AsSpan(start + row * rowLength + 4 * x, 4 * width)).ToArray()
            );
        return colours.Count;
    }

    /// <summary>The colour of one pixel, measured from the top left, as red, green and blue.</summary>
    public (int Red, int Green, int Blue) ColourAt(int x, int y)
    {
        var (dump, start, rowLength) = ReadDump();
        var pixel = dump.AsSpan(start + y * rowLength + 4 * x);
        return (pixel[2], pixel[1], pixel[0]);
    }

    /// <summary>Where the mouse's pointer is, from the top left of the screen.</summary>
    public (int X, int Y) PointerLocation()
    {
        // "x:12 y:34 screen:0 window:56"
        var fields = Xdotool("getmouselocation").Split(' ');
        return (
            int.Parse(fields[0][2..], CultureInfo.InvariantCulture),
            int.Parse(fields[1][2..], CultureInfo.InvariantCulture)
        );
    }

    /// <summary>A window's place and size on the screen, from its top left; nothing while it cannot be found.</summary>
    public (int X, int Y, int Width, int Height) PlaceOf(string window)
    {
        // A window that is being remapped is briefly not to be found.
        var told = Xdotool("getwindowgeometry", window);
        if (!told.Contains("Position: ") || !told.Contains("Geometry: "))
            return default;
        var corner = told.Split("Position: ")[1].Split(' ')[0].Split(',').Select(int.Parse).ToArray();
        var size = told.Split("Geometry: ")[1].Split('x').Select(int.Parse).ToArray();
        return (corner[0], corner[1], size[0], size[1]);
    }

    /// <summary>The server keeps the screen in an X window dump: a header, a colour map, and four bytes a pixel.</summary>
    private (byte[] Dump, int Start, int RowLength) ReadDump()
    {
        var bytes = new byte[RandomAccess.GetLength(dump)];
        for (var read = 0; read < bytes.Length; )
            read += RandomAccess.Read(dump, bytes.AsSpan(read), read);
        return (bytes, Field(0) + 12 * Field(19), Field(12));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4 * index));
    }

    /// <summary>Starts a window manager, which ends with the screen; false when none is installed.</summary>
    public bool TryStartWindowManager()
    {
        if (!TiedProcess.IsInstalled(WindowManager))
            return false;
        windowManager = new TiedProcess(WindowManager, [], new Dictionary<string, string> { ["DISPLAY"] = Display });
        return true;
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
        windowManager?.Dispose();
        server.Dispose();
        dump.Dispose();
    }
}
