using Data.World;
using Velmora.Localization;
using static Data.World.QuestInfo;

namespace Glowtown.Playtest;

/// <summary>Every quest is offered in its turn, can be finished and has a description.</summary>
internal sealed class QuestsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content)
    {
        foreach (var (earlier, quest) in Quests.Instance.AllQuests.OrderBy(quest => quest.Order).Index())
        {
            if (quest.Order > earlier)
                yield return $"Quest {quest.ID} waits for {quest.Order} quests, but only {earlier} come before it";
            if (!CanFinish(quest))
                yield return $"Quest {quest.ID} ({quest.Name}) cannot be finished";
            if (!Localizator.IsLocalizable(quest.Name + "_descr"))
                yield return $"Quest {quest.ID} has no text '{quest.Name}_descr'";
        }
    }

    private static bool CanFinish(QuestInfo quest)
    {
        var building = Buildings.Instance[quest.BuildingName];
        var isDepartment = building is { Type: BuildingInfo.BuildingType.Department };
        return quest switch
        {
            { Type: QuestType.Build } => building is { Cost.Value: >= 0 },
            { Type: QuestType.Open } => Worlds.Instance.Get(quest.BuildingName) is not null,
            { Type: QuestType.Service } => quest.BuildingName == "" || isDepartment,
            { Type: QuestType.Change } => quest.BuildingName == "master" || isDepartment,
            UpgradeQuestInfo { Type: QuestType.BuyInterior, Value: var count } => isDepartment && count == 1,
            UpgradeQuestInfo upgrade => upgrade.BuildingName == "salon"
                || Targets(upgrade).Any(b => Reaches(b, upgrade)),
            _ => true,
        };
    }

    private static IEnumerable<BuildingInfo> Targets(UpgradeQuestInfo quest) =>
        Buildings.Instance.AllBuildings.Where(building =>
            quest.BuildingName == "cashier" ? building.Name.Contains("cashier") : building.Name == quest.BuildingName
        );

    private static bool Reaches(BuildingInfo building, UpgradeQuestInfo quest)
    {
        var line = building.Upgrades.ElementAtOrDefault(quest.UpgradeIndex);
        return BalanceTables.Instance[line.BalanceTable]?.MaxLevel(line.BalanceTableKey) + 1 >= quest.Value;
    }
}
