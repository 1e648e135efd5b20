/*
 * Checks when ads may show, what they pay out, and how analytics events are counted, merged and
 * sent. Most tests start the services with a recorder connected, then ask for ads or log events
 * and move game time forward, because readiness, the distance between ads and buffered sending all
 * depend on it. The recorder keeps what was sent, and the player's statistics and buffs show the
 * effect on the game.
 */
using Data.World;
using Default;
using Game;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.PlayerInfo.StatisticsInfo;
using static VL.VLStructs;

namespace Glowtown.Tests;

public sealed class AdAndAnalyticsTests : GameTest
{
    [Fact]
    public void OnlyAPaidOutAdRewardsAndLengthensTheBuffs() =>
        Profile.PlayWithoutScene(game =>
        {
            var sdk = Start(game);
            var (bonuses, statistics) = (game.Player.Bonuses, game.Player.Statistics);
            var buff = Buffs.Instance.Get(BuffDefinitions.CashSpeed)!;
            bonuses.AddBuff(buff, 100);
            var end = bonuses.GetBuff(buff.Name);

            // A skipped ad reports only its closing and leaves the buff's end time alone.
            Assert.Equal(["close"], Ask(game.SkipAd));
            Assert.Equal(end, bonuses.GetBuff(buff.Name));

            Assert.Equal(["reward", "close"], Ask(game.WatchAd));
            Assert.Equal(end + 30, bonuses.GetBuff(buff.Name), 0.01);
            Assert.Equal("piggy_bank", sdk.Revenues[^1].Properties!["reward_ad_type"]);

            AdManager.Instance.RemoveAds();
            // With ads removed the reward comes at once, so there is nothing to answer. No ad was
            // watched, so the buff gains no time and the count of ads stays at 2.
            Assert.Equal(["reward", "close"], Ask(() => { }));
            Assert.Equal(end + 30, bonuses.GetBuff(buff.Name), 0.01);
            Assert.Equal(2, statistics.Get(ParamType.RewardedAdStartShowing));

            // Returns the callbacks in the order they came, from a new list per request. It waits
            // until an ad is ready, as the request is made only once.
            List<string> Ask(Action answer)
            {
                List<string> calls = [];
                game.AdvanceUntil(() => AdManager.RewardedAdIsReady);
                AdManager.ShowRewardedAd(() => calls.Add("reward"), () => calls.Add("close"), "piggy_bank");
                answer();
                return calls;
            }
        });

    [Fact]
    public void InterstitialsKeepTheirDistanceAndStopWithNoAds() =>
        Profile.PlayWithoutScene(game =>
        {
            Start(game);
            // The counts are running totals. The ask after 30 s comes too soon, but 31 s later 61
            // s have passed since the last ad shown, so the second one is allowed.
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

    [Fact]
    public void AVideoMayReplaceEverySoManyInterstitials() =>
        Profile.PlayWithoutScene(game =>
        {
            Start(game);
            // A delay of 0 takes the distance rule out of play, so only the count of requests
            // decides. The first request shows nothing and the second brings the video.
            var ads = AdManager.Instance;
            (ads.showVideo, ads.interstitialDelay, ads.videoRequestInterstitial) = (true, 0, 1);

            // No interstitial unit is configured, so only the video is ever seen.
            ads.ShowInterstitial("break");
            Assert.False(game.IsAdShowing);
            ads.ShowInterstitial("break");
            game.WatchAd();
        });

    [Fact]
    public void LoadsCountedBeforeThePlayerExistsAreAddedOnce() =>
        Profile.PlayWithoutScene(game =>
        {
            var tracker = SceneObject.Spawn("Tracker").Add<AdmobLoadTracker>();
            tracker.OnFailedToLoad();
            var statistics = game.LoadPlayer().Statistics;
            game.AdvanceUntil(() => SyncTime.IsSynced);
            AdmobLoadTracker.Init(statistics);
            // The first failure came before there were statistics and is booked as offline. This
            // one goes to the ordinary counter and must not add the first again.
            tracker.OnFailedToLoad();

            Assert.Equal(
                (1, 1),
                (statistics.Get(ParamType.RewardedAdFailedLoadOffline), statistics.Get(ParamType.RewardedAdFailedLoad))
            );
        });

    [Fact]
    public void EventsGoToTheProductAnalyticsByDefaultAndBufferedOnesMerge() =>
        Profile.PlayWithoutScene(game =>
        {
            var sdk = Start(game);
            // Drops whatever was sent during start-up, so that the lists below can be compared
            // exactly.
            sdk.Events.Clear();
            AnalyticsManager.VideoAdsWatched = 3;
            AnalyticsManager.LogEvent("plain", null, null);
            // Addressed to one named network, so it must not reach the recorder.
            AnalyticsManager.LogEvent("elsewhere", null, AnalyticNetwork.Tamsivo);
            Assert.Equal(0, AnalyticsManager.VideoAdsWatched);

            AnalyticsManager.BufferedLogSoft("a", "size", 9.5, "small", null);
            AnalyticsManager.BufferedLogSoft("b", "size", 60, "large", []);
            game.Advance(3);
            // Merges into the waiting "b" event, which keeps its first name, and puts off its
            // sending: at 7 s only "small" is out. The sizes fit the whole part of a base-ten
            // logarithm: 9.5 gives 0 and 60 + 50 = 110 gives 2, where 60 alone would give 1.
            AnalyticsManager.BufferedLogSoft("b", "size", 50, "ignored", []);
            game.Advance(4);
            Assert.Equal(["plain ", "small 0"], Sent());
            game.Advance(4);
            Assert.Equal(["plain ", "small 0", "large 2"], Sent());

            IEnumerable<string> Sent() =>
                sdk.Events.Select(sent => $"{sent.Name} {sent.Properties?.GetValueOrDefault("size")}");
        });

    /// <summary>
    /// The recorder exists before the services start and is connected before the player loads.
    /// </summary>
    private static AnalyticsRecorder Start(GameDriver game)
    {
        var sdk = new AnalyticsRecorder();
        game.StartServices();
        AnalyticsRecorder.Connect();
        game.LoadPlayer();
        return sdk;
    }
}
