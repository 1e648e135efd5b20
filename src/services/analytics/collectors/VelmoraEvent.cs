using System.Text;
using Newtonsoft.Json;
using Velmora.Localization;

namespace VL.Velmora;

/// <summary>The names of the statistics server's own events.</summary>
public enum VelmoraEventName
{
    load_activity,
    app_install,
    app_load,
    referrer_received,
    custom_event,
}

/// <summary>One record for the statistics server. The fields' names and order are its JSON.</summary>
public sealed class VelmoraEvent
{
    private static readonly string SessionGuid = Guid.NewGuid().ToString();

    /// <summary>The server's codes by <see cref="DeviceLanguage"/>. Some are not the ISO ones.</summary>
    private static readonly string[] LocaleCodes = (
        "AF AR EU BY BG CA ZH CS DA NL EN ET FO FI FR DE EL IW HU IS "
        + "IN IT JA KO LV LT NO PL PT RO RU SH SK SL ES SV TH TR UK VI"
    ).Split(' ');

    public int v = 202212;
    public string event_name = "";
    public int av;
    public VelmoraEventDetails event_details = new(0, "");
    public string session_id = SessionGuid;

    public VelmoraEvent(string name)
    {
        var referrer = name == nameof(VelmoraEventName.referrer_received) ? VLUser.Referrer : "";
        (event_name, av, event_details) = (name, GetVersionCode(), new(GetCurrentTimestamp(), referrer));
    }

    [JsonConstructor]
    private VelmoraEvent() { }

    public enum Delivery
    {
        Waiting,
        InFlight,
    }

    /// <summary>Not stored, so whatever was under way when the game ended is sent again.</summary>
    [JsonIgnore]
    public Delivery Status { get; set; }

    public static string GetLanguage() =>
        LocaleCodes.ElementAtOrDefault((int)LanguageCodes.Parse(Device.Facts.Language)) ?? "EN";

    /// <summary>The version as one number: 1.2.3 is 10203.</summary>
    public static int GetVersionCode()
    {
        var version = Version.Parse(App.Version);
        return version.Major * 10000 + version.Minor * 100 + version.Build;
    }

    public static long GetCurrentTimestamp() => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public override string ToString() => VLJson.Write(this);

    /// <summary>The bytes that <see cref="ToBase64String"/> encodes.</summary>
    public byte[] ToBase64Data() => Encoding.UTF8.GetBytes(ToString());

    public string ToBase64String() => Convert.ToBase64String(ToBase64Data());

    public sealed record VelmoraEventDetails(long timestamp, string referrer);
}
