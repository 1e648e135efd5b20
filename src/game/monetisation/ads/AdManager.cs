using Data.PlayerInfo;
using Game;
using Game.Tutorial;
using Velmora.Helpers.Singletons;
using VL;

namespace Default;

/// <summary>The one place where the game asks for an advertisement.</summary>
public sealed class AdManager : SingletonAsset<AdManager>
{
    /// <summary>The least number of seconds between two interstitials.</summary>
    internal float interstitialDelay = 60;

    /// <summary>Whether a rewarded video may replace an interstitial.</summary>
    internal bool showVideo;

    /// <summary>For how many seconds after one replacing video the next may come.</summary>
    internal float videoDelay = 300;

    /// <summary>The number of interstitials after which a video may replace one.</summary>
    internal int videoRequestInterstitial = 3;

    /// <summary>Seconds by which a paid-out advertisement lengthens every buff, to make up for the time it took.</summary>
    internal float buffsAdditionalTimeAfterReward = 30;

    private DateTime lastAdShowed = Time.UtcNow;
    private DateTime lastVideoAdShowed = Time.UtcNow;
    private int videoQueue;

    public static bool RewardedAdIsReady => Instance.NoRewardedAds || VLSdk.Ads.IsRewardedReady();

    public bool NoInterstitialAds { get; set; }

    /// <summary>Whether rewarded placements pay out with no advertisement.</summary>
    public bool NoRewardedAds { get; set; }

    /// <summary>How many interstitials have been asked for.</summary>
    public int AdShowedCount { get; private set; }

    private bool VideoIsDue =>
        showVideo
        && SecondsSince(lastVideoAdShowed) < videoDelay
        && videoQueue >= videoRequestInterstitial
        && RewardedAdIsReady;

    /// <summary>Shows a rewarded advertisement. When none is ready, neither callback ever comes.</summary>
    public static void ShowRewardedAd(Action onWatchCompleted, Action? onClose, string? analyticsKey)
    {
        if (Instance.NoRewardedAds)
        {
            onWatchCompleted();
            onClose?.Invoke();
            return;
        }
        OnWatchStarted(analyticsKey);
        VLSdk.Ads.ShowRewarded(onClose, () => OnWatchCompleted(onWatchCompleted), null);
    }

    public static void ShowInterstitialAd(string? analyticsKey) => Instance.ShowInterstitial(analyticsKey);

    /// <summary>Switches both kinds of advertisement off for the rest of this run.</summary>
    public void RemoveAds() => NoInterstitialAds = NoRewardedAds = true;

    public void ShowInterstitial(string? analyticsKey)
    {
        if (NoInterstitialAds || TutorialController.LockedGame || SecondsSince(lastAdShowed) < interstitialDelay)
            return;

        OnWatchStarted(analyticsKey);
        if (VideoIsDue)
        {
            VLSdk.Ads.ShowRewarded(null, CheckActiveBuffs, null);
            videoQueue = 0;
            lastVideoAdShowed = Time.UtcNow;
        }
        else
        {
            VLSdk.Ads.ShowInterstitial(null, null);
            videoQueue++;
        }
        AdShowedCount++;
        lastAdShowed = Time.UtcNow;
    }

    /// <summary>Moves the end of every stored buff back, which revives one that ran out during the advertisement.</summary>
    public void CheckActiveBuffs()
    {
        var bonuses = User.Current.UserInfo.Bonuses;
        var now = SyncTime.SyncedTime;
        foreach (var (buff, expires) in bonuses.AllBuffs)
            bonuses.AddBuff(buff, buffsAdditionalTimeAfterReward + (float)(expires - now));
    }

    private static double SecondsSince(DateTime moment) => (Time.UtcNow - moment).TotalSeconds;

    private static void OnWatchStarted(string? analyticsKey)
    {
        var player = User.Current.UserInfo;
        if (!string.IsNullOrWhiteSpace(analyticsKey))
        {
            AmplitudeAnalytics.SetImpressionEventData(
                new Dictionary<string, object> { ["reward_ad_type"] = analyticsKey }
            );
            player.SetAnalyticsProperties();
        }
        player.Statistics.Add(StatisticsInfo.ParamType.RewardedAdStartShowing, 1);
    }

    private static void OnWatchCompleted(Action onWatchCompleted)
    {
        Instance.CheckActiveBuffs();
        onWatchCompleted();
    }
}
