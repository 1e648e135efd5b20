/*
 * Holds one event as plain public fields, most of them preset when the record is created: from the
 * device, the app and the user's settings, or with neutral values. TamsivoAnalitycs overwrites the
 * fields it knows better, and status tells whether a record waits or is being sent. WithoutSecrets
 * gives the log a masked copy and leaves the record itself untouched.
 */
using System.Globalization;
using Velmora.Localization;

namespace VL.Tamsivo;

/// <summary>One collected event. The fields' names and order are its JSON, on the wire and in storage.</summary>
public sealed record TamsivoEvent
{
    /// <summary>
    /// Equal to the default of status, so a new record starts out waiting.
    /// </summary>
    public const int Waiting = 0;
    public const int InFlight = 1;

    public int status;
    /// <summary>
    /// Drawn anew for each constructed record, but a with-expression copies it, so the copies made
    /// for revenue and purchases keep their event's id.
    /// </summary>
    public string euid = Guid.NewGuid().ToString();
    public string uuid = "";
    public string device_id = "";
    public string user_id = "";
    public bool is_test;
    public string session_id = "";
    public int session_counter;
    public double playing_time_in_game;
    public string event_name = "";
    public long event_time;
    public long event_upload_time;
    public string install_time = "";
    public string first_launch_time = "";
    public string bundle_id = App.Identifier;
    public bool is_rooted;
    public string platform = "android";
    public string os = Device.Facts.OperatingSystem;
    public string os_version = GetAndroidSdkVersion().ToString(CultureInfo.InvariantCulture);
    public string gaid = "";
    public string idfa = "";
    public string country = VLUser.Country.ToUpperInvariant();
    public string language = GetLanguage();
    /// <summary>
    /// The consent at the moment of creation; a later change does not alter an existing record.
    /// </summary>
    public bool has_consent = VLPrivacy.IsAllowed;
    public bool att_status = true;
    public string appsflyer_device_id = "";
    public string amplitude_device_id = "";
    public string referrer = "";
    public string lib_version = "";
    public string start_version = "";
    public string version = App.Version;
    public double revenue;
    public string product_id = "";
    public string validation_data = "";
    public string device_model = Device.Facts.Model;
    public string device_name = "";
    public string device_carrier = "";
    /// <summary>
    /// JSON carried as text inside the event's JSON, so "{}" and not an empty string stands for no
    /// properties.
    /// </summary>
    public string event_properties = "{}";
    public string user_properties = "{}";

    /// <summary>The API level, or 0 on any other system.</summary>
    public static int GetAndroidSdkVersion() => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : 0;

    /// <summary>
    /// Gives the name of the parsed language, unlike VelmoraEvent.GetLanguage, which looks up a
    /// short code.
    /// </summary>
    public static string GetLanguage() => LanguageCodes.Parse(Device.Facts.Language).ToString();

    /// <summary>A copy that is fit for the log: a purchase's token also stands among its parameters.</summary>
    internal TamsivoEvent WithoutSecrets() =>
        validation_data == "" ? this : this with { validation_data = VLLog.Masked, event_properties = VLLog.Masked };
}
