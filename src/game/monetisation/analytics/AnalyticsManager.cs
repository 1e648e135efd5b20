using Data.PlayerInfo;
using Velmora.Helpers.Utils;
using VL;
using static VL.VLStructs;

namespace Game;

/// <summary>Sends the game's own analytics events.</summary>
public static class AnalyticsManager
{
    private const string VideoAdsKey = "VideoAdsWatched";

    private static readonly TimeSpan BufferQuietTime = TimeSpan.FromSeconds(5);
    private static readonly Wait BufferCheckInterval = Wait.RealSeconds(1);

    private static BufferedEvent? bufferedEvent;
    private static string? bufferedEventKey;

    /// <summary>The rewarded advertisements watched since the last event.</summary>
    public static int VideoAdsWatched
    {
        get => Prefs.GetInt(VideoAdsKey);
        set => Prefs.SetInt(VideoAdsKey, value);
    }

    /// <summary>Sends an event to each of the networks, or to the product analytics when none is named.</summary>
    public static void LogEvent(
        string name,
        Dictionary<string, object>? values = null,
        params AnalyticNetwork[]? networks
    )
    {
        if (User.IsLoaded)
            User.Current.UserInfo.SetAnalyticsProperties();
        foreach (var network in networks is { Length: > 0 } ? networks : [AnalyticNetwork.Amplitude])
            VLSdk.Analytics.SendEvent(name, values, network);
        VideoAdsWatched = 0;
    }

    /// <summary>Merges a run of calls with one buffer key into a single event, which is sent once they stop.</summary>
    public static void BufferedLogSoft(
        string bufferKey,
        string valueName,
        double value,
        string eventName,
        Dictionary<string, object>? values
    )
    {
        if (bufferedEvent is not null && bufferedEventKey == bufferKey)
        {
            bufferedEvent.Merge(value);
            return;
        }
        bufferedEvent?.Send();
        bufferedEventKey = bufferKey;
        bufferedEvent = new BufferedEvent(eventName, values, valueName, value);
        RoutineBehaviour.Run(CheckRoutine());
    }

    private static IEnumerator CheckRoutine()
    {
        while (bufferedEvent is { } pending)
        {
            if (Time.UtcNow - pending.LastUpdated >= BufferQuietTime)
            {
                bufferedEvent = null;
                pending.Send();
                yield break;
            }
            yield return BufferCheckInterval;
        }
    }
}
