using Game.Popups;
using Velmora.Localization;

namespace Game.PurchasesShop;

/// <summary>A row of the talents window for a talent that is sold through the store.</summary>
public sealed class PurchaseUpgradeRow : HardUpgradeRow
{
    internal SceneObject purchaseBuyButton = null!;
    internal Label purchasePriceText = null!;

    public Purchase? Purchase { get; private set; }

    public void Show(Purchase purchase, int currentLevel)
    {
        Purchase = purchase;
        Refresh(
            currentLevel,
            purchase.MaxPurchases,
            purchase.Icon,
            purchase.AssetName.localized(),
            $"{purchase.AssetName}_descr".localized(),
            currentLevel > 0 ? "100%" : ""
        );
    }

    public override void Buy()
    {
        if (Purchase is not null)
            ShopEngine.Buy(Purchase, purchasePriceText.Owner);
    }

    protected override void RefreshButton(int currentLevel, int maxLevel)
    {
        base.RefreshButton(currentLevel, maxLevel);
        purchaseBuyButton.SetActive(currentLevel < maxLevel);
        if (Purchase is not null)
            purchasePriceText.Text = StorePrice.TextOf(Purchase);
    }
}
