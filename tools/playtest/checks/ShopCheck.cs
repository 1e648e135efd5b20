/*
 * Cross-checks the shop's items against the store catalogue, the customisation rows and the shop
 * windows. Run joins five independent groups of mistakes: items without rewards, catalogue
 * differences, sales and collections without matching rows, cool-downs, and stamped keys.
 * Purchases.Instance.Items is the common reference for most of them, and the content walk supplies
 * the sales, buttons and shops.
 */
using Data.World;
using Game.PurchasesShop;
using Velmora.Purchasing;
using static Game.PurchasesShop.PurchaseSelectorButton.PurchaseRow;

namespace Glowtown.Playtest;

/// <summary>The store's catalogue and the shop's items agree, and whatever is paid for gives something.</summary>
internal sealed class ShopCheck : IContentCheck
{
    /// <summary>The longest cool-down that a timer can show: its format has no days.</summary>
    private const float LongestCoolDown = 24 * 60 * 60;

    public IEnumerable<string> Run(LoadedContent content) =>
        [
            .. Purchases.Instance.Items.SelectMany(ItemMistakes),
            .. CatalogueMistakes(),
            .. SaleMistakes(content),
            .. CoolDownMistakes(content),
            .. RequiredKeyMistakes(content),
        ];

    private static IEnumerable<string> ItemMistakes(Purchase item)
    {
        // A reward that exists can still be incomplete, if one of its upgrades has no talent set.
        if (item.Reward is null || item.Reward.HardUpgrades.Exists(upgrade => upgrade.Talent is null))
            yield return $"The shop item {item.PurchaseId} lacks its reward";
    }

    private static IEnumerable<string> CatalogueMistakes()
    {
        var products = new PurchasesLoader().GetPurchasesInfo().Purchases;
        var sold = Purchases.Instance.Items.FindAll(item => item.PriceType == Purchase.PriceTypesEnum.InApp);
        var catalogued = products.Select(product => (product.Id, OneOff: !product.IsConsumable)).ToHashSet();
        // Leaves the entries found on one side only. The pair includes whether the product is
        // one-off, so an ID that is consumable in the catalogue but limited in the shop remains
        // twice, and CheckCommand merges the two equal messages.
        catalogued.SymmetricExceptWith(sold.Select(item => (item.PurchaseId, item.HasLimit)));
        return catalogued.Select(entry => $"The store's catalogue and the shop's items disagree about {entry.Id}");
    }

    private static IEnumerable<string> SaleMistakes(LoadedContent content)
    {
        // Rows from all buildings are pooled, because a sale or collection is not tied to one
        // building.
        var rows = Buildings
            .Instance.AllBuildings.SelectMany(building => building.Customization?.Data ?? [])
            .SelectMany(category => category.Rows)
            .ToList();
        foreach (var sale in content.All<SaleOfferInfo>().Select(entry => entry.Item).Distinct())
        {
            // A row must have the key and also point back to this same sale; a row with the key
            // but a different sale does not count.
            foreach (
                var key in sale.BoughtKeys.Where(key =>
                    !rows.Exists(row => row.Key == key && row.SaleOfferInfo == sale)
                )
            )
                yield return $"The sale {sale.AssetName} names the key {key}, which none of its rows has";
        }
        foreach (
            var collection in Purchases.Instance.Items.SelectMany(item => item.Reward?.Collection ?? []).Distinct()
        )
        {
            // A row without a key is not enough, since it leaves nothing for the purchase to
            // unlock.
            if (!rows.Exists(row => row.Collection == collection && row.Key is not null))
                yield return $"The collection {collection} is sold, but has no row to unlock";
        }
    }

    /// <remarks>Without advertisements an ad-priced item pays at once, so only its cool-down limits it.</remarks>
    private static IEnumerable<string> CoolDownMistakes(LoadedContent content)
    {
        // Only rows on a button with a timer and with the KeyOldGreater requirement count as
        // timed. The value is compared in seconds: 86400 passes, anything above is reported.
        var timed = content
            .All<PurchaseSelectorButton>()
            .Where(entry => entry.Item.Timer is not null)
            .SelectMany(entry =>
                entry
                    .Item.Purchases.Where(row => row.Requirement == RequirementType.KeyOldGreater)
                    .Select(row => (entry.Place, Row: row))
            )
            .ToList();
        foreach (var (place, row) in timed.Where(entry => entry.Row.RequirementValue > LongestCoolDown))
            yield return $"{place}: the cool-down of {row.PurchaseID} is longer than its timer can show";

        // A limited item is left out here, because its limit already bounds it. One timed row on
        // any button is enough for an item to pass.
        var unlimited = Purchases.Instance.Items.Where(item =>
            item is { PriceType: Purchase.PriceTypesEnum.Ad, HasLimit: false }
            && !timed.Exists(entry => entry.Row.PurchaseID == item.PurchaseId)
        );
        foreach (var item in unlimited)
            yield return $"The ad-priced item {item.PurchaseId} has no timed cool-down";
    }

    /// <remarks>A stamped key counts as one purchase, so it would sell out a limited item unseen.</remarks>
    private static IEnumerable<string> RequiredKeyMistakes(LoadedContent content) =>
        from entry in content.All<Shop>()
        from key in entry.Item.requiredKeys
        where Purchases.Get(key) is { HasLimit: true }
        select $"{entry.Place}: the shop stamps {key}, which is a limited item";
}
