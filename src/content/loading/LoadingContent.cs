using Game;
using Game.UI;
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
        catalog.FirstScene = SceneName;
    }

    private static SceneObject BuildScene()
    {
        var scene = new SceneObject(SceneName);
        var screen = scene.AddChild("Screen");
        screen.Add(new Canvas());
        var (bar, note) = AddLook(screen);

        scene.AddChild("Services").Add<SdkLoader>();
        scene.AddChild("AdLoads").Add<AdmobLoadTracker>();
        scene.AddChild("Boot").Add(new LoadSceneManager { loadingBar = bar, loadingNote = note });
        return scene;
    }

    private static SceneObject BuildOverlay()
    {
        var overlay = new SceneObject(LoadLevel.ResourcePath);
        overlay.Add(new Canvas { SortingOrder = Layers.Loading });
        var (bar, note) = AddLook(overlay);
        overlay.Add(new LoadLevel { loadingBar = bar, noteText = note });
        return overlay;
    }

    private static (SlicedProgressBar Bar, Label Note) AddLook(SceneObject screen)
    {
        Part(screen, "Backdrop", 0, 0, 1, 1).Add(new Image { Color = Palette.Lilac });
        Part(screen, "Title", 0.05f, 0.55f, 0.95f, 0.7f).Add(Caption(App.ProductName, 160));

        var track = Part(screen, "Bar", 0.15f, 0.16f, 0.85f, 0.18f);
        track.Add(new Image { Color = Palette.Plum });
        var fill = Part(track, "Fill", 0, 0, 0, 1).Add(new Image { Color = Palette.Gold });
        var bar = track.Add(new SlicedProgressBar { FillRect = fill.Rect });

        return (bar, Part(screen, "Note", 0.05f, 0.1f, 0.95f, 0.15f).Add(Caption("", 40)));
    }

    private static Label Caption(string text, float size) =>
        new()
        {
            Text = text,
            FontSize = size,
            Bold = true,
            Alignment = Alignment.Center,
            Color = Palette.Cream,
        };

    /// <summary>A child that covers the given shares of its parent.</summary>
    private static SceneObject Part(SceneObject parent, string name, float left, float bottom, float right, float top)
    {
        var part = parent.AddChild(name);
        var rect = part.Add(new UiRect { AnchorMin = new(left, bottom), AnchorMax = new(right, top) });
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        return part;
    }
}
