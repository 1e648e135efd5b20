/*
 * Checks which analytics services hear of an event, how often, and in what form. Start puts one
 * recording SDK into all four provider slots, prepares the identifiers, starts the kit and hands
 * back the recorder's live list of calls. Because the services share that list, it also shows the
 * order among them. Tests either empty it step by step with Take or read it whole, and sessions
 * played one after another on the same profile show what the kit remembers.
 */
using Glowtown.Playtest;
using VL;
using static VL.VLStructs;

namespace Glowtown.Tests;

public sealed class AnalyticsAdapterTests : GameTest
{
    private const string Refused = "refused";

    [Fact]
    public void MilestonesAreSentOnceAndTokensStayOutOfTheLog()
    {
        Profile.PlayWithoutScene(game =>
        {
            var calls = Start(consent: true);
            game.Advance(2);
            // Take empties the list, so each later check sees only the calls made since.
            Assert.Equal(["amplitude opt-out False", "adjust secret-app_launch"], Take(calls));
            Assert.True(FirebaseAnalytics.RemoteConfigFetched);

            // The extra parameter goes out with the next impression alone: the first of the three
            // carries reward_ad_type, the other two only $revenue.
            AmplitudeAnalytics.SetImpressionEventDataParam("reward_ad_type", "x2");
            for (var ad = 0; ad < 3; ad++)
                VLSdk.Analytics.SendAdImpression(0.5, "USD", "admob-admob", AdTypes.Rewarded);
            // Milestones fall on the first and third ad. Adjust hears only the third, because
            // Start gives it a token for rew_3 and none for rew_1.
            Assert.Equal(
                [
                    "amplitude ads reward_ad_type,$revenue",
                    "firebase rew_1",
                    "amplitude ads $revenue",
                    "amplitude ads $revenue",
                    "adjust secret-rew_3",
                    "facebook fb_mobile_content_view",
                    "firebase rew_3",
                ],
                Take(calls).Where(call => call != "firebase ecommerce_purchase")
            );

            VLSdk.Analytics.SendPurchase(Kit.Purchase("""{"orderId":"order-7"}"""));
            Assert.Equal("adjust secret-purchase order-7 8.50", Take(calls)[^1]);

            // 2 + 290 + 25 = 317 seconds since the start, which passes five minutes only if the
            // time away is counted.
            game.StayAway(290);
            game.Advance(25);
            Assert.Equal(["adjust secret-play_5min"], calls);
            // Tokens and keys in Start contain the word "secret", so one search of the log covers
            // them.
            Assert.Equal(0, game.CountLines("secret"));
        });

        // Moves the clock past one full day, so the next session counts as a return on day one.
        Profile.UtcNow += TimeSpan.FromHours(25);
        // The first session after the jump sends three matching calls and the second none, as
        // these milestones are already noted in the profile.
        foreach (var expected in new[] { 3, 0 })
        {
            Profile.PlayWithoutScene(game =>
            {
                var calls = Start(consent: true);
                game.Advance(15);
                Assert.Equal(
                    expected,
                    calls.Count(call => call.Contains("retention_1") || call.Contains("registration"))
                );
                Assert.DoesNotContain("adjust secret-play_5min", calls);
            });
        }
    }

    [Fact]
    public void WithoutConsentOnlyAnOptedOutAmplitudeHearsAnything() =>
        Profile.PlayWithoutScene(game =>
        {
            // The country is "US", so the list must be read without regard to the empty entry, the
            // spaces and the case of "Us".
            var calls = Start(consent: false, allowedCountries: "DE,, Us ");
            // The event is offered to every network by turns, yet only Amplitude, already opted
            // out, may record it.
            foreach (var network in Enum.GetValues<AnalyticNetwork>())
                VLSdk.Analytics.SendEvent("app_launch", null, network);
            game.StayAway(5);
            game.Advance(2);

            Assert.Equal(["amplitude opt-out True", "amplitude app_launch"], calls);
        });

    [Fact]
    public void ACountryBlockIsForGood()
    {
        // The first round allows only "de" and blocks a player in the US. The second allows "us"
        // and must stay silent as well, so the block has been stored.
        foreach (var allowed in new[] { "de", "us" })
            Profile.PlayWithoutScene(_ => Assert.Empty(Start(consent: false, allowed)));
    }

    [Fact]
    public void APurchaseThatOneSdkRefusesStillReachesTheOthers() =>
        Profile.PlayWithoutScene(_ =>
        {
            var calls = Start(consent: true);
            // This StoreId makes LogRevenue throw, and the purchase must still reach Adjust
            // afterwards.
            VLSdk.Analytics.SendPurchase(Kit.Purchase("""{"orderId":"order-7"}""") with { StoreId = Refused });
            Assert.Equal("adjust secret-purchase order-7 8.50", calls[^1]);
        });

    private static List<string> Start(bool consent, string allowedCountries = "")
    {
        var sdk = new RecordingSdk();
        (VLProviders.ProductAnalytics, VLProviders.Attribution, VLProviders.Social, VLProviders.AppAnalytics) = (
            sdk,
            sdk,
            sdk,
            sdk
        );
        // Only these names receive an Adjust token.
        string[] events = ["app_launch", "rew_3", "purchase", "play_5min", "retention_1"];
        Kit.Prepare(
            consent,
            "US",
            ("amplitude", "secret-key"),
            ("amplitude_allowed_countries", allowedCountries),
            ("adjust_app_token", "secret-app"),
            ("adjust_events", VLJson.Write(events.ToDictionary(name => name, name => $"secret-{name}"))),
            ("facebook_app_id", "1"),
            ("facebook_client_token", "secret-client"),
            ("firebase_json", "{}")
        );
        VLSdk.Analytics.Init(new VLConfig());
        // Returns the list itself, not a copy, so calls made later appear in it too.
        return sdk.Calls;
    }

    private static string[] Take(List<string> calls)
    {
        var taken = calls.ToArray();
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// The interfaces are implemented explicitly because two of them declare the same LogEvent, and
    /// the test has to tell which service was called.
    /// </summary>
    private sealed class RecordingSdk
        : InertAnalyticsSdk,
            IProductAnalyticsSdk,
            IAttributionSdk,
            ISocialSdk,
            IAppAnalyticsSdk
    {
        public List<string> Calls { get; } = [];

        void IProductAnalyticsSdk.SetOptOut(bool optedOut) => Calls.Add($"amplitude opt-out {optedOut}");

        void IProductAnalyticsSdk.LogEvent(string name, IReadOnlyDictionary<string, object>? properties) =>
            Calls.Add($"amplitude {name}");

        void IProductAnalyticsSdk.LogRevenue(ProductRevenue revenue)
        {
            if (revenue.ProductId == Refused)
                throw new InvalidOperationException();
            Calls.Add($"amplitude {revenue.Type} {string.Join(',', revenue.Properties?.Keys ?? [])}");
        }

        /// <summary>
        /// Transaction and revenue may be absent, which leaves spaces at the end: "adjust
        /// secret-app_launch" is what remains after trimming.
        /// </summary>
        void IAttributionSdk.TrackEvent(AttributionEvent tracked) =>
            Calls.Add($"adjust {tracked.Token} {tracked.TransactionId} {tracked.Revenue?.Amount:F2}".TrimEnd());

        void ISocialSdk.LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
            Calls.Add($"facebook {name}");

        void IAppAnalyticsSdk.LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
            Calls.Add($"firebase {name}");
    }
}
