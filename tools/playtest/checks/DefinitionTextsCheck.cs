using Data.World;
using Velmora.Localization;

namespace Glowtown.Playtest;

/// <summary>Everything that is shown under its own name has that name and a description among the texts.</summary>
internal sealed class DefinitionTextsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) =>
        from name in content
            .All<DataAsset>()
            .Where(entry => entry.Item is World or BuildingInfo or BaseTalent or BaseBuff)
            .Select(entry => entry.Item.AssetName)
            .Concat(MiniGamesInfos.Instance.AllMiniGames.Select(game => game.Name))
        from key in new[] { name, name + "_descr" }
        where !Localizator.IsLocalizable(key)
        select $"There is no text '{key}'";
}
