/*
 * Tints its image with the row's colour, or white when none applies.
 */
namespace Game.Popups;

/// <summary>A swatch of colour.</summary>
public sealed class ColorCustomizationIcon : CustomizationIcon
{
    internal Image icon = null!;

    public override void Refresh()
    {
        base.Refresh();
        icon.Color = RowColor;
    }
}
