using Default.StaticBlur;
using Game.Popups;
using Game.UI;
using static Game.UI.ElementAnimator;

namespace Glowtown.Content;

/// <summary>What lies between a window and the salon.</summary>
internal enum Backdrop
{
    /// <summary>Nothing: taps beside the window reach the salon and the HUD.</summary>
    None,
    Dim,

    /// <summary>A frozen, blurred picture of the salon, dimmed.</summary>
    Blur,
}

/// <summary>A window and its pieces. Its contents go into <paramref name="Body"/>, the padded room under the title.</summary>
internal sealed record WindowParts<T>(
    T Window,
    BasePopup Frame,
    SceneObject Panel,
    Label Title,
    ButtonParts Close,
    SceneObject Body
)
{
    public SceneObject Root => Frame.Owner;
}

/// <summary>The shells of windows: canvas, frame, backdrop, panel, title bar and close button, wired and animated.</summary>
internal static class Windows
{
    /// <summary>The room between a panel's edge and its body.</summary>
    public const float Padding = 36;

    /// <summary>How far below a panel's top its body begins.</summary>
    public const float BodyTop = Panels.TitleHeight + 24;

    /// <summary>How far a sheet runs on below the screen, so that no gap opens when it bounces.</summary>
    private const float SheetOverhang = 140;

    /// <summary>A panel that pops up in the middle of the screen. With no title key the rules fill the title in.</summary>
    public static WindowParts<T> Centered<T>(
        T window,
        Color color,
        string? titleKey,
        float height,
        float width = 940,
        Backdrop backdrop = Backdrop.Blur,
        int order = Layers.Windows,
        bool backdropCloses = true
    )
        where T : Component, IPopUp
    {
        var frame = Frame(window, backdrop, order, backdropCloses);
        var panel = frame.Owner.Panel("Panel", At.Center(width, height));
        frame.additionAnimators = [panel.Animated(HideSideType.Scale)];
        return Dress(window, frame, panel, color, titleKey);
    }

    /// <summary>A panel as wide as the screen that slides up from its bottom.</summary>
    /// <param name="close">What the close button calls, if not the window's own hide.</param>
    public static WindowParts<T> Sheet<T>(
        T window,
        Color color,
        string? titleKey,
        float height,
        Backdrop backdrop = Backdrop.None,
        int order = Layers.Sheets,
        Action? close = null
    )
        where T : Component, IPopUp
    {
        var frame = Frame(window, backdrop, order);
        var panel = frame.Owner.Box("Panel", At.BottomBand(height).Pivoted(0.5f, 0));
        panel.Panel("Back", At.Inset(bottom: -SheetOverhang));
        frame.additionAnimators = [panel.Animated(HideSideType.MoveBottom)];
        return Dress(window, frame, panel, color, titleKey, close);
    }

    /// <summary>Only the canvas, the backdrop and the frame, for a window with a shape of its own.</summary>
    /// <param name="window">A window, or a frame that does without one.</param>
    public static BasePopup Frame<T>(
        T window,
        Backdrop backdrop,
        int order = Layers.Windows,
        bool backdropCloses = true
    )
        where T : Component, IPopUp
    {
        var root = Elements.Screen(window.GetType().Name, order);
        root.Add<AlphaGroup>();
        root.Add(window);
        var frame = window as BasePopup ?? root.Add<BasePopup>();
        frame.mainWindow = root;

        if (backdrop == Backdrop.Blur)
            AddBlur(root);
        if (backdrop == Backdrop.None)
            return frame;
        var dim = root.Dim(backdrop == Backdrop.Blur ? 0.45f : 0.6f).Owner;
        // The frame's own background click would skip the window's closing work.
        if (backdropCloses)
            dim.Add(new Button { Transition = ControlTransition.None }).OnClick.Wire(window.Hide);
        return frame;
    }

    /// <summary>Gives an element the theme's brisk way of coming and going; a page of a window fades.</summary>
    public static ElementAnimator Animated(this SceneObject element, HideSideType kind = HideSideType.Alpha) =>
        element.Add(
            new ElementAnimator
            {
                ShowType = kind,
                HideType = kind,
                ShowTime = kind == HideSideType.Alpha ? 0.1f : 0.32f,
                HideTime = 0.16f,
                Elastic = true,
                ElasticJump = 2.2f,
            }
        );

    private static WindowParts<T> Dress<T>(
        T window,
        BasePopup frame,
        SceneObject panel,
        Color color,
        string? titleKey,
        Action? close = null
    )
        where T : Component, IPopUp
    {
        var title = panel.TitleBar(color, titleKey);
        var body = panel.Box("Body", At.Inset(Padding, BodyTop, Padding, Padding));
        return new WindowParts<T>(window, frame, panel, title, panel.CloseButton().Calls(close ?? window.Hide), body);
    }

    private static void AddBlur(SceneObject root)
    {
        var blur = root.Box("Blur", At.Fill()).ToWindowEdges();
        blur.Add(new Canvas { SortingOrder = Layers.Blur });
        blur.Add<AlphaGroup>();
        var picture = blur.Add(new RawImage { Alpha = 0, BlocksPointer = false });
        blur.Add(new AutoStaticBlur { rawImage = picture });
    }
}
