/*
 * Checks that a virtual screen leaves no processes behind, whether its owner is killed or the
 * screen never starts. Both tests launch a separate holder process through StartHolder, read the
 * one line it prints about its screen, and follow its descendants with ProcessTable. A separate
 * process is needed because the first test has to kill the owner outright.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Threading;
using Glowtown.Playtest;
using static Glowtown.Tests.ProcessTable;

namespace Glowtown.Tests;

public sealed class VirtualScreenTests
{
    [Fact]
    public void AScreenAndItsWindowManagerEndWithTheProcessThatStartedThemEvenWhenItIsKilled()
    {
        using var holder = StartHolder();
        var told = holder.StandardOutput.ReadLine();
        // Taken before the kill, because orphans get another parent and could no longer be found
        // from the holder's id.
        var tied = DescendantsOf(holder.Id);
        var started = tied.Where(pid => Read(pid, "comm") is "Xvfb\n" or "openbox\n").ToList();
        // The command line separates its arguments with NUL characters; the folder is the argument
        // after -fbdir.
        var screenFolder = started
            .Select(pid => Read(pid, "cmdline").Split('\0'))
            .Single(arguments => arguments[0] == "Xvfb")
            .SkipWhile(argument => argument != "-fbdir")
            .ElementAt(1);
        // The screen's start removes its folder as soon as it has the screen's file open. Put back as a start cut short
        // by the kill would leave it, the folder is the server's watcher's alone to remove.
        Directory.CreateDirectory(screenFolder);
        File.WriteAllText(Path.Combine(screenFolder, "Xvfb_screen0"), "");

        holder.Kill();
        holder.WaitForExit();
        // Waits for the watchers as well as the programs, since the folder is a watcher's to
        // remove. After 30 seconds the checks run regardless.
        for (var waited = Stopwatch.StartNew(); tied.Any(IsRunning) && waited.Elapsed.TotalSeconds < 30; )
            Thread.Sleep(50);
        var left = started.Where(IsRunning).ToList();
        // Survivors are killed before the asserts, so a failing test does not leave them running.
        left.ForEach(pid => Process.GetProcessById(pid).Kill());

        // A holder that says "alone" has a screen without a window manager, hence one program and
        // not two.
        Assert.Equal(told == "alone" ? 1 : 2, started.Count);
        Assert.Empty(left);
        Assert.False(Directory.Exists(screenFolder));
    }

    [Theory]
    [InlineData("echo 99; exec sleep 600")]
    [InlineData("echo 'no screen for you' >&2")]
    [SupportedOSPlatform("linux")]
    public void AServerThatGivesNoScreenIsEndedAsTheScreenFailsToStart(string server)
    {
        var programs = Directory.CreateTempSubdirectory("glowtown-programs-");
        try
        {
            var xvfb = Path.Combine(programs.FullName, "Xvfb");
            File.WriteAllText(xvfb, $"#!/bin/sh\n{server}\n");
            File.SetUnixFileMode(xvfb, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            using var holder = StartHolder(programs.FullName);
            try
            {
                var told = holder.StandardOutput.ReadLine();
                // The holder is still alive here, so its children must have been ended by the
                // failed start and not by the holder's own end.
                var left = DescendantsOf(holder.Id).Where(IsRunning).ToList();

                Assert.StartsWith("no screen: ", told);
                Assert.Empty(left);
            }
            finally
            {
                holder.Kill();
                holder.WaitForExit();
            }
        }
        finally
        {
            programs.Delete(recursive: true);
        }
    }

    /// <param name="programs">A folder whose programs come before the system's.</param>
    private static Process StartHolder(string? programs = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(VirtualScreen).Assembly.Location, ScreenHolder.Command])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = null },
        };
        // The folder goes in front of the old path, so its Xvfb is found first while the other
        // programs still come from the system.
        if (programs is not null)
            start.Environment["PATH"] = $"{programs}{Path.PathSeparator}{start.Environment["PATH"]}";
        return Process.Start(start)!;
    }
}
