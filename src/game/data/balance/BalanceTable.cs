using Velmora.Helpers.Utils;

namespace Data.World;

/// <summary>Level curves: a price and a value for each key and 1-based level.</summary>
public abstract class BalanceTable : SimpleTSVRemoteData
{
    // Built at the first look-up and kept, so a late download never changes prices under a running game.
    private Dictionary<string, KeyRow>? rowsDictionary;

    public KeyRow[] Rows { get; protected set; } = [];

    /// <summary>The number of levels of a key; 0 for a key that the table lacks.</summary>
    public int MaxLevel(string key) => Find(key) is { } row ? LevelsOf(row) : 0;

    /// <summary>The price and value of a level; zeros, with a warning, when there is no such key or level.</summary>
    public Pair GetPair(string key, int level)
    {
        if (Find(key) is { } row && level >= 1 && level <= LevelsOf(row))
            return new Pair(row.Cost[level - 1], ValueAt(row, level - 1));

        Glowtown.Engine.Log.Warning($"{AssetName} key: {key}, level: {level} not found");
        return default;
    }

    public double GetPrice(string key, int level) => GetPair(key, level).Price;

    public double GetValue(string key, int level) => GetPair(key, level).Value;

    /// <summary>The value of a level, or of the key's last level when that comes first.</summary>
    public double GetValueUpTo(string key, int level) => GetValue(key, Math.Min(level, MaxLevel(key)));

    protected sealed override void OnData(string[][] table)
    {
        var sheet = new BalanceSheet(table);
        Log($"levelCount {Math.Max(sheet.Levels - 1, 0)}");
        if (sheet.Levels > 1)
            Read(sheet);
    }

    private protected abstract void Read(BalanceSheet sheet);

    protected abstract int LevelsOf(KeyRow row);

    protected abstract double ValueAt(KeyRow row, int index);

    /// <summary>Reads keys that stand side by side with a price column each; null when there are fewer than two.</summary>
    private protected KeyRow[]? ReadPriceColumns(BalanceSheet sheet)
    {
        var keys = sheet.Keys(columnsPerKey: 1);
        Log($"keysCount {Math.Max(keys.Count - 1, 0)}");
        return keys.Count < 2 ? null : [.. keys.Select(key => new KeyRow(key.Name, sheet.Numbers(key.Column), []))];
    }

    private KeyRow? Find(string key)
    {
        rowsDictionary ??= Rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key);
        return rowsDictionary.GetValueOrDefault(key);
    }

    public readonly record struct Pair(double Price, double Value);

    /// <summary>The curve of one key; <paramref name="Values"/> is empty in tables whose keys have none of their own.</summary>
    public sealed record KeyRow(string Key, double[] Cost, double[] Values);
}
