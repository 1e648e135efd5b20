using Default;
using Newtonsoft.Json;
using MiniGameInfo = Data.World.MiniGamesInfos.MiniGameInfo;

namespace Data.PlayerInfo;

/// <summary>The player's level and unlocked content in each mini-game.</summary>
public sealed class MiniGamesInfos : StoredRecord<MiniGamesInfos>
{
    public override string Key => "minigames";

    public OrderedDictionary<string, MiniGameData> Items { get; private set; } = [];

    [JsonProperty]
    private string? ItemsData
    {
        get => WriteNested(Items.Values);
        set
        {
            foreach (var item in ReadNested<MiniGameData>(value))
                Items.Add(item.Key, item);
        }
    }

    public int GetLevel(MiniGameInfo miniGameInfo) => Find(miniGameInfo)?.Level ?? 0;

    public Dictionary<string, int[]>? GetRewards(MiniGameInfo miniGameInfo) => Find(miniGameInfo)?.Rewards;

    public Utils.Pair<string, int>? GetNextForce(MiniGameInfo miniGameInfo) => Find(miniGameInfo)?.NextForce;

    public void AddLevel(MiniGameInfo miniGameInfo)
    {
        FindOrAdd(miniGameInfo).Level++;
        RaiseChanged();
    }

    /// <summary>Grants one row of a content catalogue and makes the next round show it.</summary>
    public void AddReward(MiniGameInfo miniGameInfo, string key, int index)
    {
        var data = FindOrAdd(miniGameInfo);
        data.Rewards ??= [];
        data.Rewards[key] = [.. data.Rewards.GetValueOrDefault(key) ?? [], index];
        data.NextForce = new(key, index);
        RaiseChanged();
    }

    public void ResetNextForce(MiniGameInfo miniGameInfo)
    {
        if (Find(miniGameInfo) is not { } data)
            return;

        data.NextForce = null;
        RaiseChanged();
    }

    public override void CheckFields() => Items.Remove("");

    protected override void TakeOver(MiniGamesInfos other) => Items = other.Items;

    private MiniGameData? Find(MiniGameInfo info) => Items.GetValueOrDefault(info.Name);

    private MiniGameData FindOrAdd(MiniGameInfo info) => Find(info) ?? (Items[info.Name] = new() { Key = info.Name });

    /// <summary>Progress in one mini-game.</summary>
    public sealed class MiniGameData
    {
        public string Key { get; set; } = "";

        /// <summary>The granted rows of each content catalogue, in the order granted.</summary>
        public Dictionary<string, int[]>? Rewards { get; set; }

        /// <summary>The catalogue and row granted last, until a round has shown it.</summary>
        public Utils.Pair<string, int>? NextForce { get; set; }

        public int Level { get; set; }
    }
}
