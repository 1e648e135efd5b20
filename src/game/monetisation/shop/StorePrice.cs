using Velmora.Localization;
using Velmora.Purchasing;

namespace Game.PurchasesShop;

/// <summary>The store's price of an item, as buttons show it.</summary>
public static class StorePrice
{
    public static string ErrorText => Localizator.Get("error", CaseType.UpperCase);

    /// <summary>Null when the store is not available or does not sell the item.</summary>
    public static string? Of(Purchase purchase)
    {
        var purchaser = Purchaser.Instance;
        if (!purchaser.IsShopAvailable)
            return null;
        return purchaser
            .GetPurchasesInfo()
            .Find(info => info.Id == purchase.PurchaseId)
            ?.PriceString.ToUpperInvariant();
    }

    public static string TextOf(Purchase purchase) => Of(purchase) ?? ErrorText;
}
