using System.Globalization;
using System.Text.Json;

namespace Glowtown.Engine;

/// <summary>The preferences on disk: never torn by a write, and never overwritten when they cannot be read.</summary>
/// <remarks>
/// Up to three generations are kept: the newest, the previous one and a spare. Until the owner releases them, no
/// older generation found at start leaves the disk, because the values in play may have been taken from any of
/// them. The first write moves the newest file to the previous one, and the previous one to the spare, as far as
/// there is room; with no room, or for a later write, it takes the newest file's place, which it may because the
/// newest file's values are all in play, but only once it has been read back whole.
/// </remarks>
internal sealed class PreferenceFile(string path, ILogSink log)
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private readonly string previousPath = Path.ChangeExtension(path, ".previous.json");
    private readonly string sparePath = Path.ChangeExtension(path, ".spare.json");
    private readonly List<string> unreadable = [];
    private bool failing;
    private bool released;
    private bool replacedNewestFound;
    private bool mismatchReported;

    /// <summary>The readable generations that are older than the one in use, newest first, as they were at start.</summary>
    public IReadOnlyList<(string Source, Dictionary<string, object> Values)> Older { get; private set; } = [];

    /// <summary>
    /// The stored values, or those of the last good copy. A lasting key that they lack is taken from the newest older
    /// copy that holds it, since its absence can only be damage.
    /// </summary>
    public Dictionary<string, object> Read(IReadOnlyCollection<string> lastingKeys)
    {
        var generations = new[] { path, previousPath, sparePath }
            .Select(source => (Source: Path.GetFileName(source), Values: TryRead(source)))
            .Where(generation => generation.Values is not null)
            .Select(generation => (generation.Source, Values: generation.Values!))
            .ToArray();
        Attempt(KeepUnreadableAside);
        Older = generations.Skip(1).ToArray();
        if (generations.Length == 0)
            return [];

        var (newest, values) = generations[0];
        foreach (var key in lastingKeys.Where(key => !values.ContainsKey(key)))
        {
            var (source, older) = Older.FirstOrDefault(generation => generation.Values.ContainsKey(key));
            if (older is null)
                continue;
            values[key] = older[key];
            log.Write(LogLevel.Error, $"{newest} has no \"{key}\", so the one in {source} is used.");
        }
        return values;
    }

    public bool TryWrite(KeyValuePair<string, object>[] values) =>
        Attempt(() =>
        {
            KeepUnreadableAside();
            var temporary = $"{path}.tmp";
            CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteToDisk(temporary, values);
            if (!File.Exists(path))
                File.Move(temporary, path);
            else if (released || (!replacedNewestFound && MakeRoomForNewestFound()))
                File.Replace(temporary, path, previousPath);
            else if (ReadsBackAs(temporary, values))
                File.Move(temporary, path, overwrite: true);
            else
                throw new IOException($"{temporary} does not read back as it was written.");
            replacedNewestFound = true;
        });

    /// <summary>
    /// Lets the generations found at start go, once the newest file reads back as the given values. False when it
    /// does not, or cannot be read now; the caller writes again and asks once more.
    /// </summary>
    public bool TryRelease(KeyValuePair<string, object>[] values)
    {
        if (released)
            return true;
        try
        {
            if (!ReadsBackAs(path, values))
            {
                if (!mismatchReported)
                    log.Write(
                        LogLevel.Error,
                        $"{path} does not read back as it was written; it will be written again."
                    );
                mismatchReported = true;
                return false;
            }
            File.Delete(sparePath);
            released = true;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Frees the previous file's place for the newest one found at start, by moving it to the spare if that is free.
    /// False when both are taken.
    /// </summary>
    private bool MakeRoomForNewestFound()
    {
        if (File.Exists(previousPath) && !File.Exists(sparePath))
            File.Move(previousPath, sparePath);
        return !File.Exists(previousPath);
    }

    /// <summary>Whether the file holds exactly the given values. A file that cannot be parsed does not.</summary>
    private static bool ReadsBackAs(string file, KeyValuePair<string, object>[] values)
    {
        Dictionary<string, object> onDisk;
        try
        {
            onDisk = Parse(File.ReadAllBytes(file));
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return false;
        }
        return onDisk.Count == values.Length
            && values.All(entry => Equals(onDisk.GetValueOrDefault(entry.Key), entry.Value));
    }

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

    // A folder removed while the game runs comes back as private as the one that the game made at launch.
    private static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(
                folder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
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
