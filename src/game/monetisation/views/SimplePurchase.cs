using Velmora.Localization;

namespace Game.PurchasesShop;

/// <summary>A panel for one store item in any window; once the item is owned it says so.</summary>
public sealed class SimplePurchase : Component
{
    internal string purchaseId = "";
    internal Image icon = null!;
    internal Label nameText = null!;
    internal Label description = null!;
    internal SceneObject button = null!;
    internal Label price = null!;
    internal SceneObject boughtFlag = null!;

    public void Refresh()
    {
        if (Purchases.Get(purchaseId) is not { } item)
        {
            Owner.SetActive(false);
            return;
        }

        icon.Sprite = item.Icon;
        nameText.Text = item.AssetName.localized();
        description.Text = $"{item.AssetName}_descr".localized();
        var onSale = ShopEngine.IsOnSale(item);
        boughtFlag.SetActive(!onSale);
        button.SetActive(onSale);
        if (onSale)
            price.Text = StorePrice.TextOf(item);
    }

    public void Buy()
    {
        if (Purchases.Get(purchaseId) is { } item)
            ShopEngine.Buy(item, button);
    }

    protected override void OnStart()
    {
        Refresh();
        ShopEngine.OnUpdate.AddListener(Refresh);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => ShopEngine.OnUpdate.RemoveListener(Refresh);
}
