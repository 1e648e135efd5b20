/*
 * Draws the row's icon in its colour through ShowPicture, which a subclass can call again
 * afterwards to swap the picture; a null sprite hides the image.
 */
namespace Game.Popups;

/// <summary>A choice shown as a single picture.</summary>
public class SingleCustomizationIcon : CustomizationIcon
{
    internal Image icon = null!;

    public override void Refresh()
    {
        base.Refresh();
        ShowPicture(Row.GetIconInfo().Icon, RowColor);
    }

    protected void ShowPicture(Sprite? sprite, Color color)
    {
        (icon.Sprite, icon.Color) = (sprite, color);
        icon.Owner.SetActive(sprite is not null);
    }
}
