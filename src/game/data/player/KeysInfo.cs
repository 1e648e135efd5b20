using Game;
using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>Named, time-stamped keys that record purchases, unlocks, one-off flags and cool-downs.</summary>
public sealed class KeysInfo : StoredRecord<KeysInfo>
{
    public override string Key => "market";

    public OrderedDictionary<string, KeyInfo> Items { get; private set; } = [];

    [JsonProperty]
    private string? ItemsData
    {
        get => WriteNested(Items.Values);
        set
        {
            foreach (var item in ReadNested<KeyInfo>(value))
                Items.Add(item.Key, item);
        }
    }

    public bool KeyExist(string key) => Items.ContainsKey(key);

    public int KeyCount(string key) => Items.GetValueOrDefault(key)?.Count ?? 0;

    /// <summary>Seconds since the key was last added; the largest double for a key never added.</summary>
    public double KeyOld(string key) =>
        Items.TryGetValue(key, out var item) ? SyncTime.SyncedTime - item.LastUpdate : double.MaxValue;

    /// <summary>When the key was last added; the largest double for a key never added.</summary>
    public double KeyUpdated(string key) => Items.GetValueOrDefault(key)?.LastUpdate ?? double.MaxValue;

    public void AddKey(string key)
    {
        if (Items.TryGetValue(key, out var item))
            item.Add();
        else
            Items.Add(key, new KeyInfo(key));
        RaiseChanged();
    }

    public override void CheckFields()
    {
        Items.Remove("");
        PullBackTimes();
    }

    /// <summary>Dates the keys that claim to come from the far future to the present.</summary>
    internal void PullBackTimes()
    {
        foreach (var item in Items.Values.Where(item => SyncTime.IsFarAhead(item.LastUpdate)))
            item.LastUpdate = SyncTime.SyncedTime;
    }

    protected override void TakeOver(KeysInfo other) => Items = other.Items;

    /// <summary>One key with how often and when it was last added.</summary>
    public sealed class KeyInfo(string key)
    {
        public string Key { get; } = key;

        public double LastUpdate { get; set; } = SyncTime.SyncedTime;

        public int Count { get; set; } = 1;

        public void Add()
        {
            Count++;
            LastUpdate = SyncTime.Restamp(LastUpdate);
        }
    }
}
