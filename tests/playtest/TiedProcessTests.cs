/*
 * Checks that disposing of a TiedProcess ends a stubborn program and the shell watching over it in
 * limited time. Each case starts a real program, finds its watcher through ProcessTable, times the
 * disposal and then looks for survivors.
 */
using System.Diagnostics;
using Glowtown.Playtest;
using static Glowtown.Tests.ProcessTable;

namespace Glowtown.Tests;

public sealed class TiedProcessTests
{
    /// <param name="stopWatcher">Whether the shell between is stopped too, so that only the disposal can end them.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AProgramThatIgnoresTheRequestToEndIsKilledWithinABound(bool stopWatcher)
    {
        // An ignored signal stays ignored across exec, and exec keeps the process id, so the
        // number echoed is that of the sleep itself.
        var tied = new TiedProcess("sh", ["-c", "trap '' TERM; echo $$; exec sleep 600"]);
        var program = int.Parse(tied.StandardOutput.ReadLine()!);
        var watcher = Status(program)!.Value.Parent;
        try
        {
            if (stopWatcher)
                Signal("STOP", watcher);
            var took = Stopwatch.StartNew();
            var disposal = Task.Run(tied.Dispose);
            // The delay bounds the wait, so a disposal that hangs fails the test instead of
            // blocking it.
            var ended = await Task.WhenAny(disposal, Task.Delay(TiedProcess.DisposePatience * 2)) == disposal;
            took.Stop();

            Assert.True(ended);
            // Left to itself, the shell kills the program before the disposal would have to.
            Assert.InRange(
                took.Elapsed,
                TiedProcess.Patience,
                stopWatcher ? TiedProcess.DisposePatience * 2 : TiedProcess.DisposePatience
            );
            Assert.False(IsRunning(program));
            Assert.False(IsRunning(watcher));
        }
        finally
        {
            // KILL also ends a stopped process, so a failed case leaves neither behind.
            foreach (var pid in new[] { program, watcher }.Where(IsRunning))
                Signal("KILL", pid);
        }
    }

    private static void Signal(string name, int pid)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{pid}"]);
        kill.WaitForExit();
    }
}
