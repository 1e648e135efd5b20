/*
 * Builds a TamsivoEvent for a plain event, a revenue or a purchase and hands it to AddEvent. Init
 * reads the server's address, loads the user properties and the queue, and opens the isInited
 * gate; until then the sending methods drop what they are given. After SessionStartDelay,
 * StartSession fixes the ids, raises the stored session count and sends "session_start".
 * GetDefaultEvent fills the common fields, and the revenue and purchase methods then set their own
 * on a copy. NextRevenue is static, so prepared parameters go to whichever of those two methods
 * takes them first.
 */
using static VL.VLStructs;

namespace VL.Tamsivo;

/// <summary>Our own event collector: turns events, impressions and purchases into records, and posts them one by one.</summary>
public sealed partial class TamsivoAnalitycs : AbstractAnalyticsWithImpressionLevel
{
    private const string LibVersion = "0.5";
    private const string KeyPrefix = "f34f43gh565hgg4g45g45gg45_";
    private const string SessionKey = KeyPrefix + "session_id";
    private const string StartVersionKey = KeyPrefix + "start_version";
    private const string UuidKey = KeyPrefix + "useruuid";
    private const string UserIdKey = KeyPrefix + "userid";
    private const float SessionStartDelay = 2;

    private static readonly ImpressionData NextRevenue = new();
    /// <summary>
    /// One value per process, so the events of a run share it, while SessionCount is stored and
    /// grows from run to run.
    /// </summary>
    private static readonly string SessionGuid = Guid.NewGuid().ToString();

    private static string? cachedUuid;
    private static string? cachedAdvId;

    private readonly List<Tuple> userProperties = [];
    private readonly PlayTime playTime = new(KeyPrefix + "gplay_time");
    private bool isInited;
    private bool collectPersonalData;
    private bool attStatus;

    private static int SessionCount
    {
        get => Prefs.GetInt(SessionKey);
        set => Prefs.SetInt(SessionKey, value);
    }

    /// <summary>
    /// Init stores the version only while the key is missing: an installation that began at 1.2.0
    /// still reports 1.2.0 after an update to 1.3.0.
    /// </summary>
    private static string StartVersion
    {
        get => Prefs.GetString(StartVersionKey, App.Version);
        set => Prefs.SetString(StartVersionKey, value);
    }

    private static long UnixNow => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The installation's user id, known from two seconds after the start.</summary>
    public static string? GetUuid() => cachedUuid;

    /// <summary>Sets the parameters that the next revenue or purchase carries.</summary>
    public static void SetImpressionEventData(IReadOnlyDictionary<string, object>? parameters) =>
        NextRevenue.Replace(parameters);

    public static void SetImpressionEventDataParam(string key, object value) => NextRevenue.Set(key, value);

    public override AnalyticNetwork GetType() => AnalyticNetwork.Tamsivo;

    public override void Init()
    {
        if (isInited)
            return;
        serverUrl = VLIdentifiers.Get(Identifiers.Tamsivo_url);
        // isInited stays false here, so a later call of Init reads the address again and can still
        // succeed.
        if (serverUrl == "")
            return;

        SetCollectDataAvailable(VLPrivacy.IsAllowed);
        if (!Prefs.Has(StartVersionKey))
            StartVersion = App.Version;
        if (!Prefs.Has(ServerInstallTimeKey))
            RequestWorldTime();
        LoadUserProperties();
        LoadQueue();
        isInited = true;
        VLLog.LogInfo("inited!");
        // The gate is already open during this delay. Events sent in it are built with the
        // previous session's count and, until CacheIds has run, with an empty uuid.
        VLExecutor.Instance.Execute(StartSession, SessionStartDelay);
    }

    public override void SetCollectDataAvailable(bool isAvailable) => collectPersonalData = isAvailable;

    public override void SetUserProperty(string title, object value)
    {
        // Updating in place keeps one entry per key. The Value setter changes the kind along with
        // the value, so a property may go from 3 to "three".
        if (userProperties.Find(property => property.key == title) is { } known)
            known.Value = value;
        else
            userProperties.Add(new Tuple(title, value));
    }

    public override void SetCustomerUserID(string id) => Prefs.SetString(UserIdKey, id);

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (isInited)
            AddEvent(GetDefaultEvent(name, properties));
    }

    public override void OnPause(bool status)
    {
        if (!status || !isInited)
            return;
        // Prefs.Flush stands last so that it covers whatever the two calls before it have stored.
        FlushEvents();
        playTime.Bank();
        Prefs.Flush();
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Zero passes, a negative amount does not. Returning before Take leaves the prepared
        // parameters for the next revenue or purchase.
        if (!isInited || revenue < 0)
            return;
        var parameters = NextRevenue.Take() ?? [];
        // Assigned after Take, so these three replace prepared parameters of the same names. The
        // amount goes both into the JSON parameters and into the record's own field.
        parameters["network"] = item;
        parameters["revenue"] = revenue;
        parameters["currency"] = currency;
        AddEvent(GetDefaultEvent(title, parameters) with { revenue = revenue });
    }

    public override void TrackPurchase(
        string? productId,
        string currencyCode,
        double unitPrice,
        string receipt,
        string signature
    )
    {
        if (!isInited)
            return;
        var token = VLJson.TextMember(receipt, "purchaseToken");
        if (token is null)
            VLLog.LogError($"Wrong receipt: {VLLog.Masked}");

        // Without a token the whole receipt serves as validation data, so the purchase is still
        // reported.
        var (product, validation) = (productId ?? "", token ?? receipt);
        var price = NetPrice(unitPrice);
        var usd = VLCurrencyConverter.ConvertToUSD(currencyCode, price);
        var parameters = NextRevenue.Take() ?? [];
        parameters["product_id"] = product;
        parameters["validation_data"] = validation;
        parameters["currency"] = currencyCode;
        parameters["revenue_original"] = price;
        parameters["revenue_usd"] = usd;
        // The validation data stands in the field and among the parameters. WithoutSecrets masks
        // both, but only when the field is set, so the two must be filled together.
        AddEvent(
            GetDefaultEvent("af_purchase", parameters) with
            {
                validation_data = validation,
                revenue = usd,
                product_id = product,
            }
        );
        VLLog.LogInfo(FormattableString.Invariant($"Purchase: {product}, price is ${usd} / {currencyCode}{price}"));
    }

    /// <summary>
    /// The order matters: the ids and the raised count must be in place before "session_start" is
    /// built, because GetDefaultEvent copies them into the record at once.
    /// </summary>
    private void StartSession()
    {
        VLLog.LogInfo("caching...");
        CacheIds();
        SessionCount++;
        VLLog.LogDebug($"Set sessionCount = {SessionCount}");
        SendEvent("session_start");
        FlushEvents();
    }

    private void CacheIds()
    {
        // The new GUID is only the fallback for a missing key. Writing the result back makes it
        // permanent, so later runs read the same id.
        cachedUuid = Prefs.GetString(UuidKey, Guid.NewGuid().ToString());
        Prefs.SetString(UuidKey, cachedUuid);
        cachedAdvId = VLUser.Gaid;
        attStatus = true;
        VLLog.LogDebug($"uuid: {cachedUuid}, advid: {cachedAdvId}");
    }

    /// <summary>
    /// Takes a snapshot: both property sets become JSON text here, so later changes do not reach a
    /// record already built. Play time is rounded to hundredths, 12.3456 giving 1234.56, then 1235,
    /// then 12.35. DistinctBy keeps the first entry of a key, since ToDictionary throws on a
    /// repeated one.
    /// </summary>
    private TamsivoEvent GetDefaultEvent(string name, IReadOnlyDictionary<string, object>? properties) =>
        new()
        {
            uuid = cachedUuid ?? "",
            device_id = Personal(Device.Facts.UniqueId),
            device_name = Personal(Device.Facts.Name),
            user_id = Prefs.GetString(UserIdKey),
            event_name = name,
            session_id = SessionGuid,
            session_counter = SessionCount,
            playing_time_in_game = MathF.Round(playTime.Bank() * 100) / 100,
            event_time = UnixNow,
            lib_version = LibVersion,
            start_version = StartVersion,
            appsflyer_device_id = VLProviders.Attribution.DeviceId,
            amplitude_device_id = VLProviders.ProductAnalytics.DeviceId,
            att_status = attStatus,
            event_properties = properties is null ? "{}" : VLJson.WriteValues(properties),
            user_properties = VLJson.WriteValues(
                userProperties
                    .DistinctBy(property => property.key)
                    .ToDictionary(property => property.key, property => property.Value)
            ),
        };

    /// <summary>
    /// Consent is read when the record is built, so switching it off blanks these fields in later
    /// records only.
    /// </summary>
    private string Personal(string? value) => collectPersonalData ? value ?? "" : "";
}
