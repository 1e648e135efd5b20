/*
 * Pairs an outfit's mesh with the icon that represents it; both may be unset.
 */
using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A worker's outfit.</summary>
public sealed class WorkerClothesRow : CustomizationRow
{
    public Sprite? Icon;
    public Mesh? ClothesMesh;

    public override IconInfo GetIconInfo() => new(Icon);
}
