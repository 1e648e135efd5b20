using Data.World;
using Default;
using Game;
using Glowtown.Content;
using Glowtown.Playtest;
using VL;
using static Data.PlayerInfo.StatisticsInfo;
using static VL.VLStructs;

namespace Glowtown.Tests;

public sealed class AdAndAnalyticsTests
{
    [Fact]
    public void OnlyAPaidOutAdRewardsAndLengthensTheBuffs()
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            var sdk = Start(game);
            var (bonuses, statistics) = (game.Player.Bonuses, game.Player.Statistics);
            var buff = Buffs.Instance.Get(BuffDefinitions.CashSpeed)!;
            bonuses.AddBuff(buff, 100);
            var end = bonuses.GetBuff(buff.Name);

            Assert.Equal(["close"], Ask(game.SkipAd));
            Assert.Equal(end, bonuses.GetBuff(buff.Name));

            Assert.Equal(["reward", "close"], Ask(game.WatchAd));
            Assert.Equal(end + 30, bonuses.GetBuff(buff.Name), 0.01);
            Assert.Equal("piggy_bank", sdk.Revenues[^1].Properties!["reward_ad_type"]);

            AdManager.Instance.RemoveAds();
            Assert.Equal(["reward", "close"], Ask(() => { }));
            Assert.Equal(end + 30, bonuses.GetBuff(buff.Name), 0.01);
            Assert.Equal(2, statistics.Get(ParamType.RewardedAdStartShowing));

            List<string> Ask(Action answer)
            {
                List<string> calls = [];
                game.AdvanceUntil(() => AdManager.RewardedAdIsReady);
                AdManager.ShowRewardedAd(() => calls.Add("reward"), () => calls.Add("close"), "piggy_bank");
                answer();
                return calls;
            }
        });
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceAndStopWithNoAds()
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            Start(game);
            Assert.Equal([0, 1, 1, 2], ((int[])[0, 61, 30, 31]).Select(AskAfter));
            AdManager.Instance.RemoveAds();
            Assert.Equal(2, AskAfter(61));

            int AskAfter(int seconds)
            {
                game.Advance(seconds);
                AdManager.ShowInterstitialAd("break");
                return AdManager.Instance.AdShowedCount;
            }
        });
    }

    [Fact]
    public void AVideoMayReplaceEverySoManyInterstitials()
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            Start(game);
            var ads = AdManager.Instance;
            (ads.showVideo, ads.interstitialDelay, ads.videoRequestInterstitial) = (true, 0, 1);

            // No interstitial unit is configured, so only the video is ever seen.
            ads.ShowInterstitial("break");
            Assert.False(game.IsAdShowing);
            ads.ShowInterstitial("break");
            game.WatchAd();
        });
    }

    [Fact]
    public void LoadsCountedBeforeThePlayerExistsAreAddedOnce()
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            var tracker = SceneObject.Spawn("Tracker").Add<AdmobLoadTracker>();
            tracker.OnFailedToLoad();
            var statistics = PlayerRecordTests.LoadPlayer(game).Statistics;
            game.AdvanceUntil(() => SyncTime.IsSynced);
            AdmobLoadTracker.Init(statistics);
            tracker.OnFailedToLoad();

            Assert.Equal(
                (1, 1),
                (statistics.Get(ParamType.RewardedAdFailedLoadOffline), statistics.Get(ParamType.RewardedAdFailedLoad))
            );
        });
    }

    [Fact]
    public void EventsGoToTheProductAnalyticsByDefaultAndBufferedOnesMerge()
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            var sdk = Start(game);
            sdk.Events.Clear();
            AnalyticsManager.VideoAdsWatched = 3;
            AnalyticsManager.LogEvent("plain", null, null);
            AnalyticsManager.LogEvent("elsewhere", null, AnalyticNetwork.Tamsivo);
            Assert.Equal(0, AnalyticsManager.VideoAdsWatched);

            AnalyticsManager.BufferedLogSoft("a", "size", 9.5, "small", null);
            AnalyticsManager.BufferedLogSoft("b", "size", 60, "large", []);
            game.Advance(3);
            AnalyticsManager.BufferedLogSoft("b", "size", 50, "ignored", []);
            game.Advance(4);
            Assert.Equal(["plain ", "small 0"], sdk.Events);
            game.Advance(4);
            Assert.Equal(["plain ", "small 0", "large 2"], sdk.Events);
        });
    }

    private static Recorder Start(GameDriver game)
    {
        var sdk = new Recorder();
        VLProviders.ProductAnalytics = sdk;
        game.StartServices();
        // The packaged identifiers name no analytics service.
        VLIdentifiers.Parse(VLIdentifiers.Sign("""{"amplitude":"key"}"""));
        VLSdk.Analytics.Init(new VLConfig());
        PlayerRecordTests.LoadPlayer(game);
        return sdk;
    }

    private sealed class Recorder : IProductAnalyticsSdk
    {
        public List<string> Events { get; } = [];
        public List<ProductRevenue> Revenues { get; } = [];
        public string DeviceId => "device";

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) =>
            Events.Add($"{name} {properties?.GetValueOrDefault("size")}");

        public void LogRevenue(ProductRevenue revenue) => Revenues.Add(revenue);

        public void Initialize(string apiKey, bool trackSessionEvents, bool logging) { }

        public void SetOffline(bool offline) { }

        public void SetOptOut(bool optedOut) { }

        public void SetUserProperties(IReadOnlyDictionary<string, object> properties) { }

        public void SetUserProperty(string name, object value) { }
    }
}
