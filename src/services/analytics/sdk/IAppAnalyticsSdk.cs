namespace VL;

/// <summary>The app-analytics SDK behind <see cref="FirebaseAnalytics"/>.</summary>
public interface IAppAnalyticsSdk
{
    /// <summary>The status that says that the SDK can be used.</summary>
    const string Available = "Available";

    /// <summary>Answers with the name of a status, possibly on another thread.</summary>
    void CheckAndFixDependencies(Action<string> onComplete);

    void SetCollectionEnabled(bool enabled);
    void SetUserProperty(string name, string value);
    void SetUserId(string id);

    /// <summary>Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    /// <summary>Answers with whether new values were activated.</summary>
    void FetchAndActivateRemoteConfig(Action<bool> onComplete, Action<Exception> onError);
}
