using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Glowtown.Playtest;

/// <summary><c>playtest bench</c>: measures the game's speed, and prints the main figures last as one line of JSON.</summary>
internal static class BenchCommand
{
    public static int Run()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
#if DEBUG
        Console.WriteLine("This is a debug build: the figures say little about the game.");
#endif
        using var screen = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualScreen()
            : null;
        if (screen is not null)
            SetNativeVariable("DISPLAY", screen.Display, overwrite: 1);

        using var profile = new Profile { UtcNow = DateTime.UtcNow };
        var salon = new SalonBench();

        // First, while this process is as cold as a player's.
        profile.PlayHere(salon.Measure);
        EngineBench.Measure();
        var (bootSeconds, rssMb) = ExecutableBench.Measure(profile);

        Console.WriteLine(
            $"Measured on {RuntimeInformation.FrameworkDescription}, "
                + $"{(GCSettings.IsServerGC ? "server" : "workstation")} collector, {GCSettings.LatencyMode} latency"
        );
        if (File.Exists("/proc/loadavg"))
            Console.WriteLine(
                $"Load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores"
            );
        var figures = new
        {
            simMs = Math.Round(salon.SimMs, 3),
            frameMsP95 = Math.Round(salon.FrameMsP95, 1),
            windowMsP95 = Math.Round(salon.WindowMsP95, 1),
            openingMsP95 = Math.Round(salon.OpeningMsP95, 1),
            emptyFrameMs = Math.Round(salon.EmptyFrameMs, 1),
            worstOpenMs = Math.Round(salon.WorstOpenMs, 1),
            worstPlayMs = Math.Round(salon.WorstPlayMs, 1),
            allocKbPerFrame = Math.Round(salon.AllocKbPerFrame, 2),
            rssMb = Math.Round(rssMb),
            bootSeconds = Math.Round(bootSeconds, 2),
        };
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    // The framework keeps its own copy of the environment, which the window library does not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
