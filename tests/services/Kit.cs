/*
 * Prepares the kit's services without the full start-up and builds the inputs that the service
 * tests share. Prepare goes in a fixed order: identifiers, phone, user, country, consent, ids.
 * Phone answers in place of the device's native library.
 */
using Newtonsoft.Json;
using VL;

namespace Glowtown.Tests;

/// <summary>Sets the kit's services up one by one, with identifiers of a test's own.</summary>
internal static class Kit
{
    /// <summary>Does what the start-up does before the networks start, with everything logged.</summary>
    public static void Prepare(bool consent, string country, params (string Key, string Value)[] identifiers)
    {
        VLLog.SetLogLevel(VLStructs.LogLevel.Debug);
        var json = JsonConvert.SerializeObject(identifiers.ToDictionary());
        // Parse refuses identifiers without a valid hash, so the test's own are signed first.
        VLIdentifiers.Parse(VLIdentifiers.Sign(json));
        VLProviders.NativeLibrary = new Phone(country);
        VLUser.Init();
        VLUser.GetCountry(null);
        var answer = consent ? VLStructs.UserConsent.Allowed : VLStructs.UserConsent.Declined;
        VLPrivacy.ShowDialogs(new VLConfig { ForcedUserConsent = answer }, null);
        // Comes after the consent answer, which decides whether the advertising id may be used.
        VLUser.GetIds();
    }

    public static StoreProduct Purchase(string purchaseData)
    {
        // The receipt is nested: the purchase data is a string inside the payload, itself a string
        // inside the receipt. Hence data that is no JSON still gives a well-formed receipt.
        var payload = JsonConvert.SerializeObject(new { json = purchaseData, signature = "signed" });
        return new StoreProduct("gems", JsonConvert.SerializeObject(new { Payload = payload }), "gbp", 10);
    }

    public static string Field(this LoopbackServer.Request request, string name) =>
        System.Web.HttpUtility.ParseQueryString(request.Body)[name]!;

    private sealed class Phone(string country) : INativeLibrary
    {
        public void Init() { }

        public string GetGaid() => "advertising-id";

        public bool IsAdLimited() => false;

        public string GetUserCountryFromNetwork() => country;

        public string GetUserCountryFromLocale() => "";

        /// <summary>
        /// Read at each call, so a test that clears the settings before the game starts also
        /// removes the referrer.
        /// </summary>
        public string GetReferrer() => Settings.Get("installReferrer");

        public long GetInstallTimeFromReferrer() => 0;
    }
}
