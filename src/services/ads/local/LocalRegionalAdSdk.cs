namespace VL;

/// <summary>The regional network of a build with no advertising SDK.</summary>
public sealed class LocalRegionalAdSdk : IRegionalAdSdk
{
    public void SetUserConsent(bool granted) { }

    public void InitMyTarget() { }

    public void SetMyTargetConsent(bool granted) { }

    public IRegionalAd CreateInterstitial(string unitId) => new LocalAd(givesReward: false);

    public IRegionalAd CreateRewarded(string unitId) => new LocalAd(givesReward: true);
}
