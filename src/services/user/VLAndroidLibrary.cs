/*
 * Keeps the one native library that Init obtains from VLProviders, and puts every question about
 * the device to it through Ask. Init has to succeed first: until then each getter gives its
 * fallback, such as an empty country or an install time of 0. No exception from the library
 * reaches the caller, so a fallback can mean either a failure or a real answer.
 */
namespace VL;

/// <summary>The bridge to the native library. A call that fails is logged and gives a default.</summary>
public static class VLAndroidLibrary
{
    private static INativeLibrary? library;
    private static string referrer = "";

    public static void Init()
    {
        try
        {
            var native =
                VLProviders.NativeLibrary ?? throw new InvalidOperationException("There is no native library.");
            native.Init();
            // Set only after the native Init has returned, so a library that threw while starting
            // is not asked anything.
            library = native;
        }
        catch (Exception error)
        {
            VLLog.LogError(error.Message);
        }
    }

    public static string GetGaid() => Ask(static native => native.GetGaid(), "");

    /// <summary>
    /// With no answer, ad tracking counts as limited.
    /// </summary>
    public static bool IsAdLimited() => Ask(static native => native.IsAdLimited(), true);

    public static string GetCountryFromNetwork()
    {
        VLLog.LogInfo("Getting country from network....");
        return Ask(static native => native.GetUserCountryFromNetwork(), "");
    }

    public static string GetCountryFromLocale()
    {
        VLLog.LogInfo("Getting country from locale...");
        return Ask(static native => native.GetUserCountryFromLocale(), "");
    }

    /// <summary>The referrer may arrive late; the first answer that is not empty is kept.</summary>
    public static string GetReferrer() =>
        referrer != "" ? referrer : referrer = Ask(static native => native.GetReferrer(), "");

    public static long GetInstallTimeFromReferrer() => Ask(static native => native.GetInstallTimeFromReferrer(), 0);

    /// <summary>
    /// A missing library gives the fallback without a log entry; only an exception is logged.
    /// </summary>
    private static T Ask<T>(Func<INativeLibrary, T> question, T fallback)
    {
        try
        {
            return library is null ? fallback : question(library);
        }
        catch (Exception error)
        {
            VLLog.LogError(error.Message);
            return fallback;
        }
    }
}
