using Data.World;
using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>Which world the player is in, and their progress in every world they have visited.</summary>
public sealed partial class WorldsInfo : StoredRecord<WorldsInfo>
{
    // Starts empty on purpose: a row made here would collide with the saved row of the same world while loading.
    private readonly OrderedDictionary<string, WorldRow> worlds = [];

    [JsonProperty(Order = 0)]
    private string currentWorld = "";

    public override string Key => "worlds";

    public World.World CurrentWorld => Worlds.Instance.Get(currentWorld) ?? Worlds.Instance.First;

    public WorldRow CurrentWorldsState => worlds[currentWorld];

    public WorldRow[] AllWorldsState => [.. worlds.Values];

    [JsonProperty("worldsData", Order = 1)]
    private string? WorldsData
    {
        get => WriteNested(worlds.Values);
        set
        {
            foreach (var row in ReadNested<WorldRow>(value))
            {
                worlds.Add(row.WorldName, row);
                WasDamaged |= row.Buildings?.Any(state => state.WasDamaged) == true;
                if (row.Repair())
                    ReportDamage($"\"{row.WorldName}\" holds a building twice, or an impossible level or time.");
            }
        }
    }

    public void ChooseWorld(World.World world)
    {
        currentWorld = world.Name;
        CheckFields();
    }

    public void ChooseWorld(string worldName)
    {
        if (Worlds.Instance.Get(worldName) is { } world)
            ChooseWorld(world);
    }

    public override void CheckFields()
    {
        currentWorld = CurrentWorld.Name;
        if (!worlds.ContainsKey(currentWorld))
            worlds.Add(currentWorld, new WorldRow(currentWorld));
    }

    /// <summary>Merges into the existing rows, so that the shown world sees the loaded values.</summary>
    protected override void TakeOver(WorldsInfo other)
    {
        foreach (var (name, row) in other.worlds)
        {
            if (!worlds.TryAdd(name, row))
                worlds[name].SetValues(row);
        }
        currentWorld = other.currentWorld;
    }
}
