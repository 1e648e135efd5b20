/*
 * Turns the rows of the quests sheet into quest objects and keeps the raw rows for reading them
 * again. OnData stores the table and passes each row with a whole-number id to Read, which fills
 * the quest that FindOrAdd supplies. A new table updates known quests in place and leaves those it
 * does not mention, whereas Init clears the list and replays the stored rows.
 */
using Velmora.Helpers.Utils;
using static Data.World.QuestInfo;

namespace Data.World;

/// <summary>The quests sheet, one quest per row.</summary>
public sealed class QuestsInfos : SimpleTSVRemoteData
{
    /// <summary>
    /// A row that stops short of one of these is skipped; a blank cell, or a heading the sheet
    /// lacks, passes.
    /// </summary>
    private static readonly string[] ReadColumns = ["type", "buildingname", "order", "rewardcurrency", "rewardvalue"];

    private readonly List<QuestInfo> quests = [];
    private QuestDataLine[] data = [];

    public IReadOnlyList<QuestInfo> Quests
    {
        get
        {
            if (quests.Count == 0)
                Init();
            return quests;
        }
    }

    public static QuestInfo NewQuest(QuestType type) =>
        type switch
        {
            QuestType.Upgrade or QuestType.BuyInterior => new UpgradeQuestInfo(),
            QuestType.Service or QuestType.Collect => new ServiceQuestInfo(),
            QuestType.Change => new ChangeQuestInfo(),
            _ => new QuestInfo(),
        };

    /// <summary>
    /// Matches names only, ignoring case, so "upgrade" is Upgrade, while "1" or an unknown word
    /// falls back to Build.
    /// </summary>
    public static QuestType ConvertToQuestType(string? text) =>
        Enum.GetValues<QuestType>().FirstOrDefault(type => Cell.SameName(type.ToString(), text), QuestType.Build);

    /// <summary>Reads the stored rows afresh. Only a download updates the quests in place.</summary>
    public override void Init()
    {
        base.Init();
        if (data.Length == 0)
            return;
        quests.Clear();
        OnData(Array.ConvertAll(data, line => line.Data));
    }

    protected override void OnData(string[][] table)
    {
        if (table is not [var header, .. var rows])
        {
            LogWarning("QuestsInfos table is empty");
            return;
        }

        // The header is stored too, since Init feeds these rows back through OnData, which expects
        // it first.
        data = Array.ConvertAll(table, row => new QuestDataLine(row));
        var columns = new SheetColumns(header, name => LogWarning("QuestsInfos duplicate keys " + name));
        foreach (var row in rows)
        {
            if (Cell.Int(columns.Find(row, "id")) is not { } id)
                continue;

            if (ReadColumns.Any(name => columns.EndsBefore(row, name)))
                LogWarning($"the row of quest {id} is too short");
            else
                Read(id, row, columns);
        }
    }

    private static bool IsBuildable(string name) =>
        name is "cashier" or "salon" || Buildings.Instance[name] is not null;

    private void Read(int id, string[] row, SheetColumns columns)
    {
        var type = ConvertToQuestType(columns.Find(row, "type"));
        var buildingName = columns.Find(row, "buildingname") ?? "";
        // Skipping happens before FindOrAdd, so a rejected row leaves an already known quest
        // unchanged.
        if (type is QuestType.Build or QuestType.Upgrade && !IsBuildable(buildingName))
            return;
        // A blank order counts as 0, but text that is not a whole number rejects the row.
        if (Cell.Int(columns.Find(row, "order") ?? "0") is not { } order)
            return;

        Cell.TryPrice(columns.Find(row, "rewardcurrency"), columns.Find(row, "rewardvalue"), out var reward);
        var quest = FindOrAdd(id, type);
        quest.BuildingName = buildingName;
        quest.Order = order;
        // Takes the cells from "data" to the row's end, or none without that column; each kind of
        // quest reads them in its own setter.
        quest.Data = [.. row.Skip(columns.IndexOf("data") ?? row.Length)];
        quest.Reward = columns.Find(row, "rewardvalue") is null ? new() : reward;
    }

    private QuestInfo FindOrAdd(int id, QuestType type)
    {
        // The same object is reused, so its holders see the new values. A changed type needs
        // another class, so the old quest is replaced; ids must stay unique because Quests builds
        // a dictionary from them.
        if (quests.Find(quest => quest.ID == id && quest.Type == type) is { } known)
            return known;

        var added = NewQuest(type);
        (added.ID, added.Type) = (id, type);
        quests.RemoveAll(quest => quest.ID == id);
        quests.Add(added);
        return added;
    }

    /// <summary>The cells of one row of the sheet.</summary>
    public readonly record struct QuestDataLine(string[] Data);
}
