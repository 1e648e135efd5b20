using Data.PlayerInfo;
using Game.UI;

namespace Game.Popups;

/// <summary>A bar with a caption on its left and a value, with or without an icon, on its right.</summary>
public sealed class ParamBar : Component
{
    internal Graphic barGraphic = null!;
    internal Label leftText = null!;
    internal PriceField priceField = null!;

    public void Show(string rightText, bool hideIcon)
    {
        if (hideIcon)
            priceField.Image.Owner.SetActive(false);
        priceField.Text.Text = rightText;
    }

    public void Show(WalletInfo.Price price) => priceField.Show(price);

    public void Show(string leftText, Sprite? icon, string rightText)
    {
        this.leftText.Text = leftText;
        priceField.Show(icon, rightText);
    }

    public void Show(string leftText, WalletInfo.Price price)
    {
        this.leftText.Text = leftText;
        Show(price);
    }

    public void Show(string leftText, string rightText)
    {
        this.leftText.Text = leftText;
        Show(rightText, hideIcon: true);
    }

    public void Show(string leftText, Sprite? icon, string rightText, Color barColor)
    {
        barGraphic.Color = barColor;
        Show(leftText, icon, rightText);
    }

    public void Show(string leftText, WalletInfo.Price price, Color barColor)
    {
        barGraphic.Color = barColor;
        Show(leftText, price);
    }

    public void Show(string leftText, string rightText, Color barColor)
    {
        barGraphic.Color = barColor;
        Show(leftText, rightText);
    }
}
