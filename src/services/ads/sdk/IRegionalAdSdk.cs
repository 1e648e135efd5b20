namespace VL;

/// <summary>The regional advertising SDK. The calls to its partner myTarget may throw.</summary>
public interface IRegionalAdSdk
{
    void SetUserConsent(bool granted);
    void InitMyTarget();
    void SetMyTargetConsent(bool granted);
    IRegionalAd CreateInterstitial(string unitId);
    IRegionalAd CreateRewarded(string unitId);
}

/// <summary>An advertisement of the regional SDK.</summary>
public interface IRegionalAd : IFullScreenAd
{
    /// <summary>Carries the impression's data as JSON, when there is any.</summary>
    event Action<string?>? Impression;
}
