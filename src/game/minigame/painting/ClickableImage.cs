using Velmora.Helpers.Events;

namespace NailMiniGame;

/// <summary>The painting area, which cuts each drag into steps short enough to paint an unbroken line.</summary>
public sealed class ClickableImage : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag, IEndDrag
{
    internal Vector2Int spriteSize;
    internal Image? image;

    /// <summary>The length of a step, in logical pixels.</summary>
    internal int minDeltaPaint = 14;

    private readonly List<Vector2> steps = [];
    private bool isHold;

    public Vector2Int SpriteSize => spriteSize;

    public EventVector2 OnClicked { get; } = new();

    /// <summary>Gives the steps of one frame's drag. The list is reused.</summary>
    public EventConcrete<List<Vector2>> OnDragEvent { get; } = new();

    public EventConcrete OnPointerDownEvent { get; } = new();
    public EventConcrete OnPointerUpEvent { get; } = new();
    public EventConcrete OnBeginDragEvent { get; } = new();
    public EventConcrete OnEndDragEvent { get; } = new();
    public EventConcrete OnHoldEvent { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        OnClicked.Invoke(pointer.Delta);
        isHold = true;
        OnPointerDownEvent.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isHold = false;
        OnPointerUpEvent.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragEvent.Invoke();

    public void OnEndDrag(PointerEvent pointer) => OnEndDragEvent.Invoke();

    public void OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Delta;
        steps.Clear();
        while (delta.Length() > (steps.Count + 1) * minDeltaPaint)
            steps.Add(delta.Normalized() * minDeltaPaint);
        steps.Add(new Vector2(delta.X % minDeltaPaint, delta.Y % minDeltaPaint));
        OnDragEvent.Invoke(steps);
    }

    protected override void OnUpdate()
    {
        if (isHold)
            OnHoldEvent.Invoke();
    }

    // A release that comes while the area is off never reaches it.
    protected override void OnDisable() => isHold = false;
}
