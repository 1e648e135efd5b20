namespace Data.PlayerInfo;

/// <summary>The "name|number" entries in which records store their maps, the same in every locale.</summary>
internal static class NamedValues
{
    public static IEnumerable<string> Write<T>(OrderedDictionary<string, T> map) =>
        map.Select(entry => FormattableString.Invariant($"{entry.Key}|{entry.Value}"));

    /// <summary>Skips entries without a name or a readable number, and repeats of a name.</summary>
    public static OrderedDictionary<string, T> Read<T>(string[] entries, Func<string, T?> parse)
        where T : struct
    {
        var map = new OrderedDictionary<string, T>();
        foreach (var entry in entries)
        {
            if (entry.Split('|') is [{ Length: > 0 } name, var text, ..] && parse(text) is { } value)
                map.TryAdd(name, value);
        }
        return map;
    }
}
