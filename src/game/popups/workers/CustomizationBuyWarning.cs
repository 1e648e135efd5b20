/*
 * Fills a small dialog with the icon, texts and price of one row, and reports the player's answer
 * through two callbacks. The icon is drawn in the caller's colour and has no click action. Show
 * replaces the callbacks each time.
 */
using Data.PlayerInfo;
using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups;

/// <summary>Asks whether to buy the haircut that is being tried on before it is lost.</summary>
public sealed class CustomizationBuyWarning : SingletonPopup<CustomizationBuyWarning>
{
    internal FullCustomizationIcon icon = null!;
    internal Label title = null!;
    internal Label message = null!;
    internal AutoCheckedButton buyButton = null!;

    private Action? onBuy;
    private Action? onRefuse;

    public void Show(
        CustomizationRow row,
        Color color,
        string title,
        string message,
        WalletInfo.Price? price,
        Action onBuy,
        Action onRefuse
    )
    {
        (this.onBuy, this.onRefuse) = (onBuy, onRefuse);
        icon.Show(row, onClick: null, forceColor: () => color);
        this.title.Text = title;
        this.message.Text = message;
        buyButton.Show(price, Buy);
        Show();
    }

    public void Buy()
    {
        // The warning closes before the callback runs, so whatever the callback opens or hides
        // comes after it.
        Hide();
        onBuy?.Invoke();
    }

    public void Refuse()
    {
        Hide();
        onRefuse?.Invoke();
    }
}
