using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A finish for a part of a building.</summary>
public sealed class BuildingPartMaterialRow : CustomizationRow
{
    public Sprite? Icon;
    public Material? Material;

    public override IconInfo GetIconInfo() => new(Icon);
}
