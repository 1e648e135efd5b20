/*
 * Chooses which network shows an advertisement and limits how often that happens. Init takes the
 * wrappers from NetworksFactory, starts them and stores them by format in the order of the
 * configuration, which is also their priority. A show call first checks the time gates, then takes
 * the first ready network, notes the time and passes the callbacks on through the executor.
 * Banners have no gate and go to every banner network.
 */
using static VL.VLStructs;

namespace VL;

/// <summary>Shows the advertisement of the first network that has one, keeping a pause between any two.</summary>
/// <remarks>When nothing can be shown no callback ever comes, so callers ask for readiness first.</remarks>
public sealed class VLAds
{
    private const float MinDelayBetweenRewardedAds = 2;
    /// <summary>
    /// Any negative time means "not shown yet", which HasPassed treats as an open gate.
    /// </summary>
    private const double Never = -1;

    private readonly OrderedDictionary<AdNetwork, INetworkInterstitial> interstitialNetworks = [];
    private readonly OrderedDictionary<AdNetwork, INetworkRewarded> rewardedNetworks = [];
    private readonly OrderedDictionary<AdNetwork, INetworkBanner> bannerNetworks = [];
    private float minDelayBetweenInterstitialAds;
    private double lastTimeInterstitialShown = Never;
    private double lastTimeRewardedShown = Never;

    public event PaidEventHandler? OnPaidEvent;

    private bool IsRewardedGateOpen => HasPassed(MinDelayBetweenRewardedAds, lastTimeRewardedShown);

    /// <summary>
    /// An interstitial waits for both pauses, while a rewarded advertisement waits only for the one
    /// since the last rewarded.
    /// </summary>
    private bool IsInterstitialGateOpen =>
        IsRewardedGateOpen && HasPassed(minDelayBetweenInterstitialAds, lastTimeInterstitialShown);

    /// <summary>Starts the networks. A list that names one twice throws.</summary>
    public void Init(VLConfig config)
    {
        minDelayBetweenInterstitialAds = config.MinDelayBetweenInterstitials;
        // Interstitials must come first: the Admob and Yandex wrappers read their rewarded unit
        // ids in OnInitInterstitial, and Yandex loads nothing rewarded while its id is empty.
        foreach (var network in config.InterstitialNetworks)
        {
            if (NetworksFactory.GetWrapperFor(network)?.GetInterstitial() is not { } wrapper)
                continue;
            // This event covers all of a network's formats, so subscribing again for rewarded or
            // banner would report each impression twice.
            wrapper.OnPaidEvent += RelayPaidEvent;
            wrapper.OnInitInterstitial();
            wrapper.OnBeginLoadInterstitial();
            interstitialNetworks.Add(network, wrapper);
        }
        foreach (var network in config.RewardedNetworks)
        {
            if (NetworksFactory.GetWrapperFor(network)?.GetRewarded() is not { } wrapper)
                continue;
            wrapper.OnInitRewarded();
            wrapper.OnBeginLoadRewarded();
            rewardedNetworks.Add(network, wrapper);
        }
        foreach (var network in config.BannerNetworks)
        {
            if (NetworksFactory.GetWrapperFor(network)?.GetBanner() is not { } wrapper)
                continue;
            wrapper.OnInitBanner();
            bannerNetworks.Add(network, wrapper);
        }
    }

    public bool IsInterstitialReady() => ReadyInterstitial() is not null;

    public void ShowInterstitial(Action? onClose = null, Action? onShow = null)
    {
        if (ReadyInterstitial() is not { } network)
            return;
        // The pause counts from the show call, not from the close, so the time an advertisement
        // stays open is part of it.
        lastTimeInterstitialShown = Time.RealSinceStart;
        // The close is moved to the main thread, but onShow is passed as it is and runs wherever
        // the network calls it.
        network.ShowInterstitial(OnMainThread(onClose), onShow);
    }

    public bool IsRewardedReady() => ReadyRewarded() is not null;

    /// <summary>The close and the reward come on the main thread, in the order that the network reports them.</summary>
    public void ShowRewarded(Action? onClose, Action? onRewarded, Action? onShow = null)
    {
        if (ReadyRewarded() is not { } network)
            return;
        lastTimeRewardedShown = Time.RealSinceStart;
        network.ShowRewarded(OnMainThread(onClose), OnMainThread(onRewarded), onShow);
    }

    public void ShowBanner(bool atBottomOfScreen)
    {
        foreach (var network in bannerNetworks.Values)
            network.OnLoadBanner(atBottomOfScreen);
    }

    public void HideBanner()
    {
        foreach (var network in bannerNetworks.Values)
            network.OnHideBanner();
    }

    /// <summary>
    /// Only the first configured banner network is asked; with none the height is 0.
    /// </summary>
    public float GetBannerHeight() => bannerNetworks.Values.FirstOrDefault()?.GetBannerHeightInPixels() ?? 0;

    /// <summary>
    /// The comparison is strict: with a delay of 2 and a show at 10, the gate is still closed at 12
    /// and open at 12.1.
    /// </summary>
    private static bool HasPassed(float delay, double since) => since < 0 || Time.RealSinceStart - since > delay;

    private static Action OnMainThread(Action? callback) => () => VLExecutor.Instance.Execute(callback, 0);

    private INetworkInterstitial? ReadyInterstitial() =>
        IsInterstitialGateOpen
            ? interstitialNetworks.Values.FirstOrDefault(static network => network.IsInterstitialReady())
            : null;

    private INetworkRewarded? ReadyRewarded() =>
        IsRewardedGateOpen ? rewardedNetworks.Values.FirstOrDefault(static network => network.IsRewardedReady()) : null;

    private void RelayPaidEvent(double revenue, string currency, string network, string type) =>
        OnPaidEvent?.Invoke(revenue, currency, network, type);
}
