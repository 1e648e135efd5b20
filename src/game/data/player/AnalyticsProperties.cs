/*
 * Builds one flat table of property names and values from the player's state. Of fills it in three
 * passes: values computed from wallet, clock, worlds and quests, then the plain counters copied
 * through the Counters list, then the figures AddBuildings derives from the current world's
 * buildings. Nothing is kept between calls, so each call reflects the state at that moment. All
 * passes write through the indexer, where a repeated name silently replaces the earlier value.
 */
using Default;
using Game;
using Game.Buildings.Customization;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;
using BuildingState = Data.PlayerInfo.WorldsInfo.WorldRow.BuildingState;

namespace Data.PlayerInfo;

/// <summary>The table of user properties that goes with every analytics event.</summary>
internal static class AnalyticsProperties
{
    private const int SecondsPerDay = 86400;

    private static readonly string[] NeonKeys = ["neonrun_hair", "neonrun_clothes"];

    /// <summary>
    /// A statistic that needs no calculation is reported by adding a pair here. The spelling of the
    /// names is not uniform, and each goes out exactly as written.
    /// </summary>
    private static readonly (string Name, ParamType Counter)[] Counters =
    [
        ("player_sessions_count", ParamType.Session),
        ("m_epicupgrades_bought", ParamType.HardUpgradesBought),
        ("drive-m_cash_collected", ParamType.DriveInUsed),
        ("player_money_hard_spend", ParamType.HardMoneySpend),
        ("m_customization_free_master", ParamType.CustomizedWorker),
        ("m_customization_free_client", ParamType.CustomizedClient),
        ("m_customization_paid", ParamType.CustomizationBought),
        ("m_customization_soft_interior", ParamType.InteriorCustomizationBoughtSoft),
        ("m_customization_paid_interior", ParamType.InteriorCustomizationBoughtHard),
        ("m_customization_paid_master", ParamType.WorkerCustomizationBoughtHard),
        ("m_customization_paid_amount", ParamType.CustomizationSpendCrystals),
        ("m_quests_clicked", ParamType.QuestNavigationClicked),
        ("m_epicmanagers_bought", ParamType.DepartmentsManagersBought),
        ("player_ads_requested", ParamType.RewardedAdBeginLoading),
        ("player_ads_failed_load", ParamType.RewardedAdFailedLoad),
        ("player_ads_failed_load_offline", ParamType.RewardedAdFailedLoadOffline),
        ("player_ads_start_show", ParamType.RewardedAdStartShowing),
        ("player_ads_failed_show", ParamType.RewardedAdFailedShow),
        ("player_ads_loaded", ParamType.RewardedAdLoaded),
        ("m_minigame_nails_started", ParamType.MiniGameNailsStarted),
        ("m_minigame_nails_completed", ParamType.MiniGameNailsCompleted),
        ("m_minigames_nails_failed", ParamType.MiniGameNailsFailed),
        ("m_minigames_nails_seconds", ParamType.MiniGameNailsSeconds),
        ("m_minigames_nails_seconds_per_day", ParamType.MiniGameNailsSecondsPerDay),
        ("m_notification_haircutchange_shown", ParamType.WorkerWishNotificationHaircutChangeShown),
        ("m_notification_haircutchange_clicked", ParamType.WorkerWishNotificationHaircutChangeClicked),
    ];

    public static Dictionary<string, object> Of(UserInfo user)
    {
        var (wallet, statistics) = (user.Wallet, user.Statistics);
        // Cut to a whole number once, so that the reported prestige and the salon level come from
        // the same figure.
        var prestige = (int)wallet.Get(MoneyType.Prestige);
        // Playing days are whole days since the start of play: 200,000 seconds is 2.3 days and is
        // sent as 2. Completed quests are sent less those still in the reward queue.
        var table = new Dictionary<string, object>
        {
            ["player_money_soft"] = Utils.ToPowOf10(wallet.Get(MoneyType.Coins)),
            ["player_money_hard"] = (int)wallet.Get(MoneyType.Hard),
            ["player_tickets"] = (int)wallet.Get(MoneyType.Ticket),
            ["player_prestige"] = prestige,
            ["player_salon_level"] = PrestigeSystem.Instance.GetLevel(prestige),
            ["player_nps"] = Utils.ToPowOf10(statistics.IPS),
            ["player_playing_days"] = (int)((SyncTime.SyncedTime - statistics.PlayStarts) / SecondsPerDay),
            ["player_livetime"] = statistics.PlayedTime,
            ["player_city"] = user.Worlds.AllWorldsState.Length,
            ["m_quests_completed"] = user.Quests.CompletedQuestsCount - user.Quests.RewardQueue,
            ["m_minigame_nails_open"] = GrantedNailDesigns(user),
            ["m_customization_collection_neon_amount"] = NeonKeys.Count(user.Keys.KeyExist),
        };
        foreach (var (name, counter) in Counters)
            table[name] = statistics.Get(counter);
        // A world with no stored buildings is treated as an empty list, so its totals are still
        // sent, as zeros.
        AddBuildings(table, user.Worlds.CurrentWorldsState.Buildings ?? []);
        return table;
    }

    /// <summary>
    /// Adds up the lengths of the reward arrays, a null array counting as 0: lengths of 3, null and
    /// 2 give 5. No "Nails" game or no rewards also gives 0.
    /// </summary>
    private static int GrantedNailDesigns(UserInfo user) =>
        World.MiniGamesInfos.Instance.Get("Nails") is { } nails
            ? user.MiniGames.GetRewards(nails)?.Values.Sum(rows => rows?.Length ?? 0) ?? 0
            : 0;

    private static void AddBuildings(Dictionary<string, object> table, BuildingState[] states)
    {
        string[] kinds = ["department", "cashier", "parking", "advertisement"];
        // A building belongs to the first kind in the list that its name contains, with case
        // respected, so the order of kinds decides for a name holding two. Names that contain none
        // are grouped under null and enter no figure below. A kind without buildings yields an
        // empty group, not an error.
        var byKind = states.ToLookup(state => kinds.FirstOrDefault(state.Name.Contains));
        var departments = byKind["department"];

        // Adds one property per department, named after it, so the set of keys varies with the
        // world. The value is the first upgrade level, or 0 if there is none.
        foreach (var department in departments)
            table["m_upgrades_" + department.Name] = department.Upgrades.FirstOrDefault();
        table["player_departments"] = departments.Count();
        // Parking and advertisement report the last building in stored order, whereas the
        // cashiers' flow is summed over all of them.
        table["player_parking_space"] = (int)(byKind["parking"].LastOrDefault()?.Income.Value ?? 0);
        table["player_advertisement_flow"] = byKind["advertisement"].Select(Flow).LastOrDefault();
        table["player_cashiers_flow"] = byKind["cashier"].Sum(Flow);
        table["m_upgrades"] = kinds.Sum(Levels);
        table["m_upgrades_parking"] = Levels("parking");
        table["m_upgrades_advertisement"] = Levels("advertisement");
        table["m_upgrades_services"] = Levels("department");
        table["m_upgrades_cashiers"] = Levels("cashier");
        // Sums the second upgrade level of each department, where a missing one counts as 0:
        // levels [4, 2] and [3] give 2, while m_upgrades_services gives 9.
        table["m_upgrades_service_speed"] = departments.Sum(state => state.Upgrades.ElementAtOrDefault(1));

        int Levels(string kind) => byKind[kind].Sum(state => state.Upgrades.Sum());
        // The rate per 60 units of interval: an interval of 4 gives 15, and one of 2.5 gives 24.
        static float Flow(BuildingState state) => 60 / state.Interval;
    }
}
