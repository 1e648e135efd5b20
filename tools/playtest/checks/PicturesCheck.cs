using Data.World;

namespace Glowtown.Playtest;

/// <summary>The pictures of a building that its type allows to be absent, but that the windows show, are there.</summary>
/// <remarks>A picture whose file is missing is named as soon as whatever uses it is built.</remarks>
internal sealed class PicturesCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) =>
        from building in Buildings.Instance.AllBuildings
        from picture in PicturesOf(building)
        where picture.Sprite is null
        select $"{building.Name}: there is no picture for {picture.Use}";

    private static IEnumerable<(string Use, Sprite? Sprite)> PicturesOf(BuildingInfo building)
    {
        if (building.Type == BuildingInfo.BuildingType.Cash)
            yield break;
        foreach (var (index, line) in building.Upgrades.Index())
            yield return ($"upgrade line {index}", line.Icon);
        if (building is DepartmentInfo { Type: BuildingInfo.BuildingType.Department } department)
        {
            yield return ("a locked product", department.EmptyProductIcon);
            yield return ("a vacant post", department.EmptyWorkerIcon);
        }
    }
}
