/*
 * Indexes the sheet's creatures by name in a dictionary, built by Init or else by the first
 * lookup.
 */
using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>Finds creature definitions by their exact name.</summary>
public sealed class Creatures : SingletonAsset<Creatures>
{
    internal CreaturesInfos? creatures;

    private Dictionary<string, CreatureInfo>? creaturesDictionary;

    /// <summary>
    /// Also true without a sheet or with an empty one, for which Init starts no fetch that boot
    /// could wait for.
    /// </summary>
    public bool IsReady => creatures is null or { creatures: [] } or { IsReady: true };

    public CreatureInfo[] GetAll => [.. ByName.Values];

    private Dictionary<string, CreatureInfo> ByName
    {
        get
        {
            if (creaturesDictionary is null)
                Init();
            return creaturesDictionary!;
        }
    }

    public CreatureInfo? this[string name] => ByName.GetValueOrDefault(name);

    public void Init()
    {
        // Two creatures of the same name make ToDictionary throw.
        creaturesDictionary = (creatures?.creatures ?? []).ToDictionary(creature => creature.Name);
        if (creaturesDictionary.Count > 0)
            creatures!.Init();
    }

    public void ForceFetch() => creatures?.FetchData();
}
