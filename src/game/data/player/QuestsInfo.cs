using Data.World;
using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>The current quest with its progress, the completed quests and the rewards still to collect.</summary>
public sealed class QuestsInfo : StoredRecord<QuestsInfo>
{
    private QuestData? currentQuest;
    private List<int>? rewardQueue;

    public override string Key => "quests";

    /// <summary>Setting a quest starts it from zero.</summary>
    public QuestInfo? CurrentQuest
    {
        get => currentQuest?.Quest;
        set
        {
            currentQuest = value is null ? null : new QuestData(value);
            RaiseChanged();
        }
    }

    public int CurrentQuestProgress
    {
        get => currentQuest?.Progress ?? 0;
        set
        {
            currentQuest?.Progress = value;
            RaiseChanged();
        }
    }

    /// <summary>The reading of a statistic when the quest began, from which its progress is counted.</summary>
    public int CurrentQuestAdditionalValue
    {
        get => currentQuest?.AdditionalValue ?? 0;
        set
        {
            currentQuest?.AdditionalValue = value;
            RaiseChanged();
        }
    }

    /// <summary>Null, rather than empty, until a quest is completed or a save is loaded.</summary>
    public HashSet<int>? CompletedQuests { get; private set; }

    public int CompletedQuestsCount => CompletedQuests?.Count ?? 0;

    /// <summary>How many rewards wait to be collected.</summary>
    public int RewardQueue => rewardQueue?.Count ?? 0;

    /// <summary>The quest whose reward has waited longest.</summary>
    public QuestInfo? FirstRewardQuest
    {
        get
        {
            while (rewardQueue is [var id, ..])
            {
                if (Quests.Instance[id] is { } quest)
                    return quest;
                rewardQueue.RemoveAt(0);
            }
            return null;
        }
    }

    [JsonProperty("currentQuestData", Order = 0)]
    private string? CurrentQuestData
    {
        get =>
            currentQuest is { } data
                ? FormattableString.Invariant($"{data.Quest.ID}|{data.Progress}|{data.AdditionalValue}")
                : "";
        set =>
            currentQuest =
                value?.Split('|').Select(Cell.Int).ToArray() is [{ } id, { } progress, { } additional, ..]
                && Quests.Instance[id] is { } quest
                    ? new QuestData(quest) { Progress = progress, AdditionalValue = additional }
                    : null;
    }

    [JsonProperty("completedQuestsData", Order = 1)]
    private string? CompletedQuestsData
    {
        get => WriteIds(CompletedQuests);
        set => CompletedQuests = [.. ReadIds(value) ?? []];
    }

    [JsonProperty("rewardQueueData", Order = 2)]
    private string? RewardQueueData
    {
        get => WriteIds(rewardQueue);
        set => rewardQueue = ReadIds(value);
    }

    /// <summary>Ends the current quest and queues its reward; false when there was none or it was done before.</summary>
    public bool CompleteQuest()
    {
        var rewarded = false;
        if (CurrentQuest is { } quest && (CompletedQuests ??= []).Add(quest.ID))
        {
            (rewardQueue ??= []).Add(quest.ID);
            rewarded = true;
        }
        CurrentQuest = null;
        return rewarded;
    }

    public bool IsComplete(QuestInfo? quest) => quest is not null && CompletedQuests?.Contains(quest.ID) == true;

    public void RemoveFirstReward()
    {
        if (rewardQueue is { Count: > 0 })
            rewardQueue.RemoveAt(0);
    }

    public override void CheckFields()
    {
        if (CurrentQuest?.Order > CompletedQuestsCount)
            currentQuest = null;
        CompletedQuests?.RemoveWhere(IsUndefined);
        rewardQueue?.RemoveAll(IsUndefined);
    }

    protected override void TakeOver(QuestsInfo other)
    {
        currentQuest = other.currentQuest;
        CompletedQuests = other.CompletedQuests;
        rewardQueue = other.rewardQueue;
    }

    private static bool IsUndefined(int id) => Quests.Instance[id] is null;

    private static string WriteIds(IEnumerable<int>? ids) => ids is null ? "" : JsonConvert.SerializeObject(ids);

    private static List<int>? ReadIds(string? json) => JsonConvert.DeserializeObject<List<int>>(json ?? "");

    /// <summary>A quest under way.</summary>
    public sealed class QuestData(QuestInfo quest)
    {
        public QuestInfo Quest { get; } = quest;

        public int Progress { get; set; }

        public int AdditionalValue { get; set; }
    }
}
