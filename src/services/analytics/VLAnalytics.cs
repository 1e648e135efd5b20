/*
 * Init creates an adapter for each service whose identifier is configured, starts them and
 * subscribes to the pause event. Calls that name a target network look up that one adapter and do
 * nothing when it is absent. Ad impressions and purchases instead go to each adapter that derives
 * from AbstractAnalyticsWithImpressionLevel. Until Init has run the map is empty, so calls made
 * earlier reach no service and are not kept.
 */
using VL.Tamsivo;
using VL.Velmora;
using static VL.VLStructs;

namespace VL;

/// <summary>Owns the adapter of each configured analytics service and routes calls to them; with none it does nothing.</summary>
public sealed class VLAnalytics
{
    private readonly OrderedDictionary<AnalyticNetwork, AbstractAnalytics> networks = [];

    private IEnumerable<AbstractAnalyticsWithImpressionLevel> RevenueTakers =>
        networks.Values.OfType<AbstractAnalyticsWithImpressionLevel>();

    /// <summary>
    /// Meant to be called once: adding a network that is already in the map throws.
    /// </summary>
    public void Init(VLConfig config)
    {
        Add(
            AnalyticNetwork.Amplitude,
            Identifiers.Amplitude,
            () => new AmplitudeAnalytics(VLProviders.ProductAnalytics)
        );
        Add(AnalyticNetwork.Adjust, Identifiers.Adjust_app_token, () => new AdjustAnalytics(VLProviders.Attribution));
        Add(AnalyticNetwork.Facebook, Identifiers.Facebook_app_id, () => new FacebookAnalytics(VLProviders.Social));
        Add(AnalyticNetwork.Firebase, Identifiers.Firebase_json, () => new FirebaseAnalytics(VLProviders.AppAnalytics));
        Add(AnalyticNetwork.Tamsivo, Identifiers.Tamsivo_url, () => new TamsivoAnalitycs());
        Add(AnalyticNetwork.Velmora, Identifiers.Velmora_url, () => new VelmoraAnalytics());
        // Starting is a second pass over the finished map. The map keeps insertion order, so the
        // order of the Add calls above is also the order in which the adapters start and receive
        // revenue.
        foreach (var adapter in networks.Values)
            adapter.Init();
        VLExecutor.Instance.AppPauseEvent += OnPause;
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, object>? properties, AnalyticNetwork targetNetwork)
    {
        if (!networks.TryGetValue(targetNetwork, out var adapter))
            return;
        VLLog.LogDebug($"Send {name} event to {targetNetwork}");
        adapter.SendEvent(name, properties);
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties, AnalyticNetwork targetNetwork) =>
        networks.GetValueOrDefault(targetNetwork)?.SetUserProperties(properties);

    public void SetUserProperty(string name, object value, AnalyticNetwork targetNetwork) =>
        networks.GetValueOrDefault(targetNetwork)?.SetUserProperty(name, value);

    public void SendAdImpression(double revenue, string currency, string networkName, string type)
    {
        foreach (var adapter in RevenueTakers)
            adapter.TrackRevenue(networkName, revenue, currency, type, "impression");
    }

    public void SendPurchase(StoreProduct? product)
    {
        if (product is null)
            return;
        foreach (var adapter in RevenueTakers)
            adapter.TrackPurchase(product);
    }

    public void OnPause(bool status)
    {
        foreach (var adapter in networks.Values)
            adapter.OnPause(status);
    }

    /// <summary>
    /// Takes a factory rather than an adapter, so that nothing is constructed for a service that is
    /// not configured.
    /// </summary>
    private void Add(AnalyticNetwork network, Identifiers needed, Func<AbstractAnalytics> create)
    {
        if (VLIdentifiers.Has(needed))
            networks.Add(network, create());
        else
            VLLog.LogInfo($"Skip {network} analytics");
    }
}
