using Default;
using Game.PurchasesShop;
using Velmora.Purchasing;

namespace Glowtown.Content;

/// <summary>Registers the shop's items, the store, the advertisement settings and the windows that sell.</summary>
internal static class ShopContent
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(() => new AdManager());
        catalog.Add(ShopItems.Create);
        catalog.Add(PurchasesInfo.ResourcePath, ShopItems.CreateCatalogue);
        catalog.Add(() => new BuyingKeys { keys = new BuyingKeysList().WithSheet("buying-keys") });
        catalog.AddTemplate(Purchaser.StorePath, StoreTemplate.Build);
        catalog.AddTemplate(ShopWindow.Build);
        OfferWindows.Register(catalog);
        Sales.Register(catalog);
    }
}
