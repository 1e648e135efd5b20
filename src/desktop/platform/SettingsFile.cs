using System.Text.Json;

namespace Glowtown.Desktop;

/// <summary>The installation's hosts, addresses and keys: one JSON object of texts, beside the executable.</summary>
internal static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerOptions Lenient = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings; none at all when the file is missing or damaged, so that nothing leaves the machine.</summary>
    public static Dictionary<string, string> Read(string path, ILogSink log)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path), Lenient) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"{path} cannot be read and is ignored: {error.Message}");
            return [];
        }
    }
}
