using Data.World;
using Game.PurchasesShop;
using Velmora.Purchasing;

namespace Glowtown.Playtest;

/// <summary>The store's catalogue and the shop's items agree, and whatever is paid for gives something.</summary>
internal sealed class ShopCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) =>
        [.. Purchases.Instance.Items.SelectMany(ItemMistakes), .. CatalogueMistakes(), .. SaleMistakes(content)];

    private static IEnumerable<string> ItemMistakes(Purchase item)
    {
        if (item.Reward is null || item.Reward.HardUpgrades.Exists(upgrade => upgrade.Talent is null))
            yield return $"The shop item {item.PurchaseId} lacks its reward";
    }

    private static IEnumerable<string> CatalogueMistakes()
    {
        var products = new PurchasesLoader().GetPurchasesInfo().Purchases;
        var sold = Purchases.Instance.Items.FindAll(item => item.PriceType == Purchase.PriceTypesEnum.InApp);
        var catalogued = products.Select(product => (product.Id, OneOff: !product.IsConsumable)).ToHashSet();
        catalogued.SymmetricExceptWith(sold.Select(item => (item.PurchaseId, item.HasLimit)));
        return catalogued.Select(entry => $"The store's catalogue and the shop's items disagree about {entry.Id}");
    }

    private static IEnumerable<string> SaleMistakes(LoadedContent content)
    {
        var rows = Buildings
            .Instance.AllBuildings.SelectMany(building => building.Customization?.Data ?? [])
            .SelectMany(category => category.Rows)
            .ToList();
        foreach (var sale in content.All<SaleOfferInfo>().Select(entry => entry.Item).Distinct())
        {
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
            if (!rows.Exists(row => row.Collection == collection && row.Key is not null))
                yield return $"The collection {collection} is sold, but has no row to unlock";
        }
    }
}
