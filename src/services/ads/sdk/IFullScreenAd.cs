namespace VL;

/// <summary>One interstitial or rewarded advertisement of an SDK. Its events may come on any thread.</summary>
public interface IFullScreenAd
{
    /// <summary>Like <see cref="FailedToLoad"/>, never raised inside <see cref="Load"/>.</summary>
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? RewardEarned;

    /// <summary>Follows every <see cref="Show"/>; nothing else makes the next advertisement load.</summary>
    event Action? Closed;

    /// <summary>False again once it has been shown.</summary>
    bool IsLoaded { get; }

    void Load(IReadOnlyDictionary<string, string> extras);
    void Show();
    void Destroy();
}
