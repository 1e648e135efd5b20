namespace Velmora.Cheats.Tools;

/// <summary>Translation keys, each once, under their tables in the order first seen.</summary>
internal sealed class KeysByTable
{
    private readonly OrderedDictionary<string, List<string>> tables = [];

    public void Add(string table, string key)
    {
        if (!tables.TryGetValue(table, out var keys))
            tables[table] = keys = [];
        if (!keys.Contains(key))
            keys.Add(key);
    }

    /// <summary>For each table a heading, a line for each key and a footer.</summary>
    public string Describe(Func<string, string> heading, string footer = "") =>
        tables.Count == 0
            ? "No missed keys"
            : string.Concat(
                tables.Select(table => $"{heading(table.Key)}\n{string.Join('\n', table.Value)}\n{footer}")
            );
}
