using Velmora.Crypto;
using Velmora.Saves;

namespace Glowtown.Content;

/// <summary>The assets that the save store is configured by.</summary>
internal static class SaveContent
{
    public const string SecurityKeySetting = "saveSecurityKey";

    // Never change this: every existing save's keys are digested with it.
    private const string ShippedSecurityKey = "3c9f19b2789bb407b69d5eb68ef17078";

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(
            SecurityKey.ResourcePath,
            () => new SecurityKey { KEY = SecretSetting.Read(SecurityKeySetting, ShippedSecurityKey) }
        );
        catalog.Add(PreferencesSO.ResourcePath, () => new PreferencesSO());
    }
}
