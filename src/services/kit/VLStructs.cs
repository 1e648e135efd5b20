namespace VL;

/// <summary>The enumerations and records that the kit's services share.</summary>
public static class VLStructs
{
    public enum SdkState
    {
        Unitinialized,
        Initializing,
        Initialized,
    }

    public enum LogLevel
    {
        None,
        Error,
        Info,
        Debug,
    }

    /// <summary>The numbers are stored in the preferences.</summary>
    public enum UserConsent
    {
        Unknown = 0,
        Allowed = 1,
        Declined = 2,
    }

    public enum AdNetwork
    {
        Dummy,
        Admob,
        Yandex,
        Applovin,
    }

    public enum AnalyticNetwork
    {
        Dummy,
        Amplitude,
        Firebase,
        Facebook,
        Adjust,
        Tamsivo,
        Velmora,
    }

    /// <summary>The keys of the identifier file, where they stand in lower case.</summary>
    public enum Identifiers
    {
        Amplitude,
        Amplitude_allowed_countries,
        Amplitude_test,
        Adjust_app_token,
        Adjust_events,
        Facebook_app_id,
        Facebook_client_token,
        Facebook_track_revenue,
        Firebase_json,
        Admob_app_id,
        Admob_interstitial,
        Admob_interstitial_main,
        Admob_rewarded,
        Admob_rewarded_main,
        Admob_banner,
        Admob_banner_main,
        Applovin_sdk_key,
        Facebook_interstitial,
        Facebook_rewarded,
        House_ads_app_id,
        Ironsource_appkey,
        Yandex_interstitial,
        Yandex_rewarded,
        Tamsivo_url,
        Velmora_url,
        Applovin_interstitial,
        Applovin_rewarded,
        Applovin_banner,
    }

    /// <summary>The geolocation service's reply; <paramref name="query"/> is the caller's address.</summary>
    public sealed record IpApi(string? countryCode, string? query);
}
