/*
 * Registers the templates of the developers' tools: the caller with its cheats panel, the object
 * that carries the tools, and the window of missed localization keys. CheatsPanel splits its body
 * into a band of tabs at the bottom and a well above it, where ButtonsView, GraphView and a text
 * console each fill the same space. Console makes the large text boxes for both the panel and the
 * missed keys window.
 */
using Game.DevTools;
using Velmora.Cheats;
using Velmora.Cheats.Tools;

namespace Glowtown.Content;

/// <summary>The developers' windows and tools, in English only. No scene of the game holds or loads any of them.</summary>
internal static class DevToolsContent
{
    /// <summary>The template of the tools that put their tabs into the cheats panel when they start.</summary>
    public const string ToolsPath = "CheatTools";

    /// <summary>The tools give text sizes in points of a small screen; this many logical pixels make one.</summary>
    private const float PointSize = 2.5f;

    private const float TabsHeight = 250;

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(CheatsCaller.TemplatePath, Caller);
        catalog.AddTemplate(ToolsPath, Tools);
        catalog.AddTemplate(MissedKeysWindow);
    }

    /// <summary>
    /// Add returns the component, so Owner is needed to get back to the scene object that the
    /// template consists of.
    /// </summary>
    private static SceneObject Caller() =>
        new SceneObject(nameof(CheatsCaller)).Add(new CheatsCaller { popup = CheatsPanel() }).Owner;

    private static SceneObject Tools()
    {
        var root = new SceneObject(ToolsPath);
        root.Add<DebugStatistics>();
        root.Add<MissedLocalizationKeys>();
        root.Add<GameCheats>();
        // These two switch their objects off, so each has its own.
        root.AddChild(nameof(FPSTracker)).Add<FPSTracker>();
        root.AddChild(nameof(LogTracker)).Add<LogTracker>();
        return root;
    }

    private static CheatsPopup CheatsPanel()
    {
        var root = Elements.Screen(nameof(CheatsPopup), Layers.DevTools);
        root.Dim();
        var panel = root.Panel("Panel", At.Center(1000, 1600));
        var popup = root.Add(new CheatsPopup { title = panel.TitleBar(Palette.Teal) });
        var body = panel.Box("Body", At.Inset(Windows.Padding, Windows.BodyTop, Windows.Padding, 20));
        popup.tabsField = Tabs(body);

        // The well ends 258 units above the bottom of the body: the 250 of the tabs and a gap of
        // 8.
        var well = body.Well("Fields", At.Inset(bottom: TabsHeight + 8));
        // The three views fill the same well and so lie on top of one another; each has its own
        // box, which lets it be shown or hidden alone.
        ButtonsView(well.Box("Buttons", At.Fill()));
        GraphView(well.Box("Graph", At.Fill()));
        var text = well.Box("Text", At.Fill());
        // The size is written by hand and not measured from the well, so a change to the panel,
        // the body's insets or TabsHeight calls for a new one here.
        text.Add(new TextField { inputField = Console(text, new Vector2(928, 1166)) });
        return popup;
    }

    private static UiRect Tabs(SceneObject body)
    {
        var window = body.Box("Tabs", At.BottomBand(TabsHeight));
        window.Add(new Image { Color = Color.Clear });
        window.Add<Mask>();
        // The band starts with no height and gets it from the size fitter below. With the pivot on
        // the top edge, further rows extend it downwards, and the scroll view moves it behind the
        // mask. Three columns of 300 and two gaps of 12 take 924 units.
        var grid = window.Grid("Grid", At.TopBand(0).Pivoted(0.5f, 1), new Vector2(300, 104), columns: 3, spacing: 12);
        grid.Require<GridLayout>().Padding = new Insets(0, 12);
        grid.Add(new SizeFitter { FitHeight = true });
        window.Add(new ScrollView { Content = grid.Rect! });
        grid.Button("Tab", Palette.Lilac, At.Size(300, 104))
            .Content.Value("Label", Ink.Amount.Sized(32) with { Wrap = true }, At.Fill());
        return grid.Rect!;
    }

    private static void ButtonsView(SceneObject view)
    {
        view.Add<ButtonsField>();
        view.ScrollList("List", At.Fill())
            .Button("Button", Palette.Sky, At.Size(880, 112))
            .Content.Value("Label", Ink.Amount, At.Fill());
    }

    private static void GraphView(SceneObject view)
    {
        var caption = view.Value("Comment", Ink.Strong.Left, At.TopBand(160, top: 16, sides: 32));
        view.Add(new GraphField { commentText = caption });
        var node = view.Rounded("Plot", Palette.Plum, At.Inset(20, 190, 20, 20)).Owner.Box("Node", At.Size(28, 28));
        // The comment is 40 high and starts 44 above the node's top edge, which leaves 4 units
        // between the text and the dot.
        node.Add(
            new GraphNode
            {
                rectTransform = node.Rect!,
                graphic = node.Figure("circle", Color.White, At.Fill()),
                comment = node.Value("Comment", Ink.Body.Sized(30).Colored(Color.White), At.Top(140, 40, top: -44)),
            }
        );
    }

    private static MissedLocalizationKeysPopup MissedKeysWindow()
    {
        // Uses the same layer as the cheats panel, Layers.DevTools.
        var parts = Windows.Centered(
            new MissedLocalizationKeysPopup(),
            Palette.Teal,
            null,
            1400,
            backdrop: Backdrop.Dim,
            order: Layers.DevTools
        );
        parts.Title.Text = "Missed localization";
        // Like the size in CheatsPanel, this one must follow the window's width and height by
        // hand.
        parts.Window.textInput = Console(parts.Body.Well("Well", At.Fill()), new Vector2(868, 1208));
        return parts.Window;
    }

    /// <summary>A box of many lines that fills a well of the given size, and whose font size is in points.</summary>
    private static TextInput Console(SceneObject well, Vector2 size)
    {
        // The box is laid out smaller by PointSize and then scaled up by it, so it still covers
        // the wanted area while its font sizes count in points. For 928 × 1166 the layout is 371.2
        // × 466.4, and text of size 14 appears as 35 logical pixels. Dropping either step alone
        // would make the box miss its well.
        var box = well.Box("Console", At.Center(size.X / PointSize, size.Y / PointSize));
        box.LocalScale = new Vector3(PointSize);
        box.Add(new Image { Color = Color.Clear });
        var text = box.Value("Text", Ink.Body.Sized(14) with { Alignment = Alignment.TopLeft }, At.Fill(12));
        text.MinFontSize = 0;
        return box.Add(
            new TextInput
            {
                Transition = ControlTransition.None,
                Label = text,
                Multiline = true,
            }
        );
    }
}
