using Velmora.Helpers.Events;

namespace Game.UI;

/// <summary>Lays its pages side by side; dragged, it settles on the nearest one, or on a neighbour after a swipe.</summary>
public sealed class MoveField : UiElement, IPointerDown, IDrag, IPointerUp, IEndDrag
{
    private const float SecondsPerPixel = 0.001f;
    private const float SwipeSpeed = Viewport.Width * 0.001f;

    internal bool lockX;
    internal bool lockY;

    /// <summary>Thousands of pixels a second; at 0 every move takes <see cref="maxTime"/>.</summary>
    internal float animationSpeed;

    /// <summary>The most seconds that a move takes.</summary>
    internal float maxTime = 1;

    /// <summary>The higher, the slower a drag that still counts as a swipe.</summary>
    internal float swipeSensitive = 1;

    private Tween? moveAnimation;
    private Vector2 borderMin;
    private Vector2 borderMax;

    /// <summary>The recent drag, in screens; it halves with every frame.</summary>
    private Vector2 moveSpeed;
    private bool dragging;

    /// <summary>Raised on every move, with 0 at the first page and 1 at the last.</summary>
    public EventVector2 OnPositionChange { get; } = new();

    /// <summary>Raised with the page that the field settles on when it is let go.</summary>
    public EventConcrete<Screen> OnMoveScreenEvent { get; } = new();

    public UiRect RectTransform => Rect;
    public Vector2 Position => Rect.AnchoredPosition;

    private List<Screen> Pages => GetAllInChildren<Screen>();

    public void Show(int screenIndex)
    {
        if (Pages is { Count: > 0 } pages)
            Show(pages[Math.Clamp(screenIndex, 0, pages.Count - 1)].Position);
    }

    /// <summary>Glides to the page at a position.</summary>
    public void Show(Vector2 position)
    {
        moveAnimation?.Kill();
        var distance = (Position + position).Length();
        var seconds = animationSpeed > 0 ? MathF.Min(maxTime, distance * SecondsPerPixel / animationSpeed) : maxTime;
        moveAnimation = Tween.Value(Position, -position, seconds, MoveTo).For(this);
    }

    public void InstantShow(Vector2 position)
    {
        moveAnimation?.Kill();
        MoveTo(-position);
    }

    public void SendPosition()
    {
        var (travelled, range) = (borderMax - Position, borderMax - borderMin);
        OnPositionChange.Invoke(new Vector2(Share(travelled.X, range.X), Share(travelled.Y, range.Y)));

        static float Share(float part, float whole) => whole == 0 ? 0 : part / whole;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        moveAnimation?.Kill();
        moveSpeed = Vector2.Zero;
        dragging = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        moveAnimation?.Kill();
        dragging = true;
        moveSpeed += pointer.Delta / Viewport.Size;
        var delta = new Vector2(lockX ? 0 : pointer.Delta.X, lockY ? 0 : pointer.Delta.Y);
        MoveTo(Vector2.Clamp(Position + delta, borderMin, borderMax));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // After a drag its end follows, and settles.
        if (!dragging)
            Settle();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        Settle();
    }

    protected override void OnStart()
    {
        borderMin = borderMax = Vector2.Zero;
        var x = 0f;
        foreach (var page in Pages)
        {
            page.Rect.AnchoredPosition = new Vector2(x, 0);
            borderMin = Vector2.Min(borderMin, -page.Position);
            borderMax = Vector2.Max(borderMax, -page.Position);
            x += page.Rect.Width;
        }
    }

    protected override void OnUpdate() => moveSpeed /= 2;

    private void MoveTo(Vector2 anchoredPosition)
    {
        Rect.AnchoredPosition = anchoredPosition;
        SendPosition();
    }

    private void Settle()
    {
        var swipe = MathF.Abs(moveSpeed.X) > SwipeSpeed / swipeSensitive ? MathF.Sign(moveSpeed.X) : 0;
        var aim = Position + new Vector2(swipe * Rect.Width, 0);
        if (Pages.MinBy(page => Vector2.Distance(page.Position, -aim)) is not { } nearest)
            return;
        Show(nearest.Position);
        nearest.Show();
        OnMoveScreenEvent.Invoke(nearest);
    }
}
