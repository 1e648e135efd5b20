namespace VL;

/// <summary>The outside libraries that the kit talks to. A build that has real ones sets them before the kit starts.</summary>
public static class VLProviders
{
    public static INativeLibrary? NativeLibrary { get; set; } = new DesktopLibrary();
    public static IMediationSdk Mediation { get; set; } = new LocalMediationSdk();
    public static IRegionalAdSdk RegionalAds { get; set; } = new LocalRegionalAdSdk();
    public static IProductAnalyticsSdk ProductAnalytics { get; set; } = new InertAnalyticsSdk();
    public static IAttributionSdk Attribution { get; set; } = new InertAnalyticsSdk();
    public static ISocialSdk Social { get; set; } = new InertAnalyticsSdk();
    public static IAppAnalyticsSdk AppAnalytics { get; set; } = new InertAnalyticsSdk();

    /// <summary>The ffmpeg program, by its path or by its name on the search path.</summary>
    public static string VideoDecoder { get; set; } = "ffmpeg";
}
