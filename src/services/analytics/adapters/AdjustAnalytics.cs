/*
 * Forwards ad revenue, purchases and named events to the attribution SDK, but only once Start has
 * set isInited. Init checks the app token and consent, creates the SDK's scene object, reads the
 * event tokens and then starts the SDK. After a short delay SendCustomEvents reports the launch,
 * the second-day milestone and, through a check that reschedules itself, five minutes of play. The
 * milestones, counters and play time live in preferences under KeyPrefix and so span launches.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static VL.VLStructs;

namespace VL;

/// <summary>Attribution: revenue, and the events that have a token in the identifier file. It needs consent.</summary>
public sealed class AdjustAnalytics(IAttributionSdk sdk) : AbstractAnalyticsWithImpressionLevel
{
    public const string ResourcePath = "Adjust/Adjust";

    /// <summary>
    /// Part of the preference keys that players already have stored. Changing it would restart the
    /// play time, the rewarded count and the milestone flags.
    /// </summary>
    private const string KeyPrefix = "f34f43gh565hg2g234g43h_ajst_";
    private const string FiveMinutesKey = KeyPrefix + "play_time_sent";
    private const string RevenueKey = KeyPrefix + "aggr_revenue";
    private const float FiveMinutes = 300;
    private const float PlayTimeCheckInterval = 10;

    /// <summary>
    /// Event name to SDK token, filled by ReadEventTokens. SendEvent drops a name that has no entry
    /// here.
    /// </summary>
    private readonly Dictionary<string, string> adjustEventTokens = [];
    private readonly Milestones milestones = new(KeyPrefix);
    private readonly PlayTime playTime = new(KeyPrefix + "play_time");
    private bool isInited;

    public static float TrackedRevenue
    {
        get => Prefs.GetFloat(RevenueKey);
        set => Prefs.SetFloat(RevenueKey, value);
    }

    public override AnalyticNetwork GetType() => AnalyticNetwork.Adjust;

    /// <summary>
    /// After a successful start another call returns at once. After a refusal for a missing token
    /// or missing consent nothing has been set up yet, so a later call goes through all the steps.
    /// </summary>
    public override void Init()
    {
        if (isInited)
            return;
        if (!VLIdentifiers.Has(Identifiers.Adjust_app_token))
        {
            VLLog.LogError("Adjust App Token is empty!");
            return;
        }
        if (!VLPrivacy.IsAllowed)
        {
            VLLog.LogInfo("Adjust not inited because of privacy");
            return;
        }

        var hasSdkObject = CreateSdkObject();
        // Has to come before Start, which schedules events that look up their tokens here.
        ReadEventTokens();
        if (hasSdkObject)
            Start();
        else
            VLLog.LogError($"The Adjust object was not found at Resources/{ResourcePath}");
    }

    public override void SetCollectDataAvailable(bool isAvailable) => sdk.SetEnabled(isAvailable);

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (!isInited || !adjustEventTokens.TryGetValue(name, out var token))
            return;
        var parameters = properties?.ToDictionary(property => property.Key, property => VLJson.TextOf(property.Value));
        sdk.TrackEvent(new AttributionEvent(token) { CallbackParameters = parameters ?? [] });
    }

    /// <summary>
    /// Acts on the return to the game, not on leaving it. Once the five-minute event is sent
    /// CheckPlayTime no longer reschedules itself, so these calls are what keeps the stored total
    /// growing during a session.
    /// </summary>
    public override void OnPause(bool status)
    {
        if (!status)
            playTime.Bank();
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Zero or negative revenue leaves before the count below, so such an advertisement does
        // not move the rewarded milestones.
        if (!isInited || revenue <= 0)
            return;
        // The count rises only for rewarded advertisements, because the title is tested first. The
        // 3rd gives "rew_3"; the 4th gives null and sends nothing. The tier event goes through
        // SendEvent and therefore needs a token of its own.
        if (title == AdTypes.Rewarded && Milestones.TierEvent(milestones.CountRewarded()) is { } tier)
            SendEvent(tier);
        sdk.TrackAdRevenue(new AttributionAdRevenue(revenue, currency, Network: item, Unit: title, Placement: title));
    }

    public override void TrackPurchase(
        string? productId,
        string currencyCode,
        double unitPrice,
        string receipt,
        string signature
    )
    {
        if (!isInited || productId is null)
            return;
        // The receipt is the purchase data as JSON text. A missing order id is logged as an error
        // but does not stop the purchase from being sent.
        var orderId = VLJson.TextMember(receipt, "orderId");
        if (orderId is null)
            VLLog.LogError("Unable to get in-app purchase transaction Id in Adjust: the receipt has no order id");

        var price = NetPrice(unitPrice);
        VLLog.LogDebug(
            FormattableString.Invariant(
                $"Track purchase in adjust: {productId} with price {currencyCode}{price}, transaction id: {orderId}"
            )
        );
        sdk.TrackEvent(
            new AttributionEvent(adjustEventTokens.GetValueOrDefault("purchase"))
            {
                Revenue = (price, currencyCode),
                CallbackParameters = { ["product_id"] = productId },
                PartnerParameters = { ["product_id"] = productId },
                TransactionId = orderId ?? "",
            }
        );
    }

    public override void TrackPurchase(StoreProduct? product)
    {
        // Catches a null product as well as a product without a receipt; neither reaches the base
        // class.
        if (product?.Receipt is null)
            VLLog.LogError("IAP receipt is null!");
        else
            base.TrackPurchase(product);
    }

    protected override void OnPurchaseDropped(Exception error) =>
        VLLog.LogError($"Unable to validate Adjust purchase. {error.Message}\n{error.StackTrace}");

    /// <summary>
    /// False when the template is not among the resources, in which case Init logs an error and
    /// never calls Start. The copy must survive scene loads because it is created only here.
    /// </summary>
    private static bool CreateSdkObject()
    {
        if (Resources.Load<SceneObject>(ResourcePath) is not { } template)
            return false;
        var sdkObject = template.Copy();
        sdkObject.Name = template.Name;
        sdkObject.SurvivesSceneLoads = true;
        return true;
    }

    private void ReadEventTokens()
    {
        if (!VLIdentifiers.Has(Identifiers.Adjust_events))
            return;
        VLLog.LogDebug($"Parse Adjust event tokens: {VLLog.Masked}");
        // Malformed JSON costs only the tokens: Init still goes on to Start, so ad revenue is
        // tracked while named events are dropped.
        try
        {
            // Init can come here again after a failed start. Assigning by index then overwrites
            // the names, where Add would throw.
            foreach (var (name, token) in VLJson.Read<JObject>(VLIdentifiers.Get(Identifiers.Adjust_events)))
                adjustEventTokens[name] = VLJson.TextOf(token);
            VLLog.LogDebug($"Parsed Adjust event tokens: {string.Join(", ", adjustEventTokens.Keys)}");
        }
        catch (JsonException error)
        {
            VLLog.LogDebug($"Unable to parse adjust events: {VLLog.Masked}, {error.Message}");
            VLLog.LogError("Unable to parse adjust events!");
        }
    }

    private void Start()
    {
        try
        {
            sdk.Start(new AttributionConfig(VLIdentifiers.Get(Identifiers.Adjust_app_token)));
        }
        catch (Exception error)
        {
            VLLog.LogError($"Unable to start Adjust: {error.Message}");
            return;
        }
        // Set only after the SDK's start has returned; an exception there leaves the adapter
        // silent and lets a later Init try again.
        isInited = true;
        VLLog.LogDebug($"Adjust inited with token {VLLog.Masked}");
        VLLog.LogInfo("Adjust inited");
        VLExecutor.Instance.Execute(SendCustomEvents, 1);
    }

    private void SendCustomEvents()
    {
        SendEvent("app_launch");
        // The first call also stores the first-open time, so days count from the first successful
        // start of this adapter. At 90000 seconds, 90000 / 86400 is 1 and the event is due; from
        // 172800 the result is 2 and the chance has passed.
        if (milestones.ClaimDayTwo())
            SendEvent("retention_1");
        CheckPlayTime();
    }

    /// <summary>
    /// Repeats until the stored total reaches 300 seconds, which may take several launches: 200
    /// seconds in one and 100 in the next are enough.
    /// </summary>
    private void CheckPlayTime()
    {
        // Banked before the flag is tested, so the total is also updated on launches after the
        // event has gone out.
        var played = playTime.Bank();
        if (Prefs.GetInt(FiveMinutesKey) != 0)
            return;
        if (played < FiveMinutes)
        {
            VLExecutor.Instance.Execute(CheckPlayTime, PlayTimeCheckInterval);
            return;
        }
        VLLog.LogDebug($"Adjust try send 5min gameplay at: {played:F0}");
        SendEvent("play_5min");
        // Written after the send, so an exception there leaves the event due at the next check.
        Prefs.SetInt(FiveMinutesKey, 1);
    }
}
