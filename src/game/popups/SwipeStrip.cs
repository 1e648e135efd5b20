namespace Game.Popups;

/// <summary>A strip that the player swipes through, made of three pages that take turns in the middle.</summary>
public abstract class SwipeStrip : Component, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>How fast the pages slide home, in pixels a second.</summary>
    internal float moveSpeed = 100;

    /// <summary>The drag speed beyond which letting go turns the page.</summary>
    internal float swipeSensitive = 100;

    private Tween? moveAnimation;
    private float dragSpeed;

    protected bool IsSliding => moveAnimation is { IsActive: true };

    public void Prev()
    {
        Turn(-1);
        dragSpeed = 0;
    }

    public void Next()
    {
        Turn(1);
        dragSpeed = 0;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopSliding();
        dragSpeed = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var distance = pointer.Delta.X / Owner.GetInParents<Canvas>()!.ScaleFactor;
        dragSpeed = Time.Delta > 0 ? distance / Time.Delta * 0.5f : 0;
        DragBy(distance);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (dragSpeed > swipeSensitive)
            Prev();
        else if (dragSpeed < -swipeSensitive)
            Next();
        Settle();
    }

    /// <summary>Makes the neighbour on the left (-1) or the right (1) the middle page, if there is one.</summary>
    protected abstract void Turn(int direction);

    protected abstract void DragBy(float distance);

    /// <summary>Lets the pages slide home after a drag.</summary>
    protected abstract void Settle();

    protected override void OnUpdate() => dragSpeed *= 1 - Time.Delta;

    protected static float X(SceneObject page) => page.LocalPosition.X;

    protected static void Place(SceneObject page, float x) => page.LocalPosition = new Vector3(x, 0, 0);

    protected void StopSliding() => moveAnimation?.Kill();

    /// <summary>Slides the middle page to the centre and its neighbours one step to either side.</summary>
    protected void SlideHome(
        SceneObject left,
        SceneObject middle,
        SceneObject right,
        float step,
        float haste,
        Ease ease
    )
    {
        StopSliding();
        var seconds = MathF.Min(middle.Rect!.Width, MathF.Abs(X(middle))) / (moveSpeed * haste);
        var slide = Tween.Sequence();
        foreach (var (page, x) in new[] { (middle, 0), (left, -step), (right, step) })
        {
            if (page.ActiveSelf)
                slide.Join(page.TweenLocalMove(new Vector3(x, 0, 0), seconds).Eased(ease));
        }
        moveAnimation = slide;
    }
}
