using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>All worlds, in the order in which a player reaches them.</summary>
public sealed class Worlds : SingletonAsset<Worlds>
{
    internal World[] worlds = [];

    public World[] AllWorlds => worlds;

    /// <summary>Where a new player starts.</summary>
    public World First => worlds[0];

    public World? Get(string? name) => Array.Find(worlds, world => Cell.SameName(world.Name, name));
}
