namespace Velmora.Purchasing;

/// <summary>The catalogue of everything that is sold through the store.</summary>
public sealed class PurchasesInfo : DataAsset
{
    public const string ResourcePath = "PurchasesInfo";

    public List<PurchaseInfo> Purchases = [];
}
