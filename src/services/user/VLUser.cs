namespace VL;

/// <summary>The player's country, advertising id and install referrer.</summary>
public static class VLUser
{
    private const float GeolocationTimeout = 5;

    /// <summary>In whatever case its source gave it.</summary>
    public static string Country { get; private set; } = "";

    /// <summary>The advertising id, which stays this placeholder without consent.</summary>
    public static string Gaid { get; private set; } = "00000000-0000-0000-0000-00000000000000";

    public static string Referrer => VLAndroidLibrary.GetReferrer();

    public static void Init() => VLAndroidLibrary.Init();

    /// <summary>Asks the mobile network, then the geolocation service, then the locale.</summary>
    public static void GetCountry(Action? onReady)
    {
        VLLog.LogInfo("Getting country for user...");
        if (VLAndroidLibrary.GetCountryFromNetwork() is { Length: > 0 } country)
        {
            Found(country);
            return;
        }

        VLLog.LogInfo("Getting country from ip...");
        VLLoader.Load($"{VLSettings.GeolocationHost}/json", GeolocationTimeout, reply => Found(CountryIn(reply)));

        void Found(string code)
        {
            Country = code;
            VLLog.LogDebug($"User country is {Country}");
            onReady?.Invoke();
        }
    }

    public static void GetIds()
    {
        if (!VLPrivacy.IsAllowed)
            return;
        VLLog.LogInfo("Getting IDs data for user...");
        Gaid = VLAndroidLibrary.GetGaid();
    }

    private static string CountryIn(WWWLoaderResult reply) =>
        reply.Succeeded && VLJson.TryRead<VLStructs.IpApi>(reply.Result) is { } place
            ? place.countryCode ?? ""
            : VLAndroidLibrary.GetCountryFromLocale();
}
