/*
 * Passes events, user properties and revenue to the product analytics SDK, if this installation
 * was chosen for tracking. Init takes or recalls that decision, gives up when it is Blocked or no
 * key is configured, and otherwise lets Start set up the SDK. The sending methods first ask
 * PrepareToForward, which refuses until the start has succeeded and takes the SDK online once the
 * referrer is known. Parameters placed in the static NextRevenue are used up by the next revenue
 * or purchase that gets through.
 */
using static VL.VLStructs;

namespace VL;

/// <summary>Product analytics. It starts with or without consent, but stays opted out without it.</summary>
public sealed class AmplitudeAnalytics(IProductAnalyticsSdk sdk) : AbstractAnalyticsWithImpressionLevel
{
    private const string KeyPrefix = "f34f43gh565hg2g234g43h_";
    private const string SessionKey = KeyPrefix + "session_id";
    private const string DecisionKey = KeyPrefix + "allowed_am";

    private static readonly ImpressionData NextRevenue = new();

    /// <summary>
    /// The first-open time has its own key here, the prefix plus "open_sent". Another name would
    /// restart the count of playing days for existing players.
    /// </summary>
    private readonly Milestones milestones = new(KeyPrefix, firstOpenKey: "open_sent");
    private bool isInited;
    private bool isOffline = true;
    /// <summary>
    /// Worked out at first use and then kept, so it does not change when a day passes while the
    /// game is running.
    /// </summary>
    private int? daysOfPlaying;

    /// <summary>Whether this installation is tracked. It is stored, and never decided again.</summary>
    private enum Decision
    {
        /// <summary>
        /// These numbers are what preferences hold, so renumbering them would change the decision
        /// of existing installations.
        /// </summary>
        Undecided = 0,
        Tracked = 1,
        Blocked = 2,
    }

    private static Decision IsAmplitudeAllowed
    {
        get => (Decision)Prefs.GetInt(DecisionKey);
        set => Prefs.SetInt(DecisionKey, (int)value);
    }

    private static int SessionId
    {
        get => Prefs.GetInt(SessionKey);
        set => Prefs.SetInt(SessionKey, value);
    }

    /// <summary>Sets the parameters that the next revenue or purchase carries.</summary>
    public static void SetImpressionEventData(IReadOnlyDictionary<string, object>? parameters) =>
        NextRevenue.Replace(parameters);

    public static void SetImpressionEventDataParam(string key, object value) => NextRevenue.Set(key, value);

    public override AnalyticNetwork GetType() => AnalyticNetwork.Amplitude;

    public override void Init()
    {
        // Stored before the key is checked and the SDK started, so the decision holds even if the
        // rest of Init fails.
        IsAmplitudeAllowed = Decide();
        if (IsAmplitudeAllowed == Decision.Blocked)
            return;
        if (!VLIdentifiers.Has(Identifiers.Amplitude))
        {
            VLLog.LogError("Amplitude has no api key");
            return;
        }

        try
        {
            Start();
        }
        catch (Exception error)
        {
            // Start sets the flag before its last steps, so a failure there would otherwise leave
            // the adapter marked as running.
            isInited = false;
            VLLog.LogError(error.StackTrace ?? error.Message);
        }
    }

    public override void SetCollectDataAvailable(bool isAvailable)
    {
        // A change made before the start needs no handling here, since Start reads the consent
        // itself.
        if (isInited)
            sdk.SetOptOut(!isAvailable);
    }

    public override void SetUserProperties(IReadOnlyDictionary<string, object> properties)
    {
        if (PrepareToForward())
            sdk.SetUserProperties(properties);
    }

    public override void SetUserProperty(string title, object value)
    {
        // Booleans and these number types keep their type; other values, such as a decimal, are
        // sent as text.
        if (PrepareToForward())
            sdk.SetUserProperty(title, value is bool or int or long or float or double ? value : VLJson.TextOf(value));
    }

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (!PrepareToForward())
            return;
        // Set before the event is logged, so that the user property is already up to date when the
        // event arrives.
        SetPlayingDays();
        sdk.LogEvent(name, properties);
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Zero is let through; only negative amounts are refused. The test comes before Take, so a
        // refused call leaves the waiting parameters for the next one.
        if (!PrepareToForward() || revenue < 0)
            return;
        var properties = NextRevenue.Take() ?? [];
        properties["$revenue"] = revenue;
        VLLog.LogInfo(FormattableString.Invariant($"Track amplitude revenue ${revenue}"));
        sdk.LogRevenue(new ProductRevenue(title, revenue) { Type = "ads", Properties = properties });
    }

    public override void TrackPurchase(
        string? productId,
        string currencyCode,
        double unitPrice,
        string receipt,
        string signature
    )
    {
        if (!PrepareToForward())
            return;
        SetPlayingDays();
        // The conversion goes through the euro. With 0.8 units of the currency and 1.2 dollars to
        // the euro, a net price of 8 becomes 8 / 0.8 * 1.2 = 12. Without a rate for the currency
        // it becomes 0.
        var price = VLCurrencyConverter.ConvertToUSD(currencyCode, NetPrice(unitPrice));
        var properties = NextRevenue.Take();
        sdk.LogRevenue(
            new ProductRevenue(productId, price)
            {
                Receipt = receipt,
                Signature = signature,
                Type = properties is null ? null : "inapp",
                Properties = properties,
            }
        );
        VLLog.LogInfo(FormattableString.Invariant($"Purchase: {productId}, price is USD{price}"));
    }

    /// <summary>
    /// A stored decision wins. Only an undecided installation is checked against the country list,
    /// so later changes to that list or to the player's country have no effect.
    /// </summary>
    private static Decision Decide()
    {
        var (decision, reason) = IsAmplitudeAllowed switch
        {
            Decision.Tracked => (Decision.Tracked, "Amplitude user tracked before, will be tracked"),
            Decision.Blocked => (Decision.Blocked, "Amplitude block user for collecting, it was blocked"),
            _ => DecideByCountry(VLIdentifiers.Get(Identifiers.Amplitude_allowed_countries)),
        };
        VLLog.LogDebug(reason);
        return decision;
    }

    /// <summary>
    /// An empty list admits every country. Otherwise case, surrounding spaces and empty entries are
    /// ignored: "US, de," becomes "us" and "de", which admits a player from "DE". A list of nothing
    /// but commas has no entries left and blocks everyone.
    /// </summary>
    private static (Decision, string Reason) DecideByCountry(string allowed)
    {
        if (allowed == "")
            return (Decision.Tracked, "Amplitude countries list is empty, will be tracked");

        var country = VLUser.Country.ToLowerInvariant();
        VLLog.LogDebug($"Amplitude allowed countries {allowed}, current country is {country}");
        return allowed
            .ToLowerInvariant()
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Contains(country)
            ? (Decision.Tracked, "Amplitude user will be tracked")
            : (Decision.Blocked, $"Amplitude block user for collecting from country {country}");
    }

    private void Start()
    {
        isOffline = VLUser.Referrer == "";
        // Comes before Initialize, so that the SDK is already holding its events back when it
        // starts.
        sdk.SetOffline(isOffline);
        sdk.Initialize(VLIdentifiers.Get(Identifiers.Amplitude), trackSessionEvents: false, logging: false);
        sdk.SetOptOut(!VLPrivacy.IsAllowed);
        // Must precede SetUserProperty below, which goes through PrepareToForward and would be
        // dropped while the flag is false.
        isInited = true;

        // Reads the stored number, writes it back one higher and uses the new value: 4 stored
        // gives session 5. It counts starts of this adapter, not launches of the game.
        var session = ++SessionId;
        VLLog.LogDebug($"Set amplitude session_id = {session}");
        SetUserProperty("session_id", session);
    }

    /// <summary>False until started. The SDK holds its events back until the referrer is known, which is checked here.</summary>
    private bool PrepareToForward()
    {
        // Nothing polls for the referrer. The SDK goes online at the first forwarded call after
        // the referrer arrives, and stays offline until such a call.
        if (isInited && isOffline && VLUser.Referrer != "")
        {
            isOffline = false;
            sdk.SetOffline(false);
        }
        return isInited;
    }

    private void SetPlayingDays()
    {
        // Whole days since the first open: 200000 / 86400 is about 2.3, which gives 2. The very
        // first call stores the current time and gives 0.
        daysOfPlaying ??= (int)MathF.Floor((float)milestones.SecondsSinceFirstOpen() / Milestones.SecondsPerDay);
        sdk.SetUserProperty("playing_days", daysOfPlaying.Value);
    }
}
