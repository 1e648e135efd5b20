using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A hairstyle that a worker gives the clients.</summary>
public sealed class ServiceHairRow : ProductCustomizationRow
{
    public Sprite? Icon;
    public SceneObject? HairTemplate;

    public override IconInfo GetIconInfo() => new(Icon);
}
