namespace Velmora.Purchasing;

/// <summary>The game's way to the store.</summary>
public interface IPurchaser
{
    /// <summary>Raised for each confirmed purchase, and at every start for each owned non-consumable.</summary>
    event Action<PurchaseInfo> OnBuyedAction;

    event Action<Product, PurchaseFailureReason> OnBuyFailedAction;

    bool IsShopAvailable { get; }

    void BuyProductWithId(string productId);

    List<PurchaseInfo> GetPurchasesInfo();

    Product? GetProductById(string productId);
}
