/*
 * Stands in for four SDK interfaces at once with methods that do nothing. Where a caller waits for
 * an answer, the callback runs before the method returns, so start sequences go on without a real
 * SDK. Members with the same signature, such as DeviceId or LogEvent, serve more than one
 * interface.
 */
namespace VL;

/// <summary>Every analytics SDK of a build that has none: it starts, takes whatever it is given and keeps nothing.</summary>
public class InertAnalyticsSdk : IProductAnalyticsSdk, IAttributionSdk, ISocialSdk, IAppAnalyticsSdk
{
    public string DeviceId => "";
    /// <summary>
    /// Turned on only by the Initialize that takes a SocialConfig; the one with an API key leaves
    /// it alone.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public void Initialize(string apiKey, bool trackSessionEvents, bool logging) { }

    public void SetOffline(bool offline) { }

    public void SetOptOut(bool optedOut) { }

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) { }

    public void SetUserProperty(string name, object value) { }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) { }

    public void LogRevenue(ProductRevenue revenue) { }

    public void Start(AttributionConfig config) { }

    public void SetEnabled(bool enabled) { }

    public void TrackEvent(AttributionEvent tracked) { }

    public void TrackAdRevenue(AttributionAdRevenue revenue) { }

    public void Initialize(SocialConfig config, Action onComplete)
    {
        // Set before the callback, so code run by onComplete already sees the SDK as initialized.
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() { }

    public void EnableTracking() { }

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters) { }

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) { }

    /// <summary>
    /// Reports the status that lets the caller go on, on the caller's own thread.
    /// </summary>
    public void CheckAndFixDependencies(Action<string> onComplete) => onComplete(IAppAnalyticsSdk.Available);

    public void SetCollectionEnabled(bool enabled) { }

    public void SetUserProperty(string name, string value) { }

    public void SetUserId(string id) { }

    /// <summary>
    /// Answers that no new values were activated; onError is never called.
    /// </summary>
    public void FetchAndActivateRemoteConfig(Action<bool> onComplete, Action<Exception> onError) => onComplete(false);
}
