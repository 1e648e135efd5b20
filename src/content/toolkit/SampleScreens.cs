/*
 * Registers a controller template, six page templates and two scenes with the catalog, each as a
 * builder rather than a finished object. The four full pages go through FullPage, which makes the
 * screen root and passes its panel to Dress; the popup makes its own root and calls Dress too,
 * while the star button's page uses neither. A page component is created before its panel is
 * dressed, because the buttons are wired to that component's own methods.
 */
using Velmora.UI;
using static Game.UI.ElementAnimator;

namespace Glowtown.Content;

/// <summary>The screen framework's controller, sample pages and two sample scenes. The game never loads them.</summary>
internal static class SampleScreens
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(ScreenController.TemplatePath, Controller);
        AddPage(MainMenu);
        AddPage(Second);
        AddPage(Third);
        AddPage(Forth);
        AddPage(Popup);
        AddPage(Panel);

        // Some pages stand in the scenes; the others are copied from their templates when they are asked for.
        catalog.AddScene(MainMenuScreen.Scene, () => Scene(Palette.Blush, MainMenu().Owner, Controller()));
        // Only the main menu's scene brings a controller; this one holds just its background and
        // page.
        catalog.AddScene(ThirdScreen.Scene, () => Scene(Palette.Sky, Third().Owner));

        // The path comes from the builder's return type, not its name: Panel returns a
        // SuperButton, so it is registered as "Screens/SuperButton". Changing a return type
        // therefore moves the template.
        void AddPage<T>(Func<T> build)
            where T : AbstractScreen => catalog.AddTemplate($"Screens/{typeof(T).Name}", () => build().Owner);
    }

    private static SceneObject Controller() => new SceneObject(nameof(ScreenController)).Add<ScreenController>().Owner;

    private static SceneObject Scene(Color color, params SceneObject[] roots)
    {
        var scene = new SceneObject();
        // The background sits on layer 0, below the full pages on 200.
        scene
            .AddChild(Elements.Screen("Background", Layers.Hud))
            .Box("Color", At.Fill())
            .Add(new Image { Color = color });
        foreach (var root in roots)
            scene.AddChild(root);
        return scene;
    }

    private static MainMenuScreen MainMenu()
    {
        var page = new MainMenuScreen();
        return FullPage(page, "sample_menu", Palette.Pink, "scissors", ("sample_popup", page.ShowPopup), page.GoToNext);
    }

    private static SecondScreen Second()
    {
        var page = new SecondScreen();
        return FullPage(page, "sample_second", Palette.Lilac, "polish", ("sample_back", page.GoBack), page.GoToNext);
    }

    private static ThirdScreen Third()
    {
        var page = new ThirdScreen();
        return FullPage(page, "sample_third", Palette.Mint, "lotus", ("sample_back", page.GoBack), page.GoToNext);
    }

    private static ForthScreen Forth()
    {
        var page = new ForthScreen();
        return FullPage(page, "sample_fourth", Palette.Orange, "mail", ("sample_back", page.GoBack), page.GoToNext);
    }

    private static PopupExample Popup()
    {
        var root = Elements.Screen(nameof(PopupExample), Layers.Dialogs);
        var popup = root.Add<PopupExample>();
        root.Animated();
        // Added before the panel so that it darkens what lies behind the popup and not the panel
        // itself.
        root.Dim();
        var panel = root.Panel("Panel", At.Center(860, 760));
        Dress(panel, "sample_popup", Palette.Sky, "info", ("sample_close", popup.Close), popup.GoNext);
        return popup;
    }

    private static SuperButton Panel()
    {
        var root = Elements.Screen(nameof(SuperButton), Layers.Sheets);
        root.IconButton("icons/star", Palette.Lilac, At.TopRight(150, 150, right: 40, top: 40));
        return root.Add<SuperButton>();
    }

    private static T FullPage<T>(
        T page,
        string titleKey,
        Color color,
        string icon,
        (string Key, Action Click) other,
        Action next
    )
        where T : AbstractScreen
    {
        var root = Elements.Screen(typeof(T).Name, Layers.Windows);
        page.ShowNextAfterAnimation = true;
        root.Add(page);
        root.Animated(HideSideType.Scale);
        Dress(root.Panel("Panel", At.Center(960, 1300)), titleKey, color, icon, other, next);
        return page;
    }

    private static void Dress(
        SceneObject panel,
        string titleKey,
        Color color,
        string icon,
        (string Key, Action Click) other,
        Action next
    )
    {
        panel.TitleBar(color, titleKey);
        var body = panel.Box("Body", At.Inset(Windows.Padding, Windows.BodyTop, Windows.Padding, Windows.Padding));
        // The 160 kept free below the well holds the 132 high buttons and a gap of 28. In the
        // popup, 860 less two paddings of 36 leaves 788, so two 380 wide buttons stand 28 apart; a
        // narrower panel would soon make them overlap.
        body.Well("Well", At.Inset(bottom: 160)).Icon(icon, At.Center(320, 320));
        body.TextButton(other.Key, Palette.Lilac, At.BottomLeft(380, 132)).Calls(other.Click);
        body.TextButton("sample_next", Palette.BuyGreen, At.BottomRight(380, 132)).Calls(next);
    }
}
