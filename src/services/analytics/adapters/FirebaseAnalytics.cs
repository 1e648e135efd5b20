/*
 * Sends events, user properties and ad revenue to the app analytics SDK and fetches the remote
 * configuration. With consent, Init requests a dependency check, and its callback
 * OnDependenciesChecked puts the SDK into app and schedules the second-day event and the fetch.
 * While app is null, before that point or after collection is switched off, the sending methods
 * pass nothing on. The outcome of the fetch is kept in static members, so it can be read without
 * the adapter.
 */
namespace VL;

/// <summary>App analytics and remote configuration. It needs consent, and is silent until its SDK is available.</summary>
public sealed class FirebaseAnalytics(IAppAnalyticsSdk sdk) : AbstractAnalyticsWithImpressionLevel
{
    private const int LongestPropertyName = 24;
    private const int LongestPropertyValue = 36;

    // The prefix is shorter than the other adapters', and is in players' preferences that way.
    private readonly Milestones milestones = new("f34f43gh565hg2g234g4_fib_");

    /// <summary>The SDK while it may be used. Set from the SDK's thread.</summary>
    private volatile IAppAnalyticsSdk? app;

    /// <summary>
    /// Raised after a failed fetch too, with false. A handler added after the fetch has ended is
    /// not called for it, so check RemoteConfigFetched first.
    /// </summary>
    public static event Action<bool>? OnRemoteConfigFetched;

    /// <summary>
    /// Means that the fetch has ended, not that it succeeded.
    /// </summary>
    public static bool RemoteConfigFetched { get; private set; }

    /// <summary>Whether the fetch activated new values.</summary>
    public static bool RemoteConfigFetchStatus { get; private set; }

    /// <summary>
    /// Keeps the start: 40 characters with a limit of 36 lose the last 4. Two property titles that
    /// share their first 24 characters therefore end up as the same property.
    /// </summary>
    public static string NormalizeLength(string value, int maxLength) =>
        value.Length > maxLength ? value[..maxLength] : value;

    public override VLStructs.AnalyticNetwork GetType() => VLStructs.AnalyticNetwork.Firebase;

    public override void Init()
    {
        if (!VLPrivacy.IsAllowed)
            return;
        VLLog.LogInfo("Begin init Firebase...");
        try
        {
            sdk.CheckAndFixDependencies(OnDependenciesChecked);
        }
        catch (Exception error)
        {
            VLLog.LogError(error.Message);
        }
    }

    /// <summary>Collection cannot be switched on again.</summary>
    public override void SetCollectDataAvailable(bool isAvailable)
    {
        if (isAvailable)
            return;
        // Collection is switched off while the reference is still there; clearing it then silences
        // the other methods.
        app?.SetCollectionEnabled(false);
        app = null;
    }

    public override void SetUserProperty(string title, object value) =>
        app?.SetUserProperty(
            NormalizeLength(title, LongestPropertyName),
            NormalizeLength(VLJson.TextOf(value), LongestPropertyValue)
        );

    public override void SetCustomerUserID(string id) => app?.SetUserId(id);

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (properties is not null)
            Log.Info($"Send event to firebase {name}");
        app?.LogEvent(
            name,
            properties?.ToDictionary(property => property.Key, property => AsParameter(property.Value))
        );
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // One read of the field serves both events below, even if it is cleared in between.
        // Rewarded advertisements are not counted while it is null, so this count can lag behind
        // other adapters'.
        if (app is not { } live)
            return;
        // Despite its name, this event reports ad revenue here, not a store purchase.
        live.LogEvent(
            "ecommerce_purchase",
            new Dictionary<string, object>
            {
                ["type"] = title,
                ["value"] = revenue,
                ["currency"] = currency,
            }
        );
        if (title == AdTypes.Rewarded && Milestones.TierEvent(milestones.CountRewarded()) is { } tier)
            live.LogEvent(tier);
    }

    /// <summary>
    /// Widens whole numbers to long and real ones to double, and turns the rest into text: 5 goes
    /// out as a long, 1.5f as a double, true as text.
    /// </summary>
    private static object AsParameter(object value) =>
        value switch
        {
            int whole => (long)whole,
            float real => (double)real,
            long or double => value,
            _ => VLJson.TextOf(value),
        };

    /// <summary>
    /// Both properties are set before the event is raised, so that handlers already read the final
    /// state.
    /// </summary>
    private static void FinishRemoteConfig(bool activated)
    {
        (RemoteConfigFetchStatus, RemoteConfigFetched) = (activated, true);
        OnRemoteConfigFetched?.Invoke(activated);
    }

    private void OnDependenciesChecked(string status)
    {
        if (status != IAppAnalyticsSdk.Available)
        {
            VLLog.LogError($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        // Set before the work below is scheduled, because SendCustomEvents sends through this
        // field. That work goes through the executor instead of running on the SDK's thread.
        app = sdk;
        sdk.SetCollectionEnabled(true);
        Log.Info("Firebase have inited!");
        VLExecutor.Instance.Execute(SendCustomEvents, 1);
        VLExecutor.Instance.Execute(FetchRemoteConfig, 0);
    }

    private void SendCustomEvents()
    {
        if (milestones.ClaimDayTwo())
            SendEvent("retention_1");
    }

    private void FetchRemoteConfig()
    {
        VLLog.LogInfo("Begin load remote FiR config");
        sdk.FetchAndActivateRemoteConfig(
            FinishRemoteConfig,
            error =>
            {
                Log.Exception(error);
                // A failure also completes the fetch, so that code waiting for the configuration
                // is not left waiting.
                FinishRemoteConfig(false);
            }
        );
    }
}
