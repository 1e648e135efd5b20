/*
 * Draws an IconInfo by giving each layer its sprite and switching off the objects of layers that
 * have none.
 */
namespace Game.UI;

/// <summary>Shows the three layers of an <see cref="IconInfo"/>.</summary>
public sealed class FullIcon : Component
{
    internal Image background = null!;
    internal Image icon = null!;
    internal Image details = null!;

    public void Show(IconInfo iconInfo)
    {
        ShowLayer(background, iconInfo.Background);
        ShowLayer(icon, iconInfo.Icon);
        ShowLayer(details, iconInfo.Details);
        // White clears the tint that an earlier icon may have left on this reused image.
        icon.Color = iconInfo.UseColor ? iconInfo.IconColor : Color.White;
    }

    private static void ShowLayer(Image layer, Sprite? sprite)
    {
        layer.Sprite = sprite;
        layer.Owner.SetActive(sprite is not null);
    }
}
