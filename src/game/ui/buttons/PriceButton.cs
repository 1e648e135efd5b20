using Data.PlayerInfo;
using Default;

namespace Game.UI;

/// <summary>A button with a price, which is checked against the wallet once, when it is shown.</summary>
public sealed class PriceButton : Component
{
    internal Image priceIcon = null!;
    internal Label priceText = null!;
    internal bool interactableWithoutMoney;

    public Button Button => Require<Button>();

    public void Show(WalletInfo.Price price)
    {
        priceIcon.Sprite = Icons.Get(price.Type);
        priceIcon.Owner.SetActive(true);
        priceText.Text = price.Value.ToPostfixNotation(trailingZeros: false);
        Button.Interactable = interactableWithoutMoney || User.Current.UserInfo.Wallet.Check(price);
    }

    public void Show(string message)
    {
        priceIcon.Owner.SetActive(false);
        priceText.Text = message;
    }
}
