using VL;

namespace Glowtown.Tests;

/// <summary>Stands in for the product analytics service and notes what it is sent.</summary>
internal sealed class AnalyticsRecorder : InertAnalyticsSdk, IProductAnalyticsSdk
{
    public AnalyticsRecorder() => VLProviders.ProductAnalytics = this;

    public List<(string Name, IReadOnlyDictionary<string, object>? Properties)> Events { get; } = [];
    public List<ProductRevenue> Revenues { get; } = [];

    /// <summary>Once the kit is ready, starts the service, which the packaged identifiers do not name.</summary>
    public static void Connect()
    {
        VLIdentifiers.Parse(VLIdentifiers.Sign("""{"amplitude":"key"}"""));
        VLSdk.Analytics.Init(new VLConfig());
    }

    void IProductAnalyticsSdk.LogEvent(string name, IReadOnlyDictionary<string, object>? properties) =>
        Events.Add((name, properties));

    void IProductAnalyticsSdk.LogRevenue(ProductRevenue revenue) => Revenues.Add(revenue);
}
