using VL;

namespace Glowtown.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Whether an advertisement covers the game.</summary>
    public bool IsAdShowing => Scenes.Find<AdBreakCard>() is not null;

    /// <summary>Starts the services kit as the loading scene does, for a run without that scene.</summary>
    public void StartServices()
    {
        SceneObject.Spawn("Services").Add<SdkLoader>();
        AwaitAd();
    }

    /// <summary>Waits until a rewarded advertisement can be shown.</summary>
    public void AwaitAd() => AdvanceUntil(VLSdk.Ads.IsRewardedReady);

    /// <summary>Sits through the advertisement that is showing, until the game has been told.</summary>
    public void WatchAd()
    {
        AdvanceUntil(() => IsAdShowing, withinSeconds: 1);
        AdvanceUntil(() => !IsAdShowing);
        Frame(2);
    }

    /// <summary>Closes the advertisement that is showing before its end.</summary>
    public void SkipAd()
    {
        AdvanceUntil(() => IsAdShowing, withinSeconds: 1);
        Frame();
        Tap(Scenes.Find<AdBreakCard>()!.closeButton);
        Frame(2);
    }
}
