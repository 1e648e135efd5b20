/*
 * Sends app events and, if configured, ad revenue to the social SDK. With consent, Init starts the
 * SDK, which reports back to OnSdkStarted; that sets isInited and schedules the second-day event.
 * SendEvent depends on isInited, while revenue and activation ask the SDK for its own state.
 * OnPause reports each return to the game, or tries Init again if the SDK is not running.
 */
using static VL.VLStructs;

namespace VL;

/// <summary>The social network's app events. It needs consent.</summary>
public sealed class FacebookAnalytics(ISocialSdk sdk) : AbstractAnalyticsWithImpressionLevel
{
    private readonly Milestones milestones = new("f34f43gh565hg2g234g43h_fb_");
    private bool isInited;

    public override AnalyticNetwork GetType() => AnalyticNetwork.Facebook;

    /// <summary>An app id with no client token is a set-up error, and throws.</summary>
    public override void Init()
    {
        if (!VLPrivacy.IsAllowed)
            return;
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            return;
        }
        if (!VLIdentifiers.Has(Identifiers.Facebook_app_id))
        {
            VLLog.LogError("Wrong Facebook app id!");
            return;
        }
        if (!VLIdentifiers.Has(Identifiers.Facebook_client_token))
            VLLog.Exception("Facebook client token is empty!");

        var appId = VLIdentifiers.Get(Identifiers.Facebook_app_id);
        VLLog.LogDebug($"Facebook analytics init with appId: {appId}");
        sdk.Initialize(new SocialConfig(appId, VLIdentifiers.Get(Identifiers.Facebook_client_token)), OnSdkStarted);
    }

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (!isInited)
            return;
        try
        {
            sdk.LogAppEvent(name, valueToSum: 0, properties);
        }
        catch (Exception)
        {
            VLLog.LogInfo("FB is not initialized!");
        }
    }

    public override void OnPause(bool status)
    {
        if (status)
            return;
        // The retry lets consent that was given after the launch take effect at the next return to
        // the game.
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            Init();
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Rewarded advertisements are counted even while the SDK is not running or revenue
        // tracking is off.
        if (title == AdTypes.Rewarded && MilestoneEvent(milestones.CountRewarded()) is { } milestone)
            SendEvent(milestone);
        if (VLIdentifiers.Has(Identifiers.Facebook_track_revenue) && sdk.IsInitialized)
            sdk.LogPurchase((float)revenue, currency, new Dictionary<string, object> { ["ad_type"] = title });
    }

    /// <summary>
    /// Borrows two of the network's predefined event names for advertisement counts: the 3rd and
    /// 10th rewarded ones send an event, the 4th gives null and sends nothing.
    /// </summary>
    private static string? MilestoneEvent(int rewardedCount) =>
        rewardedCount switch
        {
            3 => "fb_mobile_content_view",
            10 => "fb_mobile_tutorial_completion",
            _ => null,
        };

    private void OnSdkStarted()
    {
        // The callback alone does not prove success, so the SDK's state is checked before events
        // are let through.
        if (!sdk.IsInitialized)
        {
            VLLog.LogError("Failed to Initialize the Facebook SDK");
            return;
        }
        isInited = true;
        VLLog.LogInfo("Facebook SDK Initialized");
        sdk.ActivateApp();
        sdk.EnableTracking();
        VLExecutor.Instance.Execute(SendCustomEvents, 1);
    }

    private void SendCustomEvents()
    {
        // The event name speaks of a registration, but what triggers it is the second day after
        // the first open.
        if (milestones.ClaimDayTwo())
            SendEvent("fb_mobile_complete_registration");
    }
}
