namespace VL;

/// <summary>The wrapper around one advertising network, which serves the formats whose interfaces it has.</summary>
public abstract class NetworkSingleton
{
    /// <summary>Real seconds from a failed load to the next try.</summary>
    protected const float RetryDelay = 30;

    public INetworkInterstitial? GetInterstitial() => this as INetworkInterstitial;

    public INetworkRewarded? GetRewarded() => this as INetworkRewarded;

    public INetworkBanner? GetBanner() => this as INetworkBanner;

    protected static void Later(Action action, float seconds = 0) => VLExecutor.Instance.Execute(action, seconds);

    /// <summary>A caller's failing notice must not keep the advertisement from showing.</summary>
    protected static void AnnounceShow(Action? onShow)
    {
        try
        {
            onShow?.Invoke();
        }
        catch (Exception error)
        {
            VLLog.LogDebug(error.Message);
        }
    }

    /// <summary>Calls a partner's library, which may be missing from the build.</summary>
    protected static void CallPartner(Action call, string success, string failure)
    {
        try
        {
            call();
            VLLog.LogInfo(success);
        }
        catch (Exception error)
        {
            VLLog.LogInfo($"{failure}: {error}");
        }
    }
}
