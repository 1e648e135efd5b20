using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A piece of furniture or decoration.</summary>
public sealed class BuildingPartModelRow : CustomizationRow
{
    public Sprite? Icon;
    public SceneObject? PartTemplate;

    public override IconInfo GetIconInfo() => new(Icon);
}
