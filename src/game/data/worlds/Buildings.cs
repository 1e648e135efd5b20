/*
 * Indexes the building definitions by name on the first lookup and answers later ones from that
 * dictionary, which stays as built until Init runs again.
 */
using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>Finds building definitions, which all worlds share, by their exact name.</summary>
public sealed class Buildings : SingletonAsset<Buildings>
{
    internal BuildingsInfos buildingsInfos = null!;

    private Dictionary<string, BuildingInfo>? buildingsDictionary;

    public BuildingInfo[] AllBuildings => buildingsInfos.Buildings;

    public bool IsReady => buildingsInfos is { Buildings.Length: > 0, IsReady: true };

    public BuildingInfo? this[string name]
    {
        get
        {
            if (buildingsDictionary is null)
                Init();
            return buildingsDictionary!.GetValueOrDefault(name);
        }
    }

    public void Init()
    {
        // A missing or empty list still leaves an empty dictionary, so the indexer returns null
        // instead of failing.
        var buildings = buildingsInfos?.Buildings ?? [];
        // Throws if two buildings share a name.
        buildingsDictionary = buildings.ToDictionary(building => building.Name);
        if (buildings.Length > 0)
            buildingsInfos!.Init();
    }

    public void ForceFetch() => buildingsInfos.FetchData();
}
