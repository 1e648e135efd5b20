/*
 * Compares the save with the current definitions and corrects it in one pass through Apply. The
 * private steps change statistics, talents and keys directly, but money goes through Refund into
 * one total per currency. Apply turns those totals into prices, adds them to the wallet and
 * returns the same array for the caller to show. The totals are not cleared afterwards, so an
 * instance serves a single call.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.PurchasesShop;
using static Data.PlayerInfo.WalletInfo;

namespace Game;

/// <summary>Brings a save made by an older version up to date, and pays for whatever has been withdrawn since.</summary>
internal sealed class SaveFixUps(UserInfo player)
{
    private const string RewardsRefundedKey = "customization_prestige_recalculation";

    private static readonly string[] CollectionOffers =
    [
        "com.velmora.glowtown.offer.gold",
        "com.velmora.glowtown.offer.vip",
    ];

    /// <summary>
    /// Sums by currency: refunds of 100 and 50 in the same currency end as one price of 150, so the
    /// wallet and the popup get one entry each.
    /// </summary>
    private readonly Dictionary<MoneyType, double> refund = [];

    private static BuildingInfo[] Definitions => Data.World.Buildings.Instance.AllBuildings;

    /// <summary>Runs every fix-up and returns the compensation that it added to the wallet.</summary>
    public Price[] Apply()
    {
        // Counts managers before withdrawn talents are removed, because the count reads talent
        // levels.
        CatchUpManagerCount();
        RefundWithdrawnTalents();
        RefundCustomizationRewardsOnce();
        // Rows may have been added to a collection since the player bought it.
        foreach (var purchaseId in CollectionOffers.Where(player.Keys.KeyExist))
        {
            // An offer whose purchase, reward or collection is missing is skipped.
            if (Purchases.Get(purchaseId)?.Reward?.Collection is { } collections)
                RewardGrant.UnlockCollections(collections, player);
        }

        Price[] compensation = [.. refund.Select(entry => new Price(entry.Key, entry.Value))];
        foreach (var price in compensation)
            player.Wallet.Add(price);
        return compensation;
    }

    /// <summary>
    /// Raises the counter to the number of departments whose manager talent has a level above 0; a
    /// counter already higher is left alone.
    /// </summary>
    private void CatchUpManagerCount()
    {
        const StatisticsInfo.ParamType counter = StatisticsInfo.ParamType.DepartmentsManagersBought;
        var owned = Definitions
            .OfType<DepartmentInfo>()
            .Count(info => info.ManagerTalent is { } talent && player.Bonuses.GetTalent(talent.Name) > 0);
        while (player.Statistics.Get(counter) < owned)
            player.Statistics.Add(counter, 1);
    }

    private void RefundWithdrawnTalents()
    {
        foreach (var (talent, level) in player.Bonuses.AllTalents)
        {
            if (level < 1 || !talent.Old)
                continue;
            // Each level had its own price, so a talent at level 3 returns the prices of levels 3,
            // 2 and 1.
            for (var paidLevel = level; paidLevel >= 1; paidLevel--)
                Refund(talent.GetPrice(paidLevel));
            player.Bonuses.RemoveTalent(talent);
        }
    }

    private void RefundCustomizationRewardsOnce()
    {
        if (player.Keys.KeyCount(RewardsRefundedKey) >= 1)
            return;

        if (player.Statistics.Get(StatisticsInfo.ParamType.Session) > 1)
        {
            foreach (var row in Definitions.SelectMany(OwnCategories).SelectMany(category => category.Rows))
            {
                if (row is { HasReward: true, Key: not null } && row.Requirement.Check(player))
                    Refund(row.BuyingReward.Currency);
            }
        }
        // Set even when nothing was paid, so a player whose Session count is still 1 gets no
        // refund in later sessions.
        player.Keys.AddKey(RewardsRefundedKey);
    }

    private void Refund(Price? price)
    {
        if (price is not null)
            refund[price.Type] = refund.GetValueOrDefault(price.Type) + price.Value;
    }

    // All departments share the first one's worker rows, which must be counted only once.
    private static IEnumerable<CustomizationData> OwnCategories(BuildingInfo info) =>
        (info.Customization?.Data ?? []).Where(category =>
            category.Target == CustomizationData.TargetType.Building
            || info.Type != BuildingInfo.BuildingType.Department
            || info.Name == BuildingNames.FirstDepartment
        );
}
