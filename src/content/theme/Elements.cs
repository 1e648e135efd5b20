using Velmora.Localization;

namespace Glowtown.Content;

/// <summary>The plain elements of the interface. Each call adds a child to its receiver and returns what it made.</summary>
internal static class Elements
{
    /// <summary>A root that fills the screen and is drawn above those of a lower order.</summary>
    public static SceneObject Screen(string name, int order)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { SortingOrder = order });
        return root;
    }

    /// <summary>Stretches an element that covers its screen on to the edges of a window of another shape.</summary>
    public static SceneObject ToWindowEdges(this SceneObject element)
    {
        element.Rect!.ReachesWindowEdges = true;
        return element;
    }

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Spot spot)
    {
        var box = parent.AddChild(name);
        spot.ApplyTo(box.Add<UiRect>());
        return box;
    }

    /// <summary>A picture that keeps its proportions and lets the pointer through.</summary>
    public static Image Picture(this SceneObject parent, Sprite? sprite, Spot spot) =>
        parent
            .Box(sprite?.AssetName.Split('/')[^1] ?? "Picture", spot)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    PreserveAspect = true,
                    BlocksPointer = false,
                }
            );

    /// <summary>The drawing <c>pictures/icons/NAME.svg</c>.</summary>
    public static Image Icon(this SceneObject parent, string name, Spot spot) =>
        parent.Picture(Pictures.Get($"icons/{name}"), spot);

    /// <summary>One of the white drawings in <c>pictures/theme</c> (circle, ring, glow, rays, sparkle, pointer), tinted.</summary>
    public static Image Figure(this SceneObject parent, string name, Color color, Spot spot) =>
        parent.Picture(Pictures.Get($"theme/{name}"), spot).Colored(color);

    /// <summary>A sliced drawing that stretches over its spot and lets the pointer through.</summary>
    public static Image Surface(this SceneObject parent, string name, Sprite sprite, Spot spot) =>
        parent
            .Box(name, spot)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Sliced = true,
                    BlocksPointer = false,
                }
            );

    public static Image Rounded(this SceneObject parent, string name, Color color, Spot spot, int radius = 28) =>
        parent.Surface(name, Skins.Rounded(radius), spot).Colored(color);

    /// <summary>A fixed text, translated by key.</summary>
    public static Label Text(this SceneObject parent, string key, Ink ink, Spot spot) =>
        parent.Value(key, ink, spot).Translated(key, ink);

    /// <summary>Makes a label show the text of a key, in the case of an ink.</summary>
    public static Label Translated(this Label label, string key, Ink ink)
    {
        label.Owner.Add(new LocalizeText { Id = key, letters = ink.Letters });
        return label;
    }

    /// <summary>A text that the rules fill in.</summary>
    public static Label Value(this SceneObject parent, string name, Ink ink, Spot spot, string text = "") =>
        parent.Box(name, spot).Add(ink.CreateLabel(text));

    /// <summary>Lines its children up from left to right, each at its own size.</summary>
    public static SceneObject Row(
        this SceneObject parent,
        string name,
        Spot spot,
        float spacing = 16,
        Alignment alignment = Alignment.Center
    ) =>
        parent
            .Box(name, spot)
            .Add(new HorizontalLayout { Spacing = spacing, Alignment = alignment }.KeepingSizes())
            .Owner;

    /// <summary>Stacks its children from top to bottom, each at its own size.</summary>
    public static SceneObject Column(
        this SceneObject parent,
        string name,
        Spot spot,
        float spacing = 16,
        Alignment alignment = Alignment.Top
    ) =>
        parent
            .Box(name, spot)
            .Add(new VerticalLayout { Spacing = spacing, Alignment = alignment }.KeepingSizes())
            .Owner;

    public static SceneObject Grid(
        this SceneObject parent,
        string name,
        Spot spot,
        Vector2 cell,
        int columns,
        float spacing = 16
    ) =>
        parent
            .Box(name, spot)
            .Add(
                new GridLayout
                {
                    CellSize = cell,
                    Columns = columns,
                    Spacing = new(spacing),
                    Alignment = Alignment.Top,
                }
            )
            .Owner;

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes a graphic take the pointer, so that nothing behind it is touched.</summary>
    public static T Solid<T>(this T graphic)
        where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    /// <summary>Switches an object off, for the rules to show later.</summary>
    public static SceneObject Hidden(this SceneObject element)
    {
        element.SetActive(false);
        return element;
    }

    private static LineLayout KeepingSizes(this LineLayout layout)
    {
        layout.ControlWidth = layout.ControlHeight = layout.ExpandWidth = layout.ExpandHeight = false;
        return layout;
    }
}
