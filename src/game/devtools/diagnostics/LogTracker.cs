namespace Velmora.Cheats.Tools;

/// <summary>Keeps the last log lines that it is given. It starts switched off, and nothing feeds it in this build.</summary>
public sealed class LogTracker : Component
{
    /// <summary>How many lines are kept.</summary>
    internal int maxLogLength = 20;
    internal int fontSize = 14;

    /// <summary>How many characters of a stack trace are kept.</summary>
    internal int maxStackLength = 2000;

    private readonly Queue<string> log = new();

    public string LogText => string.Concat(log);

    public void Log(string message, string stackTrace, LogLevel type)
    {
        if (log.Count >= maxLogLength)
            log.TryDequeue(out _);
        var stack = stackTrace[..Math.Min(stackTrace.Length, maxStackLength)];
        log.Enqueue($"{type.ToString().ToUpperInvariant()}:{message}\n{stack}\n");
    }

    protected override void OnStart() => Owner.SetActive(false);
}
