using static VL.VLStructs;

namespace VL;

/// <summary>Starts the services (country, consent, then advertising, analytics and cross-promotion) and hands them out.</summary>
public static class VLSdk
{
    private const float DelayAfterConsent = 1;

    private static VLConfig config = null!;
    private static SdkState state;

    /// <summary>Raised once, when the kit becomes ready.</summary>
    public static event Action? OnReady;

    public static VLAds Ads { get; } = new();
    public static VLAnalytics Analytics { get; } = new();
    public static VLCrossPromoManager CrossPromo { get; } = new();

    public static bool IsReady => state == SdkState.Initialized;

    /// <summary>Begins the start-up, which goes on over later frames. A set-up error is thrown, and the kit is then never ready.</summary>
    public static void Init(VLConfig? config = null)
    {
        if (state != SdkState.Unitinialized)
        {
            VLLog.LogError("Already initialized!");
            return;
        }

        state = SdkState.Initializing;
        VLSdk.config = config ?? new VLConfig();
        VLLog.SetLogLevel(VLSdk.config.LogLevel);
        if (!VLIdentifiers.ParseIdentifiers())
            VLLog.Exception("Unable to parse identifiers! Place config file at Resources/vlsdk-config.json");

        // Made here, on the main thread, before a provider's thread can ask for it.
        _ = VLExecutor.Instance;
        VLUser.Init();
        VLUser.GetCountry(() => VLPrivacy.ShowDialogs(VLSdk.config, OnConsentSettled));
    }

    private static void OnConsentSettled() =>
        VLExecutor.Instance.Execute(
            () =>
            {
                VLUser.GetIds();
                InitNetworks();
            },
            DelayAfterConsent
        );

    private static void InitNetworks()
    {
        Ads.Init(config);
        Analytics.Init(config);
        Ads.OnPaidEvent += Analytics.SendAdImpression;
        CrossPromo.Init();
        OnSDKInited();
    }

    private static void OnSDKInited()
    {
        VLLog.LogInfo("SDK has initialised successfully");
        state = SdkState.Initialized;
        OnReady?.Invoke();
        OnReady = null;
    }
}
