/*
 * Fills a network's place without an SDK: it reports itself enabled but never ready, so VLAds
 * passes on to the next network in its list.
 */
namespace VL;

/// <summary>A network that never has anything to show.</summary>
public sealed class DummyNetwork : NetworkSingleton, INetworkInterstitial, INetworkRewarded, INetworkBanner
{
    /// <summary>
    /// Empty accessors satisfy the interface without keeping subscribers, since no impression is
    /// ever paid here.
    /// </summary>
    public event PaidEventHandler? OnPaidEvent
    {
        add { }
        remove { }
    }

    public void OnInitInterstitial() { }

    public void OnBeginLoadInterstitial() { }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onClose, Action? onShow) { }

    public bool IsInterstitialEnabled() => true;

    public void OnInitRewarded() { }

    public void OnBeginLoadRewarded() { }

    public bool IsRewardedReady() => false;

    /// <summary>
    /// None of the callbacks is called, so a caller that waits for a close must check readiness
    /// first.
    /// </summary>
    public void ShowRewarded(Action? onClose, Action? onRewarded, Action? onShow) { }

    public bool IsRewardedEnabled() => true;

    public void OnInitBanner() { }

    public void OnHideBanner() { }

    public void OnLoadBanner(bool positionAtBottom) { }

    public float GetBannerHeightInPixels() => 0;
}
