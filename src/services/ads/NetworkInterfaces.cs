namespace VL;

/// <summary>One paid impression; <paramref name="type"/> is one of <see cref="AdTypes"/>.</summary>
public delegate void PaidEventHandler(double revenue, string currency, string network, string type);

/// <summary>A network's interstitial advertisements.</summary>
public interface INetworkInterstitial
{
    /// <summary>Raised for every format that the network serves.</summary>
    event PaidEventHandler? OnPaidEvent;

    void OnInitInterstitial();
    void OnBeginLoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial(Action? onClose, Action? onShow);
    bool IsInterstitialEnabled();
}

/// <summary>A network's rewarded advertisements.</summary>
public interface INetworkRewarded
{
    void OnInitRewarded();
    void OnBeginLoadRewarded();
    bool IsRewardedReady();
    void ShowRewarded(Action? onClose, Action? onRewarded, Action? onShow);
    bool IsRewardedEnabled();
}

/// <summary>A network's banner.</summary>
public interface INetworkBanner
{
    void OnInitBanner();
    void OnHideBanner();
    void OnLoadBanner(bool positionAtBottom);
    float GetBannerHeightInPixels();
}
