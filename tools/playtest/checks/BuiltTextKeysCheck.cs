/*
 * Rebuilds the text keys that are composed from names, numbers and enum values, and reports those
 * that the Localizator lacks. Run feeds each loaded object, plus the quests and currencies, to
 * KeysOf, which picks the key patterns by the object's type. Buildings and purchases have
 * overloads of their own, and Described and WithAndWithoutAds add the common suffixes. A type
 * without a case yields no keys, so a new composed key needs a case here.
 */
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.PurchasesShop;
using Game.UI;
using Velmora.Localization;
using static Data.World.BuildingInfo;
using MoneyType = Data.PlayerInfo.WalletInfo.MoneyType;

namespace Glowtown.Playtest;

/// <summary>Every text key that the rules put together from the name of a definition exists.</summary>
internal sealed class BuiltTextKeysCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) =>
        from entry in content.All<object>().Concat(NotAmongTheSettings())
        from key in KeysOf(entry.Item)
        where !Localizator.IsLocalizable(key)
        select $"{entry.Place}: there is no text '{key}'";

    /// <summary>
    /// LoadedContent skips value types, so the currencies would not come up in its walk. They are
    /// boxed to go through the same switch as the other items.
    /// </summary>
    private static IEnumerable<(string Place, object Item)> NotAmongTheSettings() =>
        [
            .. Quests.Instance.AllQuests.Select(quest => ($"Quest {quest.ID}", (object)quest)),
            .. Enum.GetValues<MoneyType>().Select(currency => ("The shop", (object)currency)),
        ];

    /// <summary>
    /// Ladder rungs are numbered from 0 by position. For haircuts the first row is skipped before
    /// numbering, so the second row gives Product_0_0 and the third Product_0_1.
    /// </summary>
    private static IEnumerable<string> KeysOf(object item) =>
        item switch
        {
            World or BaseTalent or BaseBuff => Described(((Asset)item).AssetName),
            BuildingInfo building => KeysOf(building),
            QuestInfo quest => [$"{quest.Name}_descr"],
            VIPCustomers.VIPCustomerInfo guest => [guest.Name],
            MiniGamesInfos.MiniGameInfo { Name: var game } =>
            [
                .. Described(game),
                $"make_{game}",
                $"{game}_next_reward",
                $"{game}_new_content_title",
            ],
            ProductsSet ladder => ladder.Set.SelectMany((_, rung) => Described(ladder.GetByIndex(rung).Name)),
            BuildingCustomizationData category => [category.PartType.ToString()],
            ServiceHairModelData haircuts => haircuts.Rows.Skip(1).Select((_, rung) => $"Product_0_{rung}"),
            CustomizationRow row => [$"collection_{row.Collection}"],
            Purchase purchase => KeysOf(purchase),
            MoneyType currency => [$"no_money_{currency.ToString().ToLowerInvariant()}"],
            BoostersOfferBuff offer => WithAndWithoutAds($"{offer.buff.Name}_description"),
            CustomersBoosterOffer offer => WithAndWithoutAds(offer.message),
            _ => [],
        };

    /// <summary>
    /// The keys depend on the building type. A cash building has no keys for its lines, and
    /// departments share one prefix for theirs, while other types use their own name as the prefix.
    /// </summary>
    private static IEnumerable<string> KeysOf(BuildingInfo building)
    {
        var name = building.Name;
        return building.Type switch
        {
            BuildingType.Cash => Described(name),
            BuildingType.Department =>
            [
                .. Described(name),
                .. Lines(BuildingNames.Department),
                $"{name}_workers",
                $"worker_{name}",
                $"total_income_{name}",
            ],
            _ => [.. Described(name), .. Lines(name)],
        };

        // Only the position of a line goes into its key: the first line gives the prefix followed
        // by _upgrade_0, and the same with _descr. Reordering the lines therefore changes which
        // text belongs to which.
        IEnumerable<string> Lines(string prefix) =>
            building.Upgrades.SelectMany((_, line) => Described($"{prefix}_upgrade_{line}"));
    }

    /// <summary>
    /// The asset name needs texts only if the purchase is limited, and the count text is a key only
    /// if it is marked for localisation.
    /// </summary>
    private static IEnumerable<string> KeysOf(Purchase purchase) =>
        [
            purchase.PurchaseId,
            .. purchase.HasLimit ? Described(purchase.AssetName) : [],
            .. purchase.LocalizeCountText ? [purchase.CountText] : Array.Empty<string>(),
            .. purchase.Reward?.Collection.Select(collection => $"reward_collection_{collection}") ?? [],
        ];

    private static string[] Described(string name) => [name, $"{name}_descr"];

    private static string[] WithAndWithoutAds(string message) => [message, $"{message}_noads"];
}
