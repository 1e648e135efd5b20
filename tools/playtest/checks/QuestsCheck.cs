/*
 * Tests the quest list for two kinds of dead end: an order number that the preceding quests cannot
 * satisfy, and a goal that the content cannot fulfil. Run sorts the quests and asks CanFinish
 * about each, which chooses a test by quest type. Upgrade goals go through Targets and Reaches to
 * the balance tables, and salon goals through the prestige that can be earned.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Customization;
using Game.PurchasesShop;
using static Data.World.QuestInfo;

namespace Glowtown.Playtest;

/// <summary>Every quest is offered in its turn and can be finished.</summary>
internal sealed class QuestsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content)
    {
        // The index equals the number of quests before this one. The third quest has an index of
        // 2, so an order of 2 passes and 3 is reported; equal orders are allowed.
        foreach (var (earlier, quest) in Quests.Instance.AllQuests.OrderBy(quest => quest.Order).Index())
        {
            if (quest.Order > earlier)
                yield return $"Quest {quest.ID} waits for {quest.Order} quests, but only {earlier} come before it";
            if (!CanFinish(quest))
                yield return $"Quest {quest.ID} ({quest.Name}) cannot be finished";
        }
    }

    private static bool CanFinish(QuestInfo quest)
    {
        var building = Buildings.Instance[quest.BuildingName];
        var isDepartment = building is { Type: BuildingInfo.BuildingType.Department };
        // An unknown building gives no categories, so quests that depend on a category fail below
        // instead of throwing.
        var categories = building?.Customization?.Data ?? [];
        // The first matching arm wins, so the arms with special building names or types must stay
        // above the general arm for the same class. A BuyInterior quest passes only with a count
        // of exactly 1.
        return quest switch
        {
            { Type: QuestType.Build } => building is { Cost.Value: >= 0 },
            { Type: QuestType.Open } => Worlds.Instance.AllWorlds.Any(world => world.Name == quest.BuildingName),
            { Type: QuestType.Service } => quest.BuildingName == "" || isDepartment,
            ChangeQuestInfo { BuildingName: "master" } => true,
            ChangeQuestInfo change => categories.Any(category => category.QuestTag == change.Target),
            UpgradeQuestInfo { Type: QuestType.BuyInterior, Value: var count } => count == 1
                && RowsForCoinsOrCrystals(categories.OfType<BuildingCustomizationData>()).Any(),
            UpgradeQuestInfo { BuildingName: "salon", Value: var level } => level <= HighestSalonLevel(),
            UpgradeQuestInfo upgrade => Targets(upgrade).Any(b => Reaches(b, upgrade)),
            _ => true,
        };
    }

    /// <summary>No quest may depend on a purchase from the store.</summary>
    private static IEnumerable<CustomizationRow> RowsForCoinsOrCrystals(IEnumerable<CustomizationData> categories) =>
        categories
            .SelectMany(category => category.Rows)
            .Where(row => row is { Key: { } key, IsSaleOffer: false } && BuyingKeys.Instance[key] is not null)
            .DistinctBy(row => row.Key);

    /// <summary>
    /// Adds up the prestige from all rows that coins or crystals can buy, in all buildings, and
    /// converts the sum to a level. Rows that share a key count once, as one purchase unlocks them
    /// together.
    /// </summary>
    private static int HighestSalonLevel()
    {
        var categories = Buildings.Instance.AllBuildings.SelectMany(building => building.Customization?.Data ?? []);
        var prestige = RowsForCoinsOrCrystals(categories)
            .Select(row => row.BuyingReward?.Currency)
            .Sum(reward => reward?.Type == WalletInfo.MoneyType.Prestige ? reward.Value : 0);
        return PrestigeSystem.Instance.GetLevel((int)prestige);
    }

    /// <summary>
    /// The name "cashier" stands for any building whose name contains it, and one that reaches the
    /// level is enough.
    /// </summary>
    private static IEnumerable<BuildingInfo> Targets(UpgradeQuestInfo quest) =>
        Buildings.Instance.AllBuildings.Where(building =>
            quest.BuildingName == "cashier" ? building.Name.Contains("cashier") : building.Name == quest.BuildingName
        );

    private static bool Reaches(BuildingInfo building, UpgradeQuestInfo quest)
    {
        var line = building.Upgrades.ElementAtOrDefault(quest.UpgradeIndex);
        // The quest value may be one above the table's last level: with 9 levels in the table, 10
        // passes and 11 fails. A missing table gives null, and comparing null yields false.
        return BalanceTables.Instance[line.BalanceTable]?.MaxLevel(line.BalanceTableKey) + 1 >= quest.Value;
    }
}
