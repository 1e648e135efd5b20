/*
 * Fills an icon and a label, either from a price, whose sprite comes from Icons and whose amount
 * is shortened, or from a ready sprite and text.
 */
using Data.PlayerInfo;
using Default;

namespace Game.UI;

/// <summary>A currency icon with an amount.</summary>
public sealed class PriceField : Component
{
    internal Image icon = null!;
    internal Label value = null!;

    public Image Image => icon;
    public Label Text => value;

    public void Show(WalletInfo.Price price) =>
        Show(Icons.Get(price.Type), price.Value.ToPostfixNotation(trailingZeros: false));

    public void Show(Sprite? sprite, string text)
    {
        icon.Sprite = sprite;
        icon.Owner.SetActive(true);
        value.Text = text;
        value.Owner.SetActive(true);
    }
}
