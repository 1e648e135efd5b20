using Data.World;
using Game;
using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>Counters and running figures for quests, analytics and the mini-game.</summary>
public sealed class StatisticsInfo : StoredRecord<StatisticsInfo>
{
    private static readonly int CounterCount = (int)Enum.GetValues<ParamType>().Max() + 1;

    [JsonProperty(Order = 0)]
    private int[] values = new int[CounterCount];

    private OrderedDictionary<string, int> customerServiced = [];

    /// <summary>The counters; the numbers are positions in saved games and must never change.</summary>
    public enum ParamType
    {
        Session = 0,
        InAppsBought = 1,
        CustomersServiced = 2,
        RewardVideoWatched = 3,
        DriveInUsed = 4,
        HardUpgradesBought = 5,
        HardMoneySpend = 6,
        CustomizedWorker = 7,
        CustomizedClient = 8,
        CustomizationBought = 9,
        CustomizedDepartment = 10,
        QuestNavigationClicked = 11,
        WorkerCustomizationBoughtHard = 12,
        InteriorCustomizationBoughtHard = 13,
        InteriorCustomizationBoughtSoft = 14,
        CustomizationSpendCrystals = 15,
        DepartmentsManagersBought = 16,
        RewardedAdBeginLoading = 17,
        RewardedAdFailedLoad = 18,
        RewardedAdStartShowing = 19,
        RewardedAdFailedShow = 20,
        RewardedAdLoaded = 21,
        RewardedAdFailedLoadOffline = 22,
        MiniGameNailsStarted = 23,
        MiniGameNailsCompleted = 24,
        MiniGameNailsFailed = 25,
        MiniGameNailsSeconds = 26,
        MiniGameNailsSecondsPerDay = 27,
        WorkerWishNotificationHaircutChangeShown = 28,
        WorkerWishNotificationHaircutChangeClicked = 29,
    }

    public override string Key => "stats";

    /// <summary>Game-clock time of the very first start.</summary>
    [JsonProperty(Order = 1)]
    public double PlayStarts { get; set; } = SyncTime.SyncedTime;

    /// <summary>Local time of the last start of the nail mini-game.</summary>
    [JsonProperty(Order = 2)]
    public DateTime lastDateTimeGameStart { get; set; }

    /// <summary>Coins per second of the shown world; writing it raises no event.</summary>
    [JsonProperty(Order = 3)]
    public double IPS { get; set; }

    /// <summary>Seconds played; writing it raises no event.</summary>
    [JsonProperty(Order = 4)]
    public float PlayedTime { get; set; }

    [JsonProperty("customerServicedData", Order = 5)]
    private string? CustomerServicedData
    {
        get => WriteNested(NamedValues.Write(customerServiced)) ?? "";
        set => customerServiced = NamedValues.Read(ReadNested<string>(value), Cell.Int);
    }

    public int Get(ParamType type) => values[(int)type];

    public void Add(ParamType type, int value) => Set(type, Get(type) + value);

    public void Set(ParamType type, int value)
    {
        values[(int)type] = value;
        RaiseChanged();
    }

    /// <summary>A named counter: visitors served by a department, or changes of one of its looks.</summary>
    public int GetServiced(string key) => customerServiced.GetValueOrDefault(key);

    public void AddServiced(string key, int value)
    {
        customerServiced[key] = GetServiced(key) + value;
        RaiseChanged();
    }

    public override void CheckFields()
    {
        Array.Resize(ref values, CounterCount);
        if (values.Any(count => count < 0))
        {
            ReportDamage("a counter is negative.");
            values = Array.ConvertAll(values, count => Math.Max(count, 0));
        }
        if (PlayStarts <= 0)
            PlayStarts = SyncTime.SyncedTime;
    }

    protected override void TakeOver(StatisticsInfo other)
    {
        values = other.values;
        customerServiced = other.customerServiced;
        PlayStarts = other.PlayStarts;
        lastDateTimeGameStart = other.lastDateTimeGameStart;
        IPS = other.IPS;
        PlayedTime = other.PlayedTime;
    }
}
