/*
 * Registers the opening scene and the overlay for later scene changes. Both take their look from
 * TitleArt.AddTo and differ in who receives the bar and note it returns: LoadSceneManager in the
 * scene, LoadLevel in the overlay.
 */
using Game;
using VL;

namespace Glowtown.Content;

/// <summary>The scene that the game opens with, and the overlay of the same look that covers every change of scene.</summary>
internal static class LoadingContent
{
    public const string SceneName = "Loading";

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddScene(SceneName, BuildScene);
        catalog.AddTemplate(LoadLevel.ResourcePath, BuildOverlay);
        // Must match a name registered with AddScene, hence the shared constant.
        catalog.FirstScene = SceneName;
    }

    private static SceneObject BuildScene()
    {
        var scene = new SceneObject(SceneName);
        var screen = scene.AddChild("Screen");
        screen.Add(new Canvas());
        var (bar, note) = TitleArt.AddTo(screen);

        scene.AddChild("Services").Add<SdkLoader>();
        scene.AddChild("AdLoads").Add<AdmobLoadTracker>();
        scene.AddChild("Boot").Add(new LoadSceneManager { loadingBar = bar, loadingNote = note });
        return scene;
    }

    private static SceneObject BuildOverlay()
    {
        var overlay = new SceneObject(LoadLevel.ResourcePath);
        // The sorting order places the overlay among the other layers; the opening scene's canvas
        // keeps its default.
        overlay.Add(new Canvas { SortingOrder = Layers.Loading });
        var (bar, note) = TitleArt.AddTo(overlay);
        overlay.Add(new LoadLevel { loadingBar = bar, noteText = note });
        return overlay;
    }
}
