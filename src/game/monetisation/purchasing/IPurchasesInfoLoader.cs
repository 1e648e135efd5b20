namespace Velmora.Purchasing;

/// <summary>A source of the product catalogue.</summary>
public interface IPurchasesInfoLoader
{
    void Load(Action onLoaded);

    PurchasesInfo GetPurchasesInfo();
}
