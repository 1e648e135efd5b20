/*
 * Runs the game as a separate process on a virtual screen, prints its launch time and its
 * processor use, and returns the launch time and the peak memory. Measure copies the save into
 * place before the process starts, waits for the ready note in the log, and then samples the
 * playing game and, if a window manager runs, the minimised one.
 */
using System.Diagnostics;
using System.Threading;

namespace Glowtown.Playtest;

/// <summary>Measures the real executable from outside: its launch, its memory, and what it costs while minimised.</summary>
internal static class ExecutableBench
{
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(4);

    /// <summary>Launches the game on the save of a profile.</summary>
    public static (double BootSeconds, double RssMb) Measure(Profile saved)
    {
        var folder = Directory.CreateDirectory(Path.Combine(saved.Folder, App.ProductName));
        // Does not overwrite, so it throws if the folder already holds a copy from an earlier run.
        File.Copy(saved.PreferencesPath, Path.Combine(folder.FullName, Path.GetFileName(saved.PreferencesPath)));
        using var screen = new VirtualScreen();
        var canMinimise = screen.TryStartWindowManager();

        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(saved.Folder, screen);
        game.WaitUntil(() => game.Log.Contains(Game.Initializer.ReadyNote));
        var bootSeconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"Launch: {bootSeconds:F2} s, {game.ProcessorTime.TotalSeconds:F1} s of processor time");

        Console.WriteLine($"Playing: {ShareOfACore(game, PlayTime):P0} of a core");
        // Read before minimising, so it covers the launch and the playing time.
        var rssMb = game.PeakMemory / (1024.0 * 1024);
        if (canMinimise)
        {
            game.Minimise();
            // Lets the work of minimising itself pass before the sample begins.
            Thread.Sleep(SettlingTime);
            Console.WriteLine($"Minimised: {ShareOfACore(game, MinimisedTime):P1} of a core");
        }
        else
        {
            Console.WriteLine("Minimised: not measured, since that needs the window manager openbox");
        }

        // A failing exit code throws, so no figures are returned for a game that ended badly.
        if (game.Quit() is { Code: not 0 } end)
            throw new PlaytestException($"The game failed: {end.ErrorOutput}");
        return (bootSeconds, rssMb);
    }

    private static double ShareOfACore(GameProcess game, TimeSpan span)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(span);
        // For example, 3 s of processor time over a span of 12 s gives 0.25, printed as 25
        // percent.
        return (game.ProcessorTime - before) / span;
    }
}
