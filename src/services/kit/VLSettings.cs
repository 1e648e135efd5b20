namespace VL;

/// <summary>The kit's entries in <c>settings.json</c>. An address is empty until it is set, and a request to it just fails.</summary>
internal static class VLSettings
{
    public static string PrivacyPolicyUrl => Address("privacyPolicyUrl");
    public static string TermsOfUseUrl => Address("termsOfUseUrl");
    public static string GeolocationHost => Host("geolocationHost");
    public static string WorldTimeHost => Host("worldTimeHost");
    public static string CrossPromoHost => Host("crossPromoHost");
    public static string CurrencyHost => Host("currencyHost");
    public static string CurrencyAccessKey => Settings.Get("currencyAccessKey");

    /// <summary>Where this copy was installed from. The collectors send nothing without it.</summary>
    public static string InstallReferrer => Settings.Get("installReferrer");

    /// <summary>Enters the identifier file's hash; with another salt the file has to be signed again.</summary>
    public static string IdentifiersSalt => Settings.Get("identifiersSalt", "q7Lw2ZxT9mKc4RbN8vHd3PyG6sJf1UeA");

    /// <summary>Enters the hash of each collected event, and must be what the collector's server checks.</summary>
    public static string CollectorHashKey => Settings.Get("collectorHashKey", "Gt5nXw8RkB2vLq7MzC4d");

    private static string Host(string name) => Address(name).TrimEnd('/');

    /// <summary>An address is https unless it says otherwise.</summary>
    private static string Address(string name)
    {
        var address = Settings.Get(name);
        return address == "" || address.Contains("://") ? address : $"https://{address}";
    }
}
