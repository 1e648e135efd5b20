/*
 * Pairs the plain colour shown as the icon with the material that dyes the hair.
 */
using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A worker's hair colour.</summary>
public sealed class HairColorRow : CustomizationRow
{
    public Color Color;
    public Material Material = null!;

    public override IconInfo GetIconInfo() => new(Color);
}
