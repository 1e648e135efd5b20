using Data.PlayerInfo;
using Game.Buildings.Customization;
using Game.PurchasesShop;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Popups;

/// <summary>Sells the customisation rows that are locked behind a key.</summary>
internal static class KeyPurchase
{
    private static UserInfo Player => User.Current.UserInfo;

    /// <summary>The row has a key, and the player does not own it yet.</summary>
    public static bool IsForSale(CustomizationRow row) => row.Key is { } key && !Player.Keys.KeyExist(key);

    public static Price? PriceOf(CustomizationRow row) => row.Key is { } key ? BuyingKeys.Instance[key] : null;

    /// <summary>Takes the price and grants the key and the row's reward.</summary>
    /// <param name="crystalPurchases">The statistic that counts such rows when they are bought with crystals.</param>
    /// <returns>What was paid; none when the row could not be bought.</returns>
    public static Price? TryBuy(CustomizationRow row, ParamType crystalPurchases)
    {
        if (!IsForSale(row) || PriceOf(row) is not { } price || !Player.Wallet.Check(price))
            return null;

        Player.Wallet.Add(-price);
        Player.Keys.AddKey(row.Key!);
        if (row.HasReward)
            Player.Wallet.Add(row.BuyingReward.Currency);

        if (price.Type == MoneyType.Hard)
        {
            Player.Statistics.Add(ParamType.HardMoneySpend, (int)price.Value);
            Player.Statistics.Add(ParamType.CustomizationSpendCrystals, (int)price.Value);
            Player.Statistics.Add(crystalPurchases, 1);
            Player.Statistics.Add(ParamType.CustomizationBought, 1);
        }
        return price;
    }
}
