namespace Velmora.Purchasing;

/// <summary>Receives a store's reports.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>Grants a paid order. Until the store has recorded it as complete, it comes again at every start.</summary>
    PurchaseProcessingResult ProcessPurchase(Product product, string orderId);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    ExistingPurchasePending,
    AlreadyOwned,
    PaymentDeclined,
}
