namespace Glowtown.Engine.UI;

/// <summary>The rectangle of an interface element, held to its parent's by anchors. It drives the local position.</summary>
public sealed class UiRect : Component
{
    [Copied]
    private Vector2 anchorMin = new(0.5f);

    [Copied]
    private Vector2 anchorMax = new(0.5f);

    [Copied]
    private Vector2 pivot = new(0.5f);

    [Copied]
    private Vector2 anchoredPosition;

    [Copied]
    private Vector2 sizeDelta = new(100);

    [Copied]
    private bool reachesWindowEdges;

    private bool fillsScreen;

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point, as a fraction of this rectangle, that is its position and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => FillsScreen ? Viewport.Size : sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The bottom left corner's distance from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Local.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width => Local.Width;
    public float Height => Local.Height;

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Local { get; private set; }

    /// <summary>The upright box round the rectangle in the world, which for the interface is the screen.</summary>
    public Rect WorldBounds
    {
        get
        {
            ref readonly var matrix = ref Owner.WorldMatrix;
            var centre = Vector2.Transform(Local.Center, matrix);
            var size =
                Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
            return new Rect(centre - size / 2, size);
        }
    }

    /// <summary>
    /// Stretches the rectangle past the screen to the edges of a window of another shape, as far on each side as the
    /// window reaches beyond the screen. Meant for backdrops and the world's own input layer that cover a root canvas.
    /// </summary>
    public bool ReachesWindowEdges
    {
        get => reachesWindowEdges;
        set
        {
            reachesWindowEdges = value;
            Refresh();
        }
    }

    /// <summary>Set for a root canvas, whose anchors and size count again once it is nested.</summary>
    internal bool FillsScreen
    {
        get => fillsScreen;
        set
        {
            fillsScreen = value;
            Refresh();
        }
    }

    private Rect ParentRect => IsAttached ? Owner.Parent?.Rect?.Local ?? default : default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Refresh();
    }

    internal void FollowLocalPosition() => anchoredPosition = Owner.LocalPosition.XY() - AnchorPoint;

    /// <summary>Derives position and size from the parent, and passes a change of shape on to the children.</summary>
    internal void Refresh()
    {
        if (!IsAttached)
            return;
        var owner = Owner;
        var position = fillsScreen ? Viewport.Size * pivot : AnchorPoint + anchoredPosition;
        var size = fillsScreen ? Viewport.Size : AnchorSpan + sizeDelta;
        if (reachesWindowEdges && !fillsScreen)
        {
            var window = Viewport.Window;
            var (below, above) = (Viewport.Bounds.Min - window.Min, window.Max - Viewport.Bounds.Max);
            size += below + above;
            position += (below + above) * pivot - below;
        }
        owner.PlaceLocally(position.WithZ(owner.LocalPosition.Z));

        var local = new Rect(-size * pivot, size);
        if (local == Local)
            return;
        Local = local;
        for (var i = 0; i < owner.Children.Count; i++)
            owner.Children[i].Rect?.Refresh();
        for (var i = 0; i < owner.Components.Count; i++)
            owner.Components[i].OnRectChanged();
        Layout.MarkDirty(owner);
    }

    protected override void OnAttach()
    {
        if (Owner.Rect is not null)
            throw new InvalidOperationException($"{Owner.Path} already has a rectangle.");
        Owner.Rect = this;
        Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refresh();
    }
}
