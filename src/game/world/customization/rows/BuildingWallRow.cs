using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A set of walls, with the finish of the steps that goes with them.</summary>
public sealed class BuildingWallRow : CustomizationRow
{
    public Sprite? Icon;
    public SceneObject? PartTemplate;
    public Material? LadderMaterial;

    public override IconInfo GetIconInfo() => new(Icon);
}
