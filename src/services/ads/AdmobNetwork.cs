/*
 * Wraps the mediation SDK as one network and turns its paid impressions into events.
 * OnInitInterstitial reads the interstitial and rewarded unit ids; OnBeginLoadInterstitial then
 * hands over consent and starts the SDK, whose completion requests both formats, so the two must
 * run in that order. HandlePaidEvent takes each impression and raises the instance event, then the
 * static one with the raw value and the unit id. GetAdapterName reduces an adapter's class name to
 * a short partner label.
 */
using static VL.VLStructs;

namespace VL;

/// <summary>The main network: keeps one advertisement of each format loaded, and reports what each earns.</summary>
/// <remarks>Both full-screen formats are set up by the interstitial calls.</remarks>
public sealed partial class AdmobNetwork(IMediationSdk sdk)
    : NetworkSingleton,
        INetworkInterstitial,
        INetworkRewarded,
        INetworkBanner
{
    private const string Name = nameof(AdmobNetwork);
    private const string OwnLabel = "admob";
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>The first piece that an adapter's class name holds gives the partner's label.</summary>
    private static readonly (string Piece, string Label)[] Partners =
    [
        ("adcolony", "adcolony"),
        ("vungle", "vungle"),
        ("houseads", "houseads"),
        ("iron", "ironsource"),
        ("face", "facebook"),
        ("meta", "facebook"),
        ("tapjoy", "tapjoy"),
        ("applov", "applovin"),
        ("pangl", "pangle"),
        ("com.mbrg.adapter", "mintegral"),
    ];

    private string interstitialId = "";
    private string rewardedId = "";
    private string bannerId = "";

    /// <summary>Each paid impression's type, raw value, partner and unit id.</summary>
    public static event Action<string, AdValue, string, string>? OnPaidEventStatic;

    public event PaidEventHandler? OnPaidEvent;

    public static string LastInterstitialAdapterName { get; private set; } = OwnLabel;
    public static string LastRewardedAdapterName { get; private set; } = OwnLabel;

    /// <summary>
    /// Array.Find gives a default tuple with a null Label when no piece matches, and that becomes
    /// the own label; a null class name ends there too. Case is ignored and the earliest matching
    /// entry wins, so a name holding "FacebookAdapter" matches "face" and gives "facebook".
    /// </summary>
    public static string GetAdapterName(string? className) =>
        Array
            .Find(Partners, partner => className?.Contains(partner.Piece, StringComparison.OrdinalIgnoreCase) == true)
            .Label
        ?? OwnLabel;

    /// <summary>
    /// Reading the class name runs SDK code, so an exception there gives the own label, as a null
    /// advertisement does.
    /// </summary>
    public static string GetAdapterName(IMediatedAd? ad)
    {
        try
        {
            return GetAdapterName(ad?.AdapterClassName);
        }
        catch (Exception)
        {
            return OwnLabel;
        }
    }

    public void OnInitInterstitial()
    {
        interstitialId = UnitId(Identifiers.Admob_interstitial_main, Identifiers.Admob_interstitial);
        rewardedId = UnitId(Identifiers.Admob_rewarded_main, Identifiers.Admob_rewarded);
    }

    public void OnBeginLoadInterstitial()
    {
        // Consent goes to the partners before the SDK starts, so that it is in place when the
        // first advertisements are requested.
        var granted = VLPrivacy.IsAllowed;
        sdk.SetPartnerConsent(new PartnerConsent(granted));
        CallPartner(
            () => sdk.SetMintegralConsent(granted),
            "Mintegral setHasUserConsent OK",
            "Unable to setUserConsent Mintegral SDK"
        );
        // Completion can come inside this call, as with LocalMediationSdk, so whatever the
        // requests need must be set before it.
        sdk.Initialize(pauseAppDuringAds: true, HandleInitialized);
    }

    public void HandlePaidEvent(AdValue adValue, string type, string? network)
    {
        var partner = string.IsNullOrEmpty(network) ? OwnLabel : network;
        // The divisor is a double, so fractions survive: 2,500 micros give 0.0025.
        var value = adValue.Micros / MicrosPerUnit;
        VLLog.LogDebug(
            FormattableString.Invariant(
                $"AdImpression Precision: {adValue.Precision}, Value: ${value} ({adValue.Micros} micros), Currency: {adValue.CurrencyCode}"
            )
        );
        // Subscribers run from the executor, not inside the SDK's callback.
        Later(() =>
        {
            OnPaidEvent?.Invoke(value, adValue.CurrencyCode, $"{OwnLabel}-{partner}", type);
            RaiseStaticHook(adValue, type, partner);
        });
    }

    private static string UnitId(Identifiers main, Identifiers fallback) =>
        VLIdentifiers.Get(VLIdentifiers.Has(main) ? main : fallback);

    /// <summary>
    /// With consent the request carries no extras; without it, npa = 1 asks for non-personalized
    /// advertisements.
    /// </summary>
    private static Dictionary<string, string> RequestExtras(string format)
    {
        if (VLPrivacy.IsAllowed)
            return [];
        VLLog.LogInfo($"Request non-personalized {format}");
        return new() { ["npa"] = "1" };
    }

    private void HandleInitialized(IReadOnlyList<PartnerStatus> partners)
    {
        foreach (var partner in partners)
            VLLog.LogInfo($"Inited adapter: {partner.Name} = {partner.State} / {partner.Description}");
        RequestInterstitial(withHandlers: true);
        RequestAdmobRewarded(withHandlers: true);
    }

    private void RaiseStaticHook(AdValue adValue, string type, string partner)
    {
        // Any type other than interstitial and banner is reported with the rewarded id.
        var unitId = type switch
        {
            AdTypes.Interstitial => interstitialId,
            AdTypes.Banner => bannerId,
            _ => rewardedId,
        };
        // A failing subscriber is logged here and its exception does not reach the executor.
        try
        {
            OnPaidEventStatic?.Invoke(type, adValue, partner, unitId);
        }
        catch (Exception error)
        {
            VLLog.LogDebug($"Unable to track adImpression: {error}");
        }
    }
}
