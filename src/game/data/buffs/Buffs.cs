/*
 * Searches the Items array in order; the first match wins and an unknown name gives null.
 */
using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>Finds buff definitions by name.</summary>
public sealed class Buffs : SingletonAsset<Buffs>
{
    public BaseBuff[] Items { get; internal set; } = [];

    public BaseBuff? Get(string name) => Array.Find(Items, buff => Cell.SameName(buff.Name, name));
}
