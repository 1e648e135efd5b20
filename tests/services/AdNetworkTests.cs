/*
 * Runs the advertising kit against a scripted mediation SDK, which loads, pays, rewards and closes
 * only when a test tells it to. Each session puts the script into VLProviders.Mediation and
 * prepares the kit's identifiers before it calls Init, because ads are requested from then on. The
 * ads collected by the script show what the kit asked for, and the list named heard shows which
 * callbacks and events came back, in order. Two plain theories cover the parsing of adapter names
 * and of regional revenue.
 */
using Glowtown.Playtest;
using VL;

namespace Glowtown.Tests;

public sealed class AdNetworkTests : GameTest
{
    /// <summary>
    /// A partner is recognised by a part of the class name, with or without a package in front.
    /// Null and unknown names fall back to admob.
    /// </summary>
    [Theory]
    [InlineData(null, "admob")]
    [InlineData("com.ads.VungleAdapter", "vungle")]
    [InlineData("MetaAdapter", "facebook")]
    [InlineData("com.mbrg.adapter.Video", "mintegral")]
    [InlineData("Unheard", "admob")]
    public void APartnerIsNamedAfterItsAdapter(string? className, string label) =>
        Assert.Equal(label, AdmobNetwork.GetAdapterName(className));

    /// <summary>
    /// Revenue is read from a string and held between 0 and 1, so "3.5" gives 1 and "-1" gives 0. A
    /// bare number, JSON of another shape and null all give 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"revenueUSD":"0.0042"}""", 0.0042)]
    [InlineData("""{"revenueUSD":"3.5"}""", 1)]
    [InlineData("""{"revenueUSD":"-1"}""", 0)]
    [InlineData("""{"revenueUSD":0.5}""", 0)]
    [InlineData("[1]", 0)]
    [InlineData(null, 0)]
    public void RegionalRevenueIsClampedAndNeverFails(string? data, double revenue) =>
        Assert.Equal(revenue, YandexNetwork.RevenueIn(data));

    [Fact]
    public void TheMainNetworkRetriesReportsRevenueAndRewardsOnce() =>
        Profile.PlayWithoutScene(game =>
        {
            var sdk = new ScriptedSdk();
            VLProviders.Mediation = sdk;
            // Both identifiers are set to different values, and the ad is expected to use the one
            // ending in _main.
            Kit.Prepare(consent: false, "us", ("admob_rewarded", "old"), ("admob_rewarded_main", "main"));
            var heard = new List<string>();
            VLSdk.Ads.OnPaidEvent += (revenue, currency, network, type) =>
                heard.Add($"{revenue} {currency} {network} {type}");
            AdmobNetwork.OnPaidEventStatic += (type, value, partner, unitId) =>
                heard.Add($"{type} {value.Micros} {partner} {unitId}");
            VLSdk.Ads.Init(new VLConfig());

            Assert.Equal(("main", "1"), (sdk.Ads.Single().UnitId, sdk.Ads[0].Extras["npa"]));
            sdk.Ads[0].Fail();
            // The retry is due about 30 seconds after the failure: at 29.9 there is still one ad,
            // at 30.2 there are two.
            game.Advance(29.9);
            Assert.Single(sdk.Ads);
            game.Advance(0.3);
            var ad = sdk.Ads[1];
            ad.Fill("AppLovinAdapter");

            VLSdk.Ads.ShowRewarded(() => heard.Add("closed"), () => heard.Add("reward"), () => throw new IOException());
            // 1500 micros are 1500 / 1,000,000 = 0.0015, the amount the general event reports,
            // while the static event passes on the raw 1500.
            ad.Pay(1500);
            ad.Reward();
            ad.Close();
            // A second reward from the same ad must add no entry. The expected list also has
            // "closed" before "reward", although the ad earned its reward before it closed.
            ad.Reward();
            game.Advance(1.2);

            Assert.Equal(
                ["0.0015 EUR admob-applovin af_rewarded", "af_rewarded 1500 applovin main", "closed", "reward"],
                heard
            );
            // The ad that failed, the one that was shown, and its replacement.
            Assert.Equal(3, sdk.Ads.Count);
        });

    [Fact]
    public void TheRegionalNetworkServesRussiaUntilTheMainOneLoads() =>
        Profile.PlayWithoutScene(game =>
        {
            var sdk = new ScriptedSdk();
            VLProviders.Mediation = sdk;
            Kit.Prepare(
                consent: true,
                "RU",
                ("admob_rewarded", "a"),
                ("yandex_rewarded", "r"),
                ("yandex_interstitial", "i")
            );
            var heard = new List<string>();
            VLSdk.Ads.Init(
                new VLConfig { MinDelayBetweenInterstitials = 8, BannerNetworks = [VLStructs.AdNetwork.Yandex] }
            );
            // With consent the request carries no extras, unlike the "npa" entry sent without it.
            Assert.Empty(sdk.Ads.Single().Extras);

            game.AwaitAd();
            VLSdk.Ads.ShowRewarded(() => heard.Add("closed"), () => heard.Add("reward"));
            // While the rewarded ad is on screen, no interstitial may be offered.
            Assert.False(VLSdk.Ads.IsInterstitialReady());
            game.WatchAd();
            Assert.Equal(["reward", "closed"], heard);

            VLSdk.Ads.ShowInterstitial();
            // The next interstitial becomes ready once the configured 8 seconds have passed; the
            // tenth on top allows for the length of a frame.
            Assert.InRange(game.AdvanceUntil(VLSdk.Ads.IsInterstitialReady), 8, 8.1);

            // Once the main network has a loaded ad, the regional interstitial is no longer
            // offered, even though the main network has no interstitial identifier here.
            sdk.Ads[0].Fill("");
            Assert.False(VLSdk.Ads.IsInterstitialReady());
        });

    [Fact]
    public void AnInterstitialIsReplacedOnceClosedAndABannerThatLoadsLateStaysHidden() =>
        Profile.PlayWithoutScene(game =>
        {
            var sdk = new ScriptedSdk();
            VLProviders.Mediation = sdk;
            Kit.Prepare(consent: true, "us", ("admob_interstitial", "break"), ("admob_banner", "strip"));
            var heard = new List<string>();
            VLSdk.Ads.OnPaidEvent += (_, _, network, type) => heard.Add($"{network} {type}");
            VLSdk.Ads.Init(
                new VLConfig
                {
                    InterstitialNetworks =
                    [
                        VLStructs.AdNetwork.Dummy,
                        VLStructs.AdNetwork.Applovin,
                        VLStructs.AdNetwork.Admob,
                    ],
                }
            );

            // The two networks listed ahead of Admob create nothing in the script, so the single
            // ad belongs to Admob.
            var interstitial = sdk.Ads.Single();
            interstitial.Fill("VungleAdapter");
            VLSdk.Ads.ShowInterstitial(() => heard.Add("closed"), () => heard.Add("shown"));
            interstitial.Pay(1);
            interstitial.Close();
            game.Frame(3);
            // The second "break" is the replacement, requested within three frames of the close.
            Assert.Equal(["break", "break"], sdk.Ads.Select(ad => ad.UnitId));

            VLSdk.Ads.ShowBanner(atBottomOfScreen: true);
            VLSdk.Ads.HideBanner();
            // Loading finishes after the banner was hidden, and Fill makes it visible by itself,
            // so the kit has to hide it again for the height to be 0.
            sdk.Banner.Fill();
            Assert.Equal(0, VLSdk.Ads.GetBannerHeight());
            VLSdk.Ads.ShowBanner(atBottomOfScreen: true);
            game.Frame(3);
            Assert.Equal(50, VLSdk.Ads.GetBannerHeight());
            Assert.Equal(["shown", "admob-vungle af_interstitial", "closed", "admob-admob af_banner"], heard);
        });

    private sealed class ScriptedSdk : IMediationSdk
    {
        public List<ScriptedAd> Ads { get; } = [];
        public ScriptedBanner Banner { get; } = new();

        public void SetPartnerConsent(PartnerConsent consent) { }

        /// <summary>
        /// Acts like a platform whose native library cannot be found; the kit must still get as far
        /// as requesting ads.
        /// </summary>
        public void SetMintegralConsent(bool granted) => throw new DllNotFoundException();

        /// <summary>
        /// Reports completion at once with no partners, so initialisation does not wait for a later
        /// frame.
        /// </summary>
        public void Initialize(bool pauseAppDuringAds, Action<IReadOnlyList<PartnerStatus>> onComplete) =>
            onComplete([]);

        /// <summary>
        /// Interstitials join the same list as rewarded ads, so indexes and counts in the tests
        /// cover both kinds.
        /// </summary>
        public IMediatedAd CreateInterstitial(string unitId) => CreateRewarded(unitId);

        public IMediatedAd CreateRewarded(string unitId)
        {
            Ads.Add(new ScriptedAd(unitId));
            return Ads[^1];
        }

        public IBannerView CreateBanner(string unitId, bool atBottom) => Banner;
    }

    private sealed class ScriptedBanner : IBannerView
    {
        public event Action? Loaded;
        public event Action<AdValue>? Paid;

        /// <summary>
        /// Drops its subscribers, since this banner has no way to fail.
        /// </summary>
        public event Action<string>? FailedToLoad
        {
            add { }
            remove { }
        }

        public float HeightInPixels { get; private set; }

        public void Load() { }

        public void Show() => HeightInPixels = 50;

        public void Hide() => HeightInPixels = 0;

        /// <summary>Shows by itself, as a real one does.</summary>
        public void Fill()
        {
            // Becomes visible before Loaded is raised, so a handler that hides the banner has the
            // last word.
            Show();
            Loaded?.Invoke();
            Paid?.Invoke(new AdValue(1, "EUR", "Estimated"));
        }
    }

    private sealed class ScriptedAd(string unitId) : IMediatedAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? RewardEarned;
        public event Action? Closed;
        public event Action<AdValue>? Paid;

        public string UnitId => unitId;
        /// <summary>
        /// Stays null until Load is called, so reading it also relies on the kit having requested
        /// the ad.
        /// </summary>
        public IReadOnlyDictionary<string, string> Extras { get; private set; } = null!;
        public bool IsLoaded { get; private set; }
        public string? AdapterClassName { get; private set; }

        public void Load(IReadOnlyDictionary<string, string> extras) => Extras = extras;

        /// <summary>
        /// Uses up the loaded ad but raises no event; the test decides when payment, reward and
        /// close follow.
        /// </summary>
        public void Show() => IsLoaded = false;

        public void Destroy() { }

        /// <summary>
        /// Sets the state before raising Loaded, so handlers can already read the adapter's name.
        /// </summary>
        public void Fill(string adapter)
        {
            (IsLoaded, AdapterClassName) = (true, adapter);
            Loaded?.Invoke();
        }

        public void Fail() => FailedToLoad?.Invoke("No fill");

        public void Pay(long micros) => Paid?.Invoke(new AdValue(micros, "EUR", "Estimated"));

        public void Reward() => RewardEarned?.Invoke();

        public void Close() => Closed?.Invoke();
    }
}
