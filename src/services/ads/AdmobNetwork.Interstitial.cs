/*
 * Keeps an interstitial ad loaded ahead of its showing. RequestInterstitial replaces the current
 * ad and starts a load, ShowInterstitial shows a ready one, and the handlers keep the cycle going:
 * a failed load is retried after RetryDelay, and a closed ad brings the next request.
 * isInterstitialLoading stops a second request while one is under way.
 */
namespace VL;

public sealed partial class AdmobNetwork
{
    private IMediatedAd? admobInterstitial;
    private bool isInterstitialLoading;
    private Action? onInterstitialClose;

    public bool IsInterstitialEnabled() => interstitialId != "";

    public bool IsInterstitialReady() => IsInterstitialEnabled() && admobInterstitial is { IsLoaded: true };

    public void ShowInterstitial(Action? onClose, Action? onShow)
    {
        onInterstitialClose = onClose;
        if (!IsInterstitialReady())
            return;
        AnnounceShow(onShow);
        admobInterstitial!.Show();
    }

    public void RequestInterstitial(bool withHandlers)
    {
        if (!IsInterstitialEnabled() || isInterstitialLoading)
            return;
        // The old ad is unhooked first, so a late event of it cannot clear the loading flag or set
        // off another request while its successor loads.
        if (admobInterstitial is { } old)
        {
            old.Paid -= HandlePaidInterstitial;
            old.Loaded -= HandleAdmobAdLoaded;
            old.FailedToLoad -= HandleAdmobFailedToLoad;
            old.Closed -= HandleAdmobClosed;
            old.Destroy();
        }

        VLLog.LogDebug($"Request admob interstitial {interstitialId}");
        var ad = admobInterstitial = sdk.CreateInterstitial(interstitialId);
        if (withHandlers)
        {
            ad.Paid += HandlePaidInterstitial;
            ad.Loaded += HandleAdmobAdLoaded;
            ad.FailedToLoad += HandleAdmobFailedToLoad;
            ad.Closed += HandleAdmobClosed;
        }

        // Set first: the SDK's thread may answer before the call returns.
        isInterstitialLoading = true;
        ad.Load(RequestExtras("interstitial"));
        VLLog.LogInfo($"{Name} interstitial ads begin to load...");
    }

    public void LoadInterstitialIfNotLoaded()
    {
        if (!IsInterstitialReady())
            RequestInterstitial(withHandlers: true);
    }

    private void HandlePaidInterstitial(AdValue value) =>
        HandlePaidEvent(value, AdTypes.Interstitial, LastInterstitialAdapterName);

    private void HandleAdmobAdLoaded()
    {
        isInterstitialLoading = false;
        // Noted at load, for HandlePaidInterstitial to report with the revenue.
        LastInterstitialAdapterName = GetAdapterName(admobInterstitial);
        VLLog.LogInfo($"{Name} ({LastInterstitialAdapterName}) interstitial loaded");
        YandexNetwork.Disabled = true;
    }

    private void HandleAdmobFailedToLoad(string message)
    {
        isInterstitialLoading = false;
        // Readiness is checked again after the delay, so the retry does nothing if an ad has
        // loaded by then.
        Later(LoadInterstitialIfNotLoaded, RetryDelay);
        VLLog.LogInfo($"{Name} interstitial failed to load");
    }

    private void HandleAdmobClosed()
    {
        // Queued before the caller's callback, so an exception there cannot cost the next ad.
        Later(() => RequestInterstitial(withHandlers: true));
        onInterstitialClose?.Invoke();
    }
}
