using Data.PlayerInfo;
using Default;
using Game.Popups;
using Velmora.Helpers.Events;
using Velmora.Localization;
using Velmora.Purchasing;
using static Data.PlayerInfo.StatisticsInfo;

namespace Game.PurchasesShop;

/// <summary>Buys the shop's items, grants their rewards and counts each purchase under the item's key.</summary>
public static class ShopEngine
{
    /// <summary>Raised after every purchase, grant and store failure.</summary>
    public static readonly EventConcrete OnUpdate = new();

    /// <summary>With an order's number, the key that says that the order has been granted.</summary>
    private const string OrderKeyPrefix = "storeOrder_";

    private static bool subscribed;

    private static UserInfo Player => User.Current.UserInfo;

    /// <summary>Starts the store and listens to it. Later calls do nothing.</summary>
    public static void Init()
    {
        if (subscribed)
            return;
        subscribed = true;
        Purchaser.Instance.OnBuyedAction += OnInAppSuccess;
        Purchaser.Instance.OnBuyFailedAction += OnInAppFailed;

        // The switches are not saved, and any owned item may have set them.
        if (User.IsLoaded && Purchases.Instance.Items.Exists(item => item.Reward?.NoAds == true && IsOwned(item)))
            AdManager.Instance.RemoveAds();
    }

    public static bool PurchaseBought(Purchase purchase) =>
        Player.Keys.KeyCount(purchase.PurchaseId) >= purchase.MaxPurchases;

    public static bool PurchaseBlocked(Purchase purchase) => purchase.BlockedBy.Exists(IsOwned);

    /// <summary>Whether the item is neither sold out nor blocked.</summary>
    public static bool IsOnSale(Purchase purchase) => !PurchaseBought(purchase) && !PurchaseBlocked(purchase);

    /// <summary>Buys an item, or explains at the button why not. Limits are for the views to mind.</summary>
    public static void Buy(Purchase purchase, SceneObject button)
    {
        switch (purchase.PriceType)
        {
            case Purchase.PriceTypesEnum.InApp:
                BuyInStore(purchase, button);
                break;
            case Purchase.PriceTypesEnum.Wallet:
                BuyFromWallet(purchase, button);
                break;
            case Purchase.PriceTypesEnum.Ad:
                BuyForAd(purchase, button);
                break;
        }
    }

    /// <summary>Gives a reward, saves, and shows it.</summary>
    public static void GetReward(Purchases.Reward? reward)
    {
        if (reward is null)
            return;
        RewardGrant.Apply(reward, Player);
        User.Save();
        RewardGrant.Announce(reward);
    }

    public static void OnInAppSuccess(PurchaseInfo info)
    {
        if (Purchases.Get(info.Id) is not { } purchase || WasGranted(info))
            return;

        if (info is { IsConsumable: true, OrderId: not "" })
            Grant(purchase, () => CountOrder(OrderKeyPrefix + info.OrderId));
        else
            Grant(purchase, CountStorePurchase);
    }

    public static void OnInAppFailed(Product product, PurchaseFailureReason reason) => OnUpdate.Invoke();

    public static void ShowNote(SceneObject button, string message)
    {
        NotePopup.Instance.Show(button.Position, Vector3.Zero, NotePopup.Allow.RightTop, message);
    }

    private static bool IsOwned(Purchase purchase) => Player.Keys.KeyExist(purchase.PurchaseId);

    // The store reports owned items at every start, and repeats an order whose completion it did not get to record.
    private static bool WasGranted(PurchaseInfo info) =>
        Player.Keys.KeyExist(info.IsConsumable ? OrderKeyPrefix + info.OrderId : info.Id);

    private static void BuyInStore(Purchase purchase, SceneObject button)
    {
        if (StorePrice.Of(purchase) is null)
        {
            ShowNote(button, "purchase_not_available_now".localized());
            return;
        }
        Init();
        Purchaser.Instance.BuyProductWithId(purchase.PurchaseId);
    }

    private static void BuyFromWallet(Purchase purchase, SceneObject button)
    {
        if (!Player.Wallet.Check(purchase.Price))
        {
            ShowNote(button, $"no_money_{purchase.Price.Type.ToString().ToLowerInvariant()}".localized());
            return;
        }
        Player.Wallet.Add(-purchase.Price);
        Grant(purchase);
    }

    private static void BuyForAd(Purchase purchase, SceneObject button)
    {
        if (AdManager.RewardedAdIsReady)
            AdManager.ShowRewardedAd(() => Grant(purchase, CountWatchedAd), onClose: null, analyticsKey: null);
        else
            ShowNote(button, "ad_not_ready".localized());
    }

    /// <summary>The reward and the record of it go into one save, so that no save holds one without the other.</summary>
    private static void Grant(Purchase purchase, Action? count = null)
    {
        var player = Player;
        if (purchase.Reward is not null)
            RewardGrant.Apply(purchase.Reward, player);
        Log.Guard(() => player.Keys.AddKey(purchase.PurchaseId));
        if (count is not null)
            Log.Guard(count);
        User.Save();

        if (purchase.Reward is not null)
            RewardGrant.Announce(purchase.Reward);
        Log.Guard(OnUpdate.Invoke);
    }

    private static void CountOrder(string orderKey)
    {
        Player.Keys.AddKey(orderKey);
        CountStorePurchase();
    }

    private static void CountStorePurchase() => Player.Statistics.Add(ParamType.InAppsBought, 1);

    private static void CountWatchedAd()
    {
        Player.Statistics.Add(ParamType.RewardVideoWatched, 1);
        AnalyticsManager.VideoAdsWatched++;
    }
}
