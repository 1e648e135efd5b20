namespace VL;

/// <summary>A desktop's answers: it has a region, but no mobile network and no advertising id.</summary>
public sealed class DesktopLibrary : INativeLibrary
{
    public void Init() { }

    public string GetGaid() => "";

    public bool IsAdLimited() => true;

    public string GetUserCountryFromNetwork() => "";

    public string GetUserCountryFromLocale() => Device.Facts.Region;

    public string GetReferrer() => VLSettings.InstallReferrer;

    public long GetInstallTimeFromReferrer() => 0;
}
