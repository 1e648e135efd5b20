using Velmora.Helpers.Singletons;

namespace NailMiniGame;

/// <summary>A shared list of filing jobs and stickers. The stages keep lists of their own.</summary>
public sealed class NaiLGameData : SingletonAsset<NaiLGameData>
{
    internal List<CutConfig> cutConfigs = [];
    internal List<Sprite> masks = [];

    public IReadOnlyList<CutConfig> CutConfigs => cutConfigs;
    public IReadOnlyList<Sprite> Masks => masks;
}
