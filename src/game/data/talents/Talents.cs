using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>Finds talent definitions by name.</summary>
public sealed class Talents : SingletonAsset<Talents>
{
    internal TalentsList talents = null!;

    /// <summary>Every talent, in the order of the shop.</summary>
    public BaseTalent[] AllTalents => talents.Talents;

    public BaseTalent? Get(string name) => talents.Find(name);
}
