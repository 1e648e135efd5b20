namespace VL;

/// <summary>An adapter that also takes the revenue of advertisements and purchases.</summary>
public abstract class AbstractAnalyticsWithImpressionLevel : AbstractAnalytics
{
    /// <param name="item">The advertising network's label.</param>
    /// <param name="title">One of <see cref="AdTypes"/>.</param>
    public abstract void TrackRevenue(string item, double revenue, string currency, string title, string category);

    public virtual void TrackPurchase(
        string? productId,
        string currencyCode,
        double unitPrice,
        string receipt,
        string signature
    ) { }

    /// <summary>Drops a purchase that cannot be read or reported, so that the other adapters still get it.</summary>
    public virtual void TrackPurchase(StoreProduct product)
    {
        try
        {
            var (receipt, signature) =
                product.Unpack() ?? throw new FormatException("The receipt has no readable payload.");
            TrackPurchase(product.StoreId, product.CurrencyCode, product.Price, receipt, signature);
        }
        catch (Exception error)
        {
            OnPurchaseDropped(error);
        }
    }

    protected virtual void OnPurchaseDropped(Exception error) { }

    /// <summary>What is left of a price after the store's commission.</summary>
    protected static double NetPrice(double price) => price * (1 - VLConstants.IAPComission);
}
