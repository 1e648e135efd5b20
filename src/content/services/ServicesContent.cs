using VL;

namespace Glowtown.Content;

/// <summary>What the services kit loads by name.</summary>
internal static class ServicesContent
{
    public static void Register(ContentCatalog catalog)
    {
        // After a change to the file, `playtest sign` writes its hash.
        catalog.Add(VLConstants.IdsFileName, () => new TextFile(PackagedFiles.Read("services/vlsdk-config.json")));
        catalog.AddTemplate($"{VLPrivacyDialog.ResourceFolder}/Dialog", ConsentDialog.Build);
        catalog.AddTemplate(AdBreakCard.ResourcePath, AdBreak.Build);
        catalog.Add(VLCrossPromoManager.TexturePath, CrossPromoView.CreateScreen);
        catalog.AddTemplate(VLCrossPromoManager.DefaultViewPath, CrossPromoView.Build);
        catalog.AddTemplate(AdjustAnalytics.ResourcePath, () => new SceneObject("Adjust"));
    }
}
