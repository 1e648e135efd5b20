namespace VL;

/// <summary>The social network's SDK behind <see cref="FacebookAnalytics"/>.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(SocialConfig config, Action onComplete);
    void ActivateApp();

    /// <summary>Switches on automatic app events, collection of the advertiser id and advertiser tracking.</summary>
    void EnableTracking();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters);
    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>What the social network's SDK is started with.</summary>
public sealed record SocialConfig(string AppId, string ClientToken)
{
    public string Locale => "en_US";
    public bool Cookie => true;
    public bool Logging => true;
    public bool Status => true;
    public bool FrictionlessRequests => true;
    public bool Xfbml => false;
}
