/*
 * Lets AdmobNetwork run unchanged without an advertising SDK: full-screen requests get a LocalAd,
 * which shows a packaged card, and banners always fail to load. Consent and unit ids are ignored.
 */
namespace VL;

/// <summary>The main network of a build with no advertising SDK. It has no partners and no banners.</summary>
public sealed class LocalMediationSdk : IMediationSdk
{
    public void SetPartnerConsent(PartnerConsent consent) { }

    public void SetMintegralConsent(bool granted) { }

    /// <summary>
    /// Completes before returning, with an empty partner list, so the caller's requests start
    /// inside this call.
    /// </summary>
    public void Initialize(bool pauseAppDuringAds, Action<IReadOnlyList<PartnerStatus>> onComplete) => onComplete([]);

    public IMediatedAd CreateInterstitial(string unitId) => new LocalAd(givesReward: false);

    public IMediatedAd CreateRewarded(string unitId) => new LocalAd(givesReward: true);

    public IBannerView CreateBanner(string unitId, bool atBottom) => new NoBanner();

    private sealed class NoBanner : IBannerView
    {
        public event Action<string>? FailedToLoad;

        public event Action? Loaded
        {
            add { }
            remove { }
        }

        public event Action<AdValue>? Paid
        {
            add { }
            remove { }
        }

        public float HeightInPixels => 0;

        /// <summary>
        /// The failure goes through the executor, so Load returns before it is queued to be
        /// reported, as with a real request.
        /// </summary>
        public void Load() => VLExecutor.Instance.Execute(() => FailedToLoad?.Invoke("No fill"), 0);

        public void Show() { }

        public void Hide() { }
    }
}
