using Game.UI;

namespace Game.Popups;

/// <summary>A choice that carries its price until it is bought, and can be tried on meanwhile.</summary>
public class PurchaseCustomizationIcon : CustomizationIcon
{
    internal PriceField? priceField;

    public override void Refresh()
    {
        base.Refresh();
        priceField?.Owner.SetActive(IsForSale);
        if (priceField is null || !IsForSale)
            return;

        if (KeyPurchase.PriceOf(Row) is { } price)
        {
            priceField.Show(price);
            return;
        }
        priceField.Image.Owner.SetActive(false);
        priceField.Text.Text = WindowTexts.Upper("error");
    }

    public override void Click()
    {
        if (Available || IsForSale)
            Choose();
    }
}
