namespace VL;

/// <summary>The main advertising SDK, which fills its advertisements through partner networks.</summary>
public interface IMediationSdk
{
    void SetPartnerConsent(PartnerConsent consent);

    /// <summary>May throw, since this partner is reached through a native library of its own.</summary>
    void SetMintegralConsent(bool granted);

    /// <summary>Starts the SDK with an empty request configuration.</summary>
    void Initialize(bool pauseAppDuringAds, Action<IReadOnlyList<PartnerStatus>> onComplete);

    IMediatedAd CreateInterstitial(string unitId);
    IMediatedAd CreateRewarded(string unitId);

    /// <summary>A banner as wide as the screen.</summary>
    IBannerView CreateBanner(string unitId, bool atBottom);
}

/// <summary>An advertisement that one of the mediation's partners fills.</summary>
public interface IMediatedAd : IFullScreenAd
{
    event Action<AdValue>? Paid;

    /// <summary>The class name of the partner's adapter, once loaded.</summary>
    string? AdapterClassName { get; }
}

/// <summary>A banner at an edge of the screen.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action<AdValue>? Paid;

    float HeightInPixels { get; }

    void Load();
    void Show();
    void Hide();
}

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode, string Precision);

/// <summary>How a partner's adapter came through the SDK's start.</summary>
public sealed record PartnerStatus(string Name, string State, string Description);
