using System.Globalization;
using System.Text.Json;

namespace Glowtown.Engine;

/// <summary>The preferences on disk: never torn by a write, and never overwritten when they cannot be read.</summary>
internal sealed class PreferenceFile(string path, ILogSink log)
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private readonly string previousPath = Path.ChangeExtension(path, ".previous.json");
    private readonly List<string> unreadable = [];
    private bool failing;

    /// <summary>The stored values, or those of the last good copy.</summary>
    public Dictionary<string, object> Read()
    {
        var values = TryRead(path) ?? TryRead(previousPath) ?? [];
        Attempt(KeepUnreadableAside);
        return values;
    }

    public bool TryWrite(KeyValuePair<string, object>[] values) =>
        Attempt(() =>
        {
            KeepUnreadableAside();
            var temporary = $"{path}.tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteToDisk(temporary, values);
            if (File.Exists(path))
                File.Replace(temporary, path, previousPath);
            else
                File.Move(temporary, path);
        });

    private static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.GetProperty(Integers).EnumerateObject())
            values[entry.Name] = entry.Value.GetInt32();
        foreach (var entry in document.RootElement.GetProperty(Floats).EnumerateObject())
            values[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
        foreach (var entry in document.RootElement.GetProperty(Texts).EnumerateObject())
            values[entry.Name] = entry.Value.GetString() ?? "";
        return values;
    }

    private static void WriteToDisk(string target, KeyValuePair<string, object>[] values)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(target, options);
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(Integers, json.WriteNumber);
            // As text, because JSON has no number for infinity.
            WriteSection<float>(
                Floats,
                (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
            );
            WriteSection<string>(Texts, json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                {
                    if (value is T typed)
                        write(key, typed);
                }
                json.WriteEndObject();
            }
        }
        stream.Flush(flushToDisk: true);
    }

    private Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            return Parse(File.ReadAllBytes(source));
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, $"{source} cannot be read and is kept aside: {error.Message}");
            unreadable.Add(source);
            return null;
        }
    }

    private void KeepUnreadableAside()
    {
        foreach (var source in unreadable.ToArray())
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(source, $".damaged-{number}.json"))
                .First(name => !File.Exists(name));
            if (File.Exists(source))
                File.Move(source, aside);
            unreadable.Remove(source);
        }
    }

    private bool Attempt(Action change)
    {
        try
        {
            change();
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            if (!failing)
                log.Write(LogLevel.Error, $"{path} cannot be written; it will be tried again: {error.Message}");
            failing = true;
        }
        return !failing;
    }
}
