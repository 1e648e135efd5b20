namespace Velmora.Purchasing;

/// <summary>One product of the catalogue, and what the store has said about it.</summary>
public sealed class PurchaseInfo
{
    public string Id = "";

    // A store's own id for the product; an empty one means Id.
    public string GooglePlayId = "";
    public string AppStoreId = "";
    public string AmazonStoreId = "";

    public List<Reward> PurchaseReward = [];
    public bool IsConsumable = true;

    public bool IsNonConsumableBuyed { get; internal set; }
    public string PriceString { get; private set; } = "";
    public string StoreTitle { get; private set; } = "";
    public bool IsLoadedFromStore { get; private set; }
    public bool IsAvailableAtStore { get; private set; }
    public string Receipt { get; private set; } = "";

    /// <summary>The store's number for the order that is being granted. An order can be delivered more than once.</summary>
    public string OrderId { get; internal set; } = "";

    public string GetPlatformId() => GetGooglePlayId();

    public string GetGooglePlayId() => OrId(GooglePlayId);

    public string GetAppStoreId() => OrId(AppStoreId);

    public string GetAmazonStoreId() => OrId(AmazonStoreId);

    public void Buy()
    {
        if (!IsConsumable && IsNonConsumableBuyed)
            Log.Info($"Purchase (non-consumable) {Id} already bought");
        else
            Purchaser.Instance.BuyProductWithId(Id);
    }

    internal void LoadFrom(Product product)
    {
        IsLoadedFromStore = true;
        PriceString = product.PriceString;
        StoreTitle = product.Title;
        IsAvailableAtStore = product.IsAvailable;
        Receipt = product.Receipt ?? "";
        IsNonConsumableBuyed = !IsConsumable && Receipt != "";
    }

    private string OrId(string storeId) => string.IsNullOrEmpty(storeId) ? Id : storeId;
}
