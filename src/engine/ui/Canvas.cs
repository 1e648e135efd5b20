namespace Glowtown.Engine.UI;

/// <summary>Shows the graphics below it. The outermost one fills the screen; a nested one can sort on its own.</summary>
public sealed class Canvas : UiElement
{
    [Copied]
    private int? sortingOrder;

    /// <summary>Higher is in front. A nested canvas follows the enclosing one until this is set.</summary>
    public int SortingOrder
    {
        get => sortingOrder ?? Enclosing?.SortingOrder ?? 0;
        set => sortingOrder = value;
    }

    /// <summary>Whether the canvas has an order of its own, which also frees it from the masks above it.</summary>
    public bool SortsItself => sortingOrder is not null;

    public bool IsRoot => Rect.FillsScreen;

    /// <summary>The outermost canvas round this one, whose rectangle is the screen.</summary>
    public Canvas Root => Enclosing?.Root ?? this;

    /// <summary>Screen pixels to a canvas unit; the host does all the scaling, so they are the same.</summary>
    public float ScaleFactor => 1;

    public Vector2 PixelSize => Viewport.Size;

    /// <summary>The camera whose picture the canvas is meant to lie over. Canvases are drawn above every camera.</summary>
    public Camera? WorldCamera { get; set; }

    public float PlaneDistance { get; set; } = 1;

    /// <summary>The window that the rectangles under this root were last stretched to.</summary>
    private Rect laidOutFor = Viewport.Bounds;

    private Canvas? Enclosing => IsAttached ? Owner.Parent?.GetInParents<Canvas>() : null;

    internal override void OnAncestryChanged() => Rect.FillsScreen = Enclosing is null;

    protected override void OnAttach()
    {
        base.OnAttach();
        foreach (var canvas in GetAllInChildren<Canvas>(includeInactive: true))
            canvas.OnAncestryChanged();
    }

    /// <summary>Stretches the rectangles below a root canvas that reach the window's edges to its present shape.</summary>
    internal void FollowWindow()
    {
        var window = Viewport.Window;
        if (!IsRoot || laidOutFor == window)
            return;
        laidOutFor = window;
        Stretch(Owner);

        static void Stretch(SceneObject target)
        {
            if (target.Rect is { ReachesWindowEdges: true } rect)
                rect.Refresh();
            foreach (var child in target.Children)
                Stretch(child);
        }
    }

    protected override void OnEnable()
    {
        // A window that was hidden while the game's window changed shape catches up before it shows.
        FollowWindow();
        Runtime.Current.Ui.Canvases.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Ui.Canvases.Remove(this);
}
