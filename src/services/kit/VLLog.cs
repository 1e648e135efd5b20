using System.Diagnostics.CodeAnalysis;

namespace VL;

/// <summary>The kit's log, filtered by level.</summary>
public static class VLLog
{
    /// <summary>What stands in a line for a token, a receipt or any other secret.</summary>
    internal const string Masked = "***";

    private const string Prefix = "VLSdk: ";

    private static VLStructs.LogLevel logLevel = VLStructs.LogLevel.Error;

    public static void SetLogLevel(VLStructs.LogLevel level) => logLevel = level;

    public static void LogDebug(string message)
    {
        if (logLevel >= VLStructs.LogLevel.Debug)
            Log.Info(Prefix + message);
    }

    public static void LogInfo(string message)
    {
        if (logLevel >= VLStructs.LogLevel.Info)
            Log.Info(Prefix + message);
    }

    public static void LogError(string message)
    {
        if (logLevel >= VLStructs.LogLevel.Error)
            Log.Error(Prefix + message);
    }

    /// <summary>Throws a set-up error, whatever the level.</summary>
    [DoesNotReturn]
    public static void Exception(string message) => throw new InvalidOperationException(Prefix + message);
}
