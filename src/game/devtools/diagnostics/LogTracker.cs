using System.Collections.Concurrent;

namespace Velmora.Cheats.Tools;

/// <summary>Keeps the last lines of the log for as long as it is switched on. It starts switched off.</summary>
public sealed class LogTracker : Component
{
    /// <summary>How the first line of a logged exception's stack trace begins.</summary>
    private const string StackStart = "\n   at ";

    /// <summary>How many lines are kept.</summary>
    internal int maxLogLength = 20;
    internal int fontSize = 14;

    /// <summary>How many characters of a stack trace are kept.</summary>
    internal int maxStackLength = 2000;

    // Any thread may log.
    private readonly ConcurrentQueue<string> log = new();

    public string LogText => string.Concat(log);

    public void Log(string message, string stackTrace, LogLevel type)
    {
        while (log.Count >= maxLogLength && log.TryDequeue(out _)) { }
        var stack = stackTrace[..Math.Min(stackTrace.Length, maxStackLength)];
        log.Enqueue($"{type.ToString().ToUpperInvariant()}:{message}\n{stack}\n");
    }

    protected override void OnEnable() => Glowtown.Engine.Log.Written += Keep;

    protected override void OnStart() => Owner.SetActive(false);

    protected override void OnDisable() => Glowtown.Engine.Log.Written -= Keep;

    private void Keep(LogLevel level, string line)
    {
        if (line.IndexOf(StackStart, StringComparison.Ordinal) is >= 0 and var end)
            Log(line[..end].TrimEnd(), line[(end + 1)..], level);
        else
            Log(line, "", level);
    }
}
