using Data.PlayerInfo;
using static Data.PlayerInfo.StatisticsInfo;

namespace Game;

/// <summary>Counts advertisement loads into the player's statistics, also those from before the player is loaded.</summary>
public sealed class AdmobLoadTracker : Component
{
    private static AdmobLoadTracker? instance;

    private readonly Dictionary<ParamType, int> statValues = new()
    {
        [ParamType.RewardedAdBeginLoading] = 0,
        [ParamType.RewardedAdFailedLoad] = 0,
        [ParamType.RewardedAdFailedLoadOffline] = 0,
        [ParamType.RewardedAdFailedShow] = 0,
        [ParamType.RewardedAdLoaded] = 0,
    };

    private StatisticsInfo? statisticsInfo;

    /// <summary>Binds the player's statistics and adds what has been counted so far. Call it once.</summary>
    public static void Init(StatisticsInfo statistics)
    {
        if (!instance.IsAlive())
            return;
        instance.statisticsInfo = statistics;
        foreach (var (type, count) in instance.statValues)
            statistics.Add(type, count);
    }

    public void Add(ParamType type)
    {
        statValues[type] = statValues.GetValueOrDefault(type) + 1;
        statisticsInfo?.Add(type, 1);
    }

    public void OnFailedToLoad() =>
        Add(SyncTime.IsSynced ? ParamType.RewardedAdFailedLoad : ParamType.RewardedAdFailedLoadOffline);

    protected override void OnCreate() => instance = this;
}
