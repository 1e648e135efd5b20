using System.Diagnostics;

namespace Glowtown.Playtest;

/// <summary>A program that ends with this process, however this one ends, even killed outright.</summary>
/// <remarks>
/// A small shell stands between. Its input is a pipe that only this process holds open, so it reads to the end when
/// this process is gone, and then it ends the program. The shell outlasts the signals that a terminal sends to the
/// whole group: the program, which it runs in the background, ignores some of them and would be left behind. A
/// program that does not end when asked is killed after <see cref="Patience"/>.
/// </remarks>
internal sealed class TiedProcess : IDisposable
{
    private const string Watch = """
        trap : INT HUP TERM
        steps=$1
        leftover=$2
        shift 2
        "$@" &
        program=$!
        exec >/dev/null 2>&1
        read -r _
        kill "$program"
        while [ "$steps" -gt 0 ] && kill -0 "$program"; do
            sleep 0.05
            steps=$((steps - 1))
        done
        [ "$steps" -gt 0 ] || kill -KILL "$program"
        wait "$program"
        [ -z "$leftover" ] || rm -rf -- "$leftover"
        """;

    /// <summary>How long a program is given to end once asked, before it is killed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>How long <see cref="Dispose"/> waits for the shell, which should end soon after the program.</summary>
    public static readonly TimeSpan DisposePatience = Patience + TimeSpan.FromSeconds(3);

    /// <summary>How often the shell looks whether the program has ended, which its script says too.</summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(0.05);

    private readonly Process watcher;

    /// <param name="environment">Variables that the program gets besides this process's own.</param>
    /// <param name="leftover">A folder of the program's, removed once it has ended.</param>
    public TiedProcess(
        string program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null,
        string? leftover = null
    )
    {
        var start = new ProcessStartInfo(
            "sh",
            ["-c", Watch, "tied", $"{(int)(Patience / LookEvery)}", leftover ?? "", program, .. arguments]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        watcher = Process.Start(start)!;
    }

    /// <summary>The program's own output: the shell lets go of it once the program is started.</summary>
    public StreamReader StandardOutput => watcher.StandardOutput;

    public StreamReader StandardError => watcher.StandardError;

    /// <summary>Whether a program of this name can be found on the path.</summary>
    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Ends the program, and waits until it has ended; kills the shell and all below it if it lingers.</summary>
    public void Dispose()
    {
        watcher.StandardInput.Close();
        if (!watcher.WaitForExit(DisposePatience))
        {
            watcher.Kill(entireProcessTree: true);
            watcher.WaitForExit();
        }
        watcher.Dispose();
    }
}
