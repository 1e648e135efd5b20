/*
 * Gathers the listed tables and those of the resources folder into one dictionary by asset name,
 * then calls Init on each. The first look-up does this if Init hasn't run yet. IsReady stays false
 * while the dictionary is empty or a gathered table isn't ready.
 */
using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>Finds every balance table by its name.</summary>
public sealed class BalanceTables : SingletonAsset<BalanceTables>
{
    /// <summary>The resources folder that holds tables besides those listed.</summary>
    internal string tablesUrl = "";
    internal BalanceTable[] tables = [];

    private readonly Dictionary<string, BalanceTable> loadedTables = [];
    private bool initialized;

    public bool IsReady => loadedTables.Count > 0 && loadedTables.Values.All(table => table.IsReady);

    public BalanceTable? this[string? name]
    {
        get
        {
            if (!initialized)
                Init();
            return name is null ? null : loadedTables.GetValueOrDefault(name);
        }
    }

    public void Init()
    {
        initialized = true;
        // Listed tables come first, so TryAdd keeps them over a folder table of the same name.
        foreach (var table in tables.Concat(Resources.LoadAll<BalanceTable>(tablesUrl)))
            loadedTables.TryAdd(table.AssetName, table);
        foreach (var table in loadedTables.Values)
            table.Init();
    }

    public void ForceFetch()
    {
        foreach (var table in tables)
            table.FetchData();
    }
}
