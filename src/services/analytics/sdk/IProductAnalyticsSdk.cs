/*
 * Sets out what the game asks of a product-analytics SDK: starting it, switching its sending and
 * consent, and logging events and revenue. Revenue travels as a ProductRevenue, whose optional
 * parts are set only at creation.
 */
namespace VL;

/// <summary>The product-analytics SDK behind <see cref="AmplitudeAnalytics"/>.</summary>
public interface IProductAnalyticsSdk
{
    string DeviceId { get; }

    void Initialize(string apiKey, bool trackSessionEvents, bool logging);
    void SetOffline(bool offline);
    void SetOptOut(bool optedOut);
    void SetUserProperties(IReadOnlyDictionary<string, object> properties);
    void SetUserProperty(string name, object value);
    void LogEvent(string name, IReadOnlyDictionary<string, object>? properties);
    void LogRevenue(ProductRevenue revenue);
}

/// <summary>The revenue of one advertisement or purchase.</summary>
public sealed record ProductRevenue(string? ProductId, double Price)
{
    /// <summary>
    /// Fixed at one, so Price is the full amount of the record.
    /// </summary>
    public int Quantity => 1;
    public string Receipt { get; init; } = "";
    public string Signature { get; init; } = "";
    public string? Type { get; init; }
    public IReadOnlyDictionary<string, object>? Properties { get; init; }
}
