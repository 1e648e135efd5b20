/*
 * Displays one purchase with texts that the caller has already worked out, and remembers it so
 * that Buy can pass it to ShopEngine together with the price label's object.
 */
using Game.PurchasesShop;

namespace Game.Popups;

/// <summary>The card of the collection that the designer has on offer.</summary>
public sealed class DesignOfferRow : Component
{
    internal Image icon = null!;
    internal Label nameText = null!;
    internal Label itemsQuantity = null!;
    internal Label prestigeQuantity = null!;
    internal Label price = null!;

    private Purchase? purchase;

    public void Show(Purchase purchase, string items, string prestige, string priceText)
    {
        this.purchase = purchase;
        icon.Sprite = purchase.Icon;
        nameText.Text = WindowTexts.Upper(purchase.AssetName);
        (itemsQuantity.Text, prestigeQuantity.Text, price.Text) = (items, prestige, priceText);
    }

    public void Buy()
    {
        // Before the first Show there is no purchase, and a click does nothing.
        if (purchase is not null)
            ShopEngine.Buy(purchase, price.Owner);
    }
}
