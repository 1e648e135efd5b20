using System.Text.RegularExpressions;

namespace Glowtown.Playtest;

/// <summary>Passes log lines on, making an error of the warning about a missing sound.</summary>
internal sealed partial class StrictLog(ILogSink next) : ILogSink
{
    [GeneratedRegex("^Sound .* doesn't exist$")]
    private static partial Regex MissingSound { get; }

    public void Write(LogLevel level, string message) =>
        next.Write(level == LogLevel.Warning && MissingSound.IsMatch(message) ? LogLevel.Error : level, message);
}
