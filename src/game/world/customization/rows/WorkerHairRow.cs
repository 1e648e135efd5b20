using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A worker's hair model, with an icon in layers so that the hair alone can be tinted.</summary>
public sealed class WorkerHairRow : CustomizationRow
{
    public Sprite? Background;
    public Sprite? Icon;
    public Sprite? Details;
    public SceneObject? HairTemplate;

    public override IconInfo GetIconInfo() => new(Background, Icon, Details);
}
