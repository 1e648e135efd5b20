/*
 * Builds the catalog of packaged content: one new instance starts with the drawings from
 * Pictures.All, and each registrar in turn then receives that same instance. The registrars'
 * results reach the caller only through this shared object, so a new content class has no effect
 * until its Register call stands here before the return.
 */
namespace Glowtown.Content;

/// <summary>The table of contents of everything that is packaged with the game.</summary>
public static class GlowtownContent
{
    public static ContentCatalog CreateCatalog()
    {
        var catalog = new ContentCatalog { Drawings = Pictures.All };
        SaveContent.Register(catalog);
        Texts.Register(catalog);
        ToolkitContent.Register(catalog);
        SampleScreens.Register(catalog);
        DevToolsContent.Register(catalog);
        DefinitionsContent.Register(catalog);
        ShopContent.Register(catalog);
        LoadingContent.Register(catalog);
        WorldsContent.Register(catalog);
        ServicesContent.Register(catalog);
        NailScreen.Register(catalog);
        MiniGameWindows.Register(catalog);
        Sounds.Register(catalog);
        DialogsContent.Register(catalog);
        WidgetContent.Register(catalog);
        BuildingWindows.Register(catalog);
        return catalog;
    }
}
