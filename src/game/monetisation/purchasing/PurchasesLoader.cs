/*
 * Fetches the catalogue asset synchronously, so the callback given to Load has run by the time
 * Load returns; a missing asset throws before the callback is reached.
 */
namespace Velmora.Purchasing;

/// <summary>Loads the packaged catalogue once and keeps it.</summary>
public sealed class PurchasesLoader : IPurchasesInfoLoader
{
    private PurchasesInfo? loaded;

    public void Load(Action onLoaded)
    {
        GetPurchasesInfo();
        onLoaded();
    }

    public PurchasesInfo GetPurchasesInfo() =>
        loaded ??=
            Resources.Load<PurchasesInfo>(PurchasesInfo.ResourcePath)
            ?? throw new InvalidOperationException($"The resource '{PurchasesInfo.ResourcePath}' is missing.");
}
