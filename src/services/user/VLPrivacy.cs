using static VL.VLStructs;

namespace VL;

/// <summary>The player's consent to personalised advertising, asked for once and then remembered.</summary>
public static class VLPrivacy
{
    public const string ConsentKey = "VLConsentStatus";

    public static UserConsent ConsentStatus { get; private set; }

    public static bool IsAllowed => ConsentStatus == UserConsent.Allowed;

    /// <summary>Settles the consent: by the configuration, else by the stored answer, else by asking.</summary>
    public static void ShowDialogs(VLConfig config, Action? onComplete)
    {
        if (config.ForcedUserConsent != UserConsent.Unknown)
        {
            Complete(config.ForcedUserConsent);
            return;
        }

        VLLog.LogInfo("Check if need show privacy dialogs...");
        ConsentStatus = (UserConsent)Prefs.GetInt(ConsentKey);
        if (ConsentStatus > UserConsent.Unknown)
        {
            Complete(ConsentStatus);
            return;
        }

        VLLog.LogInfo("Show privacy dialogs...");
        VLPrivacyDialog.Instance.Show(config, Complete);

        void Complete(UserConsent consent)
        {
            ConsentStatus = consent;
            Prefs.SetInt(ConsentKey, (int)consent);
            VLLog.LogInfo($"User consent status: {consent}");
            onComplete?.Invoke();
        }
    }
}
