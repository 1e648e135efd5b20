using System.Diagnostics;
using System.Threading;
using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class VirtualScreenTests
{
    [Fact]
    public void AScreenAndItsWindowManagerEndWithTheProcessThatStartedThemEvenWhenItIsKilled()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(VirtualScreen).Assembly.Location, ScreenHolder.Command])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = null },
        };
        using var holder = Process.Start(start)!;
        var told = holder.StandardOutput.ReadLine();
        var started = DescendantsOf(holder.Id).Where(pid => Read(pid, "comm") is "Xvfb\n" or "openbox\n").ToList();
        var screenFolder = started
            .Select(pid => Read(pid, "cmdline").Split('\0'))
            .Single(arguments => arguments[0] == "Xvfb")
            .SkipWhile(argument => argument != "-fbdir")
            .ElementAt(1);

        holder.Kill();
        holder.WaitForExit();
        for (var waited = Stopwatch.StartNew(); started.Any(IsRunning) && waited.Elapsed.TotalSeconds < 30; )
            Thread.Sleep(50);
        var left = started.Where(IsRunning).ToList();
        left.ForEach(pid => Process.GetProcessById(pid).Kill());

        Assert.Equal(told == "alone" ? 1 : 2, started.Count);
        Assert.Empty(left);
        Assert.False(Directory.Exists(screenFolder));
    }

    private static List<int> DescendantsOf(int root)
    {
        var parents = Directory
            .GetDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => int.Parse(name!))
            .Select(pid => (Pid: pid, Status(pid)?.Parent))
            .ToList();
        List<int> found = [root];
        for (var i = 0; i < found.Count; i++)
            found.AddRange(parents.Where(process => process.Parent == found[i]).Select(process => process.Pid));
        return found[1..];
    }

    private static bool IsRunning(int pid) => Status(pid) is { State: not 'Z' };

    /// <summary>From the fields after the program's name, which may itself hold spaces and brackets.</summary>
    private static (char State, int Parent)? Status(int pid)
    {
        var fields = Read(pid, "stat") is { Length: > 0 } stat ? stat[(stat.LastIndexOf(')') + 2)..].Split(' ') : null;
        return fields is null ? null : (fields[0][0], int.Parse(fields[1]));
    }

    private static string Read(int pid, string file)
    {
        try
        {
            return File.ReadAllText($"/proc/{pid}/{file}");
        }
        catch (IOException)
        {
            return "";
        }
    }
}
