/*
 * Parses the options into a record, then walks the tour's legs in each chosen language, saving
 * pictures and gathering faults. Parse handles the first option, leaves the rest to recursion and
 * lays its own value on top, so "--width 300 --width 400" gives 300, and one bad option makes the
 * whole result null. Run sees to a display, hands the trips to Photograph in parallel and returns
 * 1 if there was any fault.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Glowtown.Playtest;

/// <summary><c>playtest shots</c>: takes the tour and saves a picture of each screen as DIR/LANGUAGE/SCREEN.png.</summary>
/// <param name="Window">The shape of the window to play in; none for one of the screen's own shape.</param>
internal sealed record ShotsCommand(string Folder, string[] Languages, int Width, Vector2? Window = null)
{
    private const int DefaultWidth = 540;
    /// <summary>
    /// Games can overlap because Profile.Play runs each in its own copy of the code; this caps how
    /// many do.
    /// </summary>
    private const int LegsAtOnce = 4;

    /// <summary>Null when an option is not understood.</summary>
    public static ShotsCommand? Parse(string folder, string[] options) =>
        options switch
        {
            [] => new ShotsCommand(folder, [.. Tour.Languages], DefaultWidth),
            ["--language", var language, .. var rest] when Tour.Languages.Contains(language) => Parse(folder, rest)
                is { } command
                ? command with
                {
                    Languages = [language],
                }
                : null,
            ["--width", var text, .. var rest]
                when int.TryParse(text, CultureInfo.InvariantCulture, out var width) && width is >= 90 and <= 2160 =>
                Parse(folder, rest) is { } command ? command with { Width = width } : null,
            ["--window", var text, .. var rest] when ParseSize(text) is { } window => Parse(folder, rest) is { } command
                ? command with
                {
                    Window = window,
                }
                : null,
            _ => null,
        };

    /// <summary>
    /// "540x960" gives (540, 960). "540", "540x" and "540X960" give null, as does a side outside 90
    /// to 4096, and Parse then refuses the whole command.
    /// </summary>
    private static Vector2? ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(down, CultureInfo.InvariantCulture, out var height)
        && width is >= 90 and <= 4096
        && height is >= 90 and <= 4096
            ? new Vector2(width, height)
            : null;

    public int Run()
    {
        using var screen = OpenScreenIfNone();
        // ToList makes the trips run here, while the screen is still open. AsOrdered sorts the
        // faults by language and then leg, whichever trip ends first.
        var faults = (from language in Languages from leg in Tour.Legs select (language, leg))
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(LegsAtOnce)
            .SelectMany(trip => Photograph(trip.leg, trip.language))
            .ToList();

        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"The pictures are in {Folder}. Faults: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static VirtualScreen? OpenScreenIfNone()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;

        // The window library reads the native environment, of which .NET changes only a copy.
        var screen = new VirtualScreen();
        // DISPLAY may exist but be empty here; without overwrite it would stay empty.
        _ = setenv("DISPLAY", screen.Display, overwrite: 1);
        return screen;
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    private IEnumerable<string> Photograph(string leg, string language)
    {
        // Legs of one language share this folder, so a screen's name has to be unique across the
        // legs.
        var (folder, width) = (Directory.CreateDirectory(Path.Combine(Folder, language)).FullName, Width);
        return Tour.Take(
                leg,
                language,
                (game, screen) => game.Screenshot(Path.Combine(folder, $"{screen}.png"), width),
                Window
            )
            .Select(fault => $"{language}: {fault}");
    }
}
