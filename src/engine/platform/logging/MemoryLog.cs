using System.Collections.Concurrent;

namespace Glowtown.Engine;

/// <summary>A log that is kept in memory, for runs with no window.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> entries = new();
    private readonly ConcurrentQueue<string> errors = new();

    public IEnumerable<string> Lines => entries.Select(entry => entry.Message);

    public IEnumerable<string> Warnings =>
        entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>Whether there are errors that nobody has taken yet.</summary>
    public bool HasErrors => !errors.IsEmpty;

    public void Write(LogLevel level, string message)
    {
        entries.Enqueue((level, message));
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }

    /// <summary>Forgets the lines so far, which a long run has no room for. Errors stay until they are taken.</summary>
    public void ClearLines() => entries.Clear();

    /// <summary>The errors since the last call. Taking them marks them as expected.</summary>
    public List<string> TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }
}
