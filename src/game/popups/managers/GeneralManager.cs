/*
 * Fills one row for a store purchase: Show keeps the purchase and either marks it as owned or
 * offers it at its price, and Buy passes it to ShopEngine until Hide clears it.
 */
using Game.PurchasesShop;

namespace Game.Popups.Managers;

/// <summary>The row that sells the general manager through the store.</summary>
public sealed class GeneralManager : ManagerRow
{
    internal Button buyButton = null!;
    internal Label buyPrice = null!;

    private Purchase? purchase;

    public static bool IsOwned(Purchase purchase) =>
        ShopEngine.PurchaseBought(purchase) || ShopEngine.PurchaseBlocked(purchase);

    public void Show(Purchase purchase, Customers.GeneralManager? managerObject)
    {
        (this.purchase, ManagerObject) = (purchase, managerObject);
        Owner.SetActive(true);
        icon.Sprite = purchase.Icon;

        var isOwned = IsOwned(purchase);
        boughtField.SetActive(isOwned);
        buyButton.Owner.SetActive(!isOwned);
        // A null price leads to ShowError, which writes the error text and turns the button off,
        // so a row without a price can't be clicked.
        if (StorePrice.Of(purchase) is { } price)
            (buyPrice.Text, buyButton.Interactable) = (price, true);
        else
            ShowError();
    }

    public void ShowError() => (buyPrice.Text, buyButton.Interactable) = (StorePrice.ErrorText, false);

    public void Buy()
    {
        if (purchase is not null)
            ShopEngine.Buy(purchase, buyButton.Owner);
    }

    public override void Hide()
    {
        // With no purchase kept, a later Buy does nothing.
        purchase = null;
        base.Hide();
    }
}
