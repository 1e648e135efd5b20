using Data.PlayerInfo;
using Default;
using Game.Buildings.Customization;
using Game.Popups;
using Game.UI;
using Velmora.Localization;
using static Game.Popups.RewardGainPopup;

namespace Game.PurchasesShop;

/// <summary>Puts a purchase's reward into the player's records, and shows it.</summary>
internal static class RewardGrant
{
    /// <remarks>
    /// A record changes before it tells its listeners. Each step is guarded so that a failing listener cannot leave the
    /// reward half given, to be given again when the store repeats the order.
    /// </remarks>
    public static void Apply(Purchases.Reward reward, UserInfo player)
    {
        foreach (var price in reward.Currency)
            Log.Guard(() => player.Wallet.Add(price));
        foreach (var buff in reward.Buffs)
            Log.Guard(() => player.Bonuses.AddBuff(buff, buff.TimeSeconds));
        foreach (var (talent, levels) in reward.HardUpgrades)
        {
            for (var level = 0; level < levels; level++)
                Log.Guard(() => player.Bonuses.AddTalent(talent));
        }
        if (reward.NoAds)
            AdManager.Instance.RemoveAds();
        if (reward.Collection.Count > 0)
            UnlockCollections(reward.Collection, player);
    }

    /// <summary>Gives the player every locked row of the collections, with what buying it would have given.</summary>
    public static void UnlockCollections(
        IReadOnlyCollection<CustomizationRow.CollectionEnum> collections,
        UserInfo player
    )
    {
        var rows = Data
            .World.Buildings.Instance.AllBuildings.SelectMany(building => building.Customization?.Data ?? [])
            .SelectMany(category => category.Rows);
        foreach (var row in rows)
        {
            if (!collections.Contains(row.Collection) || row.Key is not { } key || row.Requirement.Check(player))
                continue;
            Log.Guard(() => player.Keys.AddKey(key));
            if (row.HasReward)
                Log.Guard(() => player.Wallet.Add(row.BuyingReward.Currency!));
        }
    }

    /// <summary>Lists the reward in a popup when a world is shown. A failure here does not undo the purchase.</summary>
    public static void Announce(Purchases.Reward reward)
    {
        if (Scenes.Find<WorldController>()?.BuildingsController is not null)
            Log.Guard(() => ShowPopup(reward));
    }

    private static void ShowPopup(Purchases.Reward reward)
    {
        CountableReward[] countable =
        [
            .. reward
                .HardUpgrades.Where(upgrade => upgrade.Level > 1)
                .Select(upgrade => new CountableReward(WindowTexts.Upper(upgrade.Talent.Name), upgrade.Level)),
        ];
        RewardGainPopup.Instance.Show(
            OrNone([.. reward.Currency]),
            OrNone(countable),
            OrNone([.. SimpleRewards(reward)]),
            WindowTexts.Upper("purchase_is_successful"),
            description: null,
            "your_purchase".localized()
        );
    }

    private static IEnumerable<SimpleReward> SimpleRewards(Purchases.Reward reward)
    {
        foreach (var (talent, _) in reward.HardUpgrades.Where(upgrade => upgrade.Level <= 1))
            yield return new(WindowTexts.Upper(talent.Name), talent.Icon);
        if (reward.NoAds)
            yield return new(WindowTexts.Upper("purchase_no_ads"));
        foreach (var buff in reward.Buffs)
            yield return new(WindowTexts.Upper(buff.Name), buff.Icon);
        foreach (var collection in reward.Collection)
            yield return new(
                WindowTexts.Upper($"reward_collection_{collection}"),
                Icons.GetCustomizationCollectionIcon(collection)
            );
    }

    private static T[]? OrNone<T>(T[] items) => items.Length > 0 ? items : null;
}
