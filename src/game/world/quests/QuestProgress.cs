/*
 * Turns quest, statistics, world and key data into a progress number, storing nothing itself.
 * QuestsController calls the measures and ignores null, so one that does not apply leaves the
 * recorded progress alone. Counter is read when a quest is drawn, and FromStatistics later
 * subtracts that value as the baseline. The other measures read present state, so a quest can be
 * met as soon as it is drawn.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WorldsInfo;
using static Data.World.QuestInfo;

namespace Game;

/// <summary>Measures how far the player has come with a quest; a measure gives none for the kinds it does not cover.</summary>
internal static class QuestProgress
{
    /// <summary>The target of a quest for a prestige level.</summary>
    public const string Salon = "salon";

    /// <summary>The target of a quest to restyle any worker.</summary>
    private const string Master = "master";

    /// <summary>The running total that a counting quest adds to; 0 for the other kinds.</summary>
    public static int Counter(QuestInfo quest, StatisticsInfo statistics) =>
        quest.Type switch
        {
            QuestType.Collect => statistics.Get(ParamType.DriveInUsed),
            QuestType.Service when string.IsNullOrEmpty(quest.BuildingName) => statistics.Get(
                ParamType.CustomersServiced
            ),
            QuestType.Service => statistics.GetServiced(quest.BuildingName),
            _ => 0,
        };

    /// <summary>
    /// Service quests count from the baseline: 120 at the draw and 135 now give 15. Change quests
    /// report the whole total, except that a building without a state in this world gives 0.
    /// </summary>
    public static int? FromStatistics(QuestInfo quest, StatisticsInfo statistics, WorldRow world, int baseline) =>
        quest switch
        {
            ServiceQuestInfo => Counter(quest, statistics) - baseline,
            ChangeQuestInfo { BuildingName: Master } => statistics.Get(ParamType.CustomizedWorker),
            ChangeQuestInfo change => StateOf(quest, world) is null
                ? 0
                : statistics.GetServiced($"change_{change.BuildingName}_{change.Target}"),
            _ => null,
        };

    /// <summary>
    /// Salon upgrades are left to FromPrestige; if both answered, each would overwrite the other's
    /// progress.
    /// </summary>
    public static int? FromWorld(QuestInfo quest, WorldRow world) =>
        quest switch
        {
            { Type: QuestType.Build } => StateOf(quest, world) is null ? 0 : 1,
            { Type: QuestType.Open } => HasReached(quest.BuildingName, world) ? 1 : 0,
            UpgradeQuestInfo { Type: QuestType.Upgrade, BuildingName: not Salon } upgrade => ShownLevel(upgrade, world),
            _ => null,
        };

    /// <summary>
    /// One owned key among the building's rows is enough for 1; a building without state or
    /// customisation has no rows and gives 0.
    /// </summary>
    public static int? FromInterior(QuestInfo quest, WorldRow world, KeysInfo keys)
    {
        if (quest.Type != QuestType.BuyInterior)
            return null;

        var categories = StateOf(quest, world)?.BuildingInfo?.Customization?.Data ?? [];
        var rows = categories.OfType<BuildingCustomizationData>().SelectMany(category => category.Rows);
        return rows.Any(row => row.Key is { } key && keys.KeyExist(key)) ? 1 : 0;
    }

    public static int? FromPrestige(QuestInfo quest, int prestigeLevel) =>
        quest is UpgradeQuestInfo { BuildingName: Salon } ? prestigeLevel : null;

    private static WorldRow.BuildingState? StateOf(QuestInfo quest, WorldRow world) =>
        world.GetBuildingState(Data.World.Buildings.Instance[quest.BuildingName]);

    /// <summary>The player sees levels from 1. A quest for "cashier" is met by the best of the cash desks.</summary>
    private static int ShownLevel(UpgradeQuestInfo quest, WorldRow world)
    {
        if (StateOf(quest, world) is { } state)
            return LevelOf(state);
        if (quest.BuildingName != BuildingNames.Cashier)
            return 0;
        // DefaultIfEmpty supplies 0 when no desk matches, because Max throws on an empty sequence
        // of int.
        return (world.Buildings ?? [])
            .Where(desk => desk.Name.Contains(BuildingNames.Cashier))
            .Select(LevelOf)
            .DefaultIfEmpty()
            .Max();

        // Stored levels start at 0, so a stored 2 is shown as 3; an index outside the array gives
        // 0.
        int LevelOf(WorldRow.BuildingState building) =>
            quest.UpgradeIndex >= 0 && quest.UpgradeIndex < building.Upgrades.Length
                ? building.Upgrades[quest.UpgradeIndex] + 1
                : 0;
    }

    /// <summary>
    /// Order in AllWorlds decides: with the second world shown, the first two pass and the third
    /// does not. An unknown name gets index -1 and fails.
    /// </summary>
    private static bool HasReached(string worldName, WorldRow shown)
    {
        var worlds = Worlds.Instance.AllWorlds;
        var index = Array.FindIndex(worlds, world => world.Name == worldName);
        return index >= 0 && index <= Array.IndexOf(worlds, shown.World);
    }
}
