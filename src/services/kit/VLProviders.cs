namespace VL;

/// <summary>The outside libraries that the kit talks to. A build that has real ones sets them before the kit starts.</summary>
public static class VLProviders
{
    public static INativeLibrary? NativeLibrary { get; set; } = new DesktopLibrary();
    public static IMediationSdk Mediation { get; set; } = new LocalMediationSdk();
    public static IRegionalAdSdk RegionalAds { get; set; } = new LocalRegionalAdSdk();
}
