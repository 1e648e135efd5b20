using Data.PlayerInfo;
using Game.UI;
using Velmora.Localization;

namespace Game.PurchasesShop;

/// <summary>Shows one item with its price, and hides when the item is sold out or blocked.</summary>
public class PurchaseButton : Component
{
    internal string purchaseId = "";
    internal Label? countText;
    internal Label? priceCountText;
    internal Label? purchaseName;
    internal Image? priceIcon;
    internal Image? icon;
    internal RawImage? iconTexture;
    internal SceneObject? notification;

    public bool NeedNotify => ItemOnSale?.NeedNotify == true;

    private Purchase? ItemOnSale =>
        User.IsLoaded && Purchases.Get(purchaseId) is { } item && ShopEngine.IsOnSale(item) ? item : null;

    /// <summary>Fills the button in and tells whether it is shown.</summary>
    public virtual bool Refresh()
    {
        var item = ItemOnSale;
        Owner.SetActive(item is not null);
        if (item is null)
            return false;

        ShowCount(item);
        ShowPrice(item);
        ShowIcon(item);
        purchaseName?.Text = item.PurchaseId.localized();
        notification?.SetActive(item.NeedNotify);
        return true;
    }

    public void Buy()
    {
        if (Purchases.Get(purchaseId) is { } item)
            ShopEngine.Buy(item, priceCountText?.Owner ?? Owner);
    }

    protected override void OnEnable() => Refresh();

    private void ShowCount(Purchase item)
    {
        var hasCount = !string.IsNullOrEmpty(item.CountText);
        countText?.Owner.SetActive(hasCount);
        if (hasCount)
            countText?.Text = item.LocalizeCountText ? item.CountText.localized() : item.CountText;
    }

    private void ShowPrice(Purchase item)
    {
        var (text, sprite) = item.PriceType switch
        {
            Purchase.PriceTypesEnum.Ad => (Localizator.Get("get", CaseType.UpperCase), Icons.Instance.VideoAd),
            Purchase.PriceTypesEnum.Wallet => ($"{item.Price.Value}", Icons.Get(item.Price.Type)),
            _ => (StorePrice.TextOf(item), null),
        };
        priceCountText?.Text = text;
        priceIcon?.Sprite = sprite;
        priceIcon?.Owner.SetActive(item.PriceType != Purchase.PriceTypesEnum.InApp);
    }

    private void ShowIcon(Purchase item)
    {
        icon?.Sprite = item.Icon;
        icon?.Owner.SetActive(item.IconType == Purchase.IconTypeEnum.Sprite);
        iconTexture?.Owner.SetActive(item.IconType == Purchase.IconTypeEnum.RenderObject);
    }
}
