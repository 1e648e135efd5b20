namespace VL;

/// <summary>Answers questions about the device. On Android it is the class "com.pub.vlsdk.Sdk", method for method.</summary>
public interface INativeLibrary
{
    void Init();
    string GetGaid();
    bool IsAdLimited();
    string GetUserCountryFromNetwork();
    string GetUserCountryFromLocale();
    string GetReferrer();
    long GetInstallTimeFromReferrer();
}
