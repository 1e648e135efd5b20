namespace Glowtown.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. It may be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
