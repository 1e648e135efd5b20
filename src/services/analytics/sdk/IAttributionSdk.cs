namespace VL;

/// <summary>The attribution SDK behind <see cref="AdjustAnalytics"/>.</summary>
public interface IAttributionSdk
{
    string DeviceId { get; }

    void Start(AttributionConfig config);
    void SetEnabled(bool enabled);
    void TrackEvent(AttributionEvent tracked);
    void TrackAdRevenue(AttributionAdRevenue revenue);
}

/// <summary>What the attribution SDK is started with.</summary>
public sealed record AttributionConfig(string AppToken)
{
    public string Environment => "production";
    public string LogLevel => "error";
    public bool SendInBackground => false;
    public bool EventBuffering => false;
    public string UrlStrategy => "india";
}

/// <summary>An event, known to the service by its token.</summary>
public sealed record AttributionEvent(string? Token)
{
    public Dictionary<string, string> CallbackParameters { get; init; } = [];
    public Dictionary<string, string> PartnerParameters { get; } = [];
    public (double Amount, string Currency)? Revenue { get; init; }
    public string TransactionId { get; init; } = "";
}

/// <summary>The revenue of one impression.</summary>
public sealed record AttributionAdRevenue(
    double Revenue,
    string Currency,
    string Network,
    string Unit,
    string Placement
)
{
    public string Source => "admob_sdk";
    public int Impressions => 1;
}
