/*
 * Runs the regional SDK's interstitial and rewarded advertisements, each through its own Format,
 * which holds the current advertisement and its loading state. OnInitInterstitial sets both unit
 * ids, and only for players in Russia; without an id a Format neither loads nor shows. After a
 * close the next advertisement is loaded at once, and after a failure a retry follows. Setting
 * Disabled stops loading and showing in both formats.
 */
using System.Globalization;

namespace VL;

/// <summary>The regional network, which serves players in Russia until the main network loads an advertisement.</summary>
public sealed class YandexNetwork : NetworkSingleton, INetworkInterstitial, INetworkRewarded
{
    private const string Name = nameof(YandexNetwork);

    private readonly IRegionalAdSdk sdk;
    private readonly Format interstitial;
    private readonly Format rewarded;
    private Action? onInterstitialClose;
    private Action? onRewardedClose;
    private Action? onRewardedComplete;

    public YandexNetwork(IRegionalAdSdk sdk)
    {
        this.sdk = sdk;
        interstitial = new Format("interstitial", CreateInterstitial);
        rewarded = new Format("rewarded", CreateRewarded);
    }

    public event PaidEventHandler? OnPaidEvent;

    /// <summary>Set by the main network, for the rest of the run.</summary>
    public static bool Disabled { get; internal set; }

    public void OnInitInterstitial()
    {
        VLLog.LogInfo($"Try init YandexAds for country {VLUser.Country}");
        // Leaving here keeps both unit ids empty, so IsEnabled stays false and later load and show
        // calls do nothing.
        if (!VLUser.Country.Equals("ru", StringComparison.OrdinalIgnoreCase))
            return;

        sdk.SetUserConsent(VLPrivacy.IsAllowed);
        interstitial.UnitId = VLIdentifiers.Get(VLStructs.Identifiers.Yandex_interstitial);
        rewarded.UnitId = VLIdentifiers.Get(VLStructs.Identifiers.Yandex_rewarded);
        VLLog.LogDebug($"Init YandexAds with placements i={interstitial.UnitId}, r={rewarded.UnitId}");
        CallPartner(sdk.InitMyTarget, "myTarget initSdk OK", "Unable to initSdk myTarget SDK");
        CallPartner(
            () => sdk.SetMyTargetConsent(VLPrivacy.IsAllowed),
            "myTarget setUserConsent OK",
            "Unable to setUserConsent myTarget SDK"
        );
    }

    public void OnBeginLoadInterstitial() => LoadInterstitial();

    public bool IsInterstitialReady() => interstitial.IsReady;

    public bool IsInterstitialEnabled() => interstitial.IsEnabled;

    public void ShowInterstitial(Action? onClose, Action? onShow)
    {
        if (!interstitial.IsActive)
            return;
        // The handlers are attached when the advertisement is created, before the caller's
        // callback is known, so they read it from this field at the close.
        onInterstitialClose = onClose;
        interstitial.Show(onShow);
    }

    public void OnInitRewarded() { }

    public void OnBeginLoadRewarded() => LoadRewarded();

    public bool IsRewardedReady() => rewarded.IsReady;

    public bool IsRewardedEnabled() => rewarded.IsEnabled;

    public void ShowRewarded(Action? onClose, Action? onRewarded, Action? onShow)
    {
        // Returning before the assignment keeps the callbacks of an earlier show in place when the
        // network is inactive.
        if (!rewarded.IsActive)
            return;
        (onRewardedComplete, onRewardedClose) = (onRewarded, onClose);
        rewarded.Show(onShow);
    }

    public void LoadInterstitial() => interstitial.Load();

    public void LoadRewarded() => rewarded.Load();

    public void LoadInterstitialIfNotLoaded() => interstitial.LoadIfNotLoaded();

    public void LoadRewardedIfNotLoaded() => rewarded.LoadIfNotLoaded();

    /// <summary>Reports an impression, as earning nothing when its data cannot be read.</summary>
    public void TrackAdRevenue(string? impressionData, string type)
    {
        VLLog.LogDebug(
            $"Impression yandex {type} -> {(string.IsNullOrEmpty(impressionData) ? "empty info" : impressionData)}"
        );
        var revenue = RevenueIn(impressionData);
        Later(() =>
        {
            VLLog.LogDebug(FormattableString.Invariant($"Track paid event yandex: {type} -> USD{revenue}"));
            OnPaidEvent?.Invoke(revenue, "USD", "yandex", type);
        });
    }

    /// <summary>
    /// The result stays between 0 and 1: the text "0.0123" gives 0.0123, "3.5" is cut to 1, and a
    /// missing, unreadable or negative value gives 0. The invariant culture keeps the decimal point
    /// valid on any device.
    /// </summary>
    internal static double RevenueIn(string? impressionData)
    {
        var text = VLJson.TextMember(impressionData, "revenueUSD");
        return double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var revenue) && revenue > 0
            ? Math.Min(revenue, 1)
            : 0;
    }

    private IRegionalAd CreateInterstitial(string unitId)
    {
        var ad = sdk.CreateInterstitial(unitId);
        ad.Impression += data => TrackAdRevenue(data, AdTypes.Interstitial);
        ad.Closed += () =>
        {
            // Loading destroys the advertisement that has just closed and creates its successor,
            // before the caller hears of the close.
            LoadInterstitial();
            Later(() => onInterstitialClose?.Invoke());
        };
        return ad;
    }

    private IRegionalAd CreateRewarded(string unitId)
    {
        var ad = sdk.CreateRewarded(unitId);
        ad.Impression += data => TrackAdRevenue(data, AdTypes.Rewarded);
        // Reward and close are passed on directly here, which keeps the SDK's order; VLAds has
        // already wrapped both for the main thread.
        ad.RewardEarned += () => onRewardedComplete?.Invoke();
        ad.Closed += () =>
        {
            LoadRewarded();
            onRewardedClose?.Invoke();
        };
        return ad;
    }

    /// <summary>The loading cycle of one format.</summary>
    private sealed class Format(string name, Func<string, IRegionalAd> create)
    {
        private IRegionalAd? ad;
        /// <summary>
        /// True from Load until the SDK reports success or failure; meanwhile further Load calls do
        /// nothing.
        /// </summary>
        private bool isLoading;

        public string UnitId { get; set; } = "";
        public bool IsEnabled => UnitId != "";
        public bool IsActive => IsEnabled && !Disabled;
        /// <summary>
        /// Disabled is checked here too, so an advertisement that is already loaded is withheld
        /// once the main network takes over.
        /// </summary>
        public bool IsReady => !Disabled && ad is { IsLoaded: true };

        public void Load()
        {
            if (!IsActive || isLoading)
                return;
            isLoading = true;
            // The previous advertisement is released first, as only one is held per format.
            ad?.Destroy();
            ad = create(UnitId);
            // The handlers belong to this one advertisement, so each new one needs them attached
            // before its Load.
            ad.Loaded += HandleLoaded;
            ad.FailedToLoad += HandleFailedToLoad;
            ad.Load(new Dictionary<string, string>());
            VLLog.LogInfo($"{Name} {name} ads begin to load...");
        }

        public void LoadIfNotLoaded()
        {
            if (!IsReady)
                Load();
        }

        public void Show(Action? onShow)
        {
            // IsReady also proves that ad is not null, which the forced access below relies on.
            if (!IsReady)
                return;
            AnnounceShow(onShow);
            ad!.Show();
        }

        private void HandleLoaded()
        {
            isLoading = false;
            VLLog.LogInfo($"{Name} {name} loaded");
        }

        private void HandleFailedToLoad(string message)
        {
            // The flag must be cleared before the retry, or its Load would return at once. After
            // RetryDelay, 30 seconds, LoadIfNotLoaded does nothing if an advertisement has loaded
            // meanwhile, and the cycle ends if the network was disabled.
            isLoading = false;
            Later(LoadIfNotLoaded, RetryDelay);
            VLLog.LogInfo($"{Name} {name} failed to load: {message}");
        }
    }
}
