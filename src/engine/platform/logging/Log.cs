namespace Glowtown.Engine;

/// <summary>Writes to the host's log, from any thread.</summary>
public static class Log
{
    /// <summary>Raised with every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error, string? during = null) =>
        Error(during is null ? error.ToString() : $"In {during}: {error}");

    /// <summary>Calls foreign code whose failure must be logged and must not end the frame.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Host.Log.Write(level, message);
        else
            Console.Error.WriteLine(message);
        Written?.Invoke(level, message);
    }
}
