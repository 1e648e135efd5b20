/*
 * Compares each frame's input with the remembered press, drag and hover state and sends the
 * resulting events to scene objects. Route runs once a frame: it refreshes the shared left event,
 * then hovers, drags, presses, releases, scrolls and finally serves the right button. Targets are
 * found by walking up from the element under the pointer, and Send calls the running handlers
 * there. The press and drag targets are fixed in Press and kept until Release, except that
 * BeginDrag may end the press early.
 */
namespace Glowtown.Engine.UI;

/// <summary>Turns each frame's input into pointer events for the elements concerned.</summary>
internal sealed class PointerRouter(InputState input, CanvasStack canvases)
{
    /// <summary>How far, in logical pixels, a press may wander and still be a tap.</summary>
    public const float DragThreshold = 14;

    private readonly PointerEvent left = new();
    private readonly PointerEvent right = new() { Button = PointerButton.Right };
    private List<SceneObject> hovered = [];
    private List<SceneObject> hoveredBefore = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private SceneObject? draggedByRight;
    private Vector2 lastDragPosition;

    /// <summary>The control that was pressed last, until something else is.</summary>
    public Selectable? Selected { get; private set; }

    /// <summary>
    /// Selected changes before either control refreshes, so a refresh that reads it sees the new
    /// value. The former control may have been destroyed meanwhile, hence OrNull.
    /// </summary>
    public void Select(Selectable? control)
    {
        var former = Selected;
        if (former == control)
            return;
        Selected = control;
        former.OrNull()?.RefreshState();
        control?.RefreshState();
    }

    public void Route()
    {
        left.Position = input.Position;
        left.Scroll = input.Scroll;
        left.Cancelled = input.Cancelled;
        // Outside the window nothing is under the pointer, so hovered objects hear an exit, while
        // a running drag keeps its target.
        left.Over = input.PointerInWindow ? canvases.Raycast(input.Position)?.Owner : null;

        Hover();
        // Drag comes before Release so that the last movement arrives before the drop. Press also
        // comes before Release, so a tap that starts and ends within one frame still clicks.
        Drag();
        if (input.WentDown(PointerButton.Left))
            Press();
        if (input.WentUp(PointerButton.Left))
            Release();
        if (input.Scroll != Vector2.Zero)
            Send<IScroll>(Nearest<IScroll>(left.Over), left, static (h, e) => h.OnScroll(e));
        DragWithRightButton();
    }

    private static bool Handles<T>(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T)
                return true;
        }
        return false;
    }

    private static SceneObject? Nearest<T>(SceneObject? from)
    {
        while (from is not null && !Handles<T>(from))
            from = from.Parent;
        return from;
    }

    /// <summary>
    /// One search covers all three interfaces, so a child that handles only the release still takes
    /// the press from a clickable parent.
    /// </summary>
    private static SceneObject? NearestPressable(SceneObject? from)
    {
        while (
            from is not null
            && !(Handles<IPointerDown>(from) || Handles<IPointerClick>(from) || Handles<IPointerUp>(from))
        )
            from = from.Parent;
        return from;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        pointer.Used = false;
        // A handler may destroy the target or change its components, so both are checked again on
        // each turn. An exception is logged and the remaining handlers still run.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{typeof(T).Name} of {handler}");
            }
        }
    }

    private void Hover()
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (var target = left.Over; target is not null; target = target.Parent)
            hovered.Add(target);

        // Only differences are reported: moving from one button to its sibling sends an exit to
        // the first and an enter to the second, but nothing to their common parent.
        foreach (var target in hoveredBefore)
        {
            if (!hovered.Contains(target))
                Send<IPointerExit>(target, left, static (h, e) => h.OnPointerExit(e));
        }
        foreach (var target in hovered)
        {
            if (!hoveredBefore.Contains(target))
                Send<IPointerEnter>(target, left, static (h, e) => h.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        left.PressPosition = lastDragPosition = left.Position;
        left.Delta = Vector2.Zero;
        // The two targets may differ: pressing a button inside a draggable list presses the button
        // and prepares to drag the list.
        pressed = NearestPressable(left.Over);
        dragged = Nearest<IDrag>(left.Over);
        Select(pressed?.Get<Selectable>() is { IsInteractable: true } control ? control : null);
        Send<IPointerDown>(pressed, left, static (h, e) => h.OnPointerDown(e));
    }

    private void Drag()
    {
        if (dragged is null || left.Position == lastDragPosition)
            return;
        // Until the threshold is reached lastDragPosition stays at the press. Moving 9 pixels and
        // then 6 more the same way thus begins the drag with a Delta of 15, losing nothing.
        if (!left.Dragging && Vector2.Distance(left.Position, left.PressPosition) < DragThreshold)
            return;
        left.Delta = left.Position - lastDragPosition;
        lastDragPosition = left.Position;
        if (!left.Dragging)
            BeginDrag();
        Send<IDrag>(dragged, left, static (h, e) => h.OnDrag(e));
    }

    private void BeginDrag()
    {
        left.Dragging = true;
        Send<IBeginDrag>(dragged, left, static (h, e) => h.OnBeginDrag(e));
        if (pressed == dragged)
            return;
        // Another object's press ends here; clearing it keeps Release from sending a second
        // pointer up.
        Send<IPointerUp>(pressed, left, static (h, e) => h.OnPointerUp(e));
        pressed = null;
    }

    private void Release()
    {
        // This is decided before the up handlers run, since they may change the hierarchy. A
        // cancelled release rules out the click, but up, drop and end of drag still go out.
        var clicks = !left.Dragging && !left.Cancelled && NearestPressable(left.Over) == pressed;
        Send<IPointerUp>(pressed, left, static (h, e) => h.OnPointerUp(e));
        if (clicks)
            Send<IPointerClick>(pressed, left, static (h, e) => h.OnPointerClick(e));
        if (left.Dragging)
        {
            Send<IDrop>(Nearest<IDrop>(left.Over), left, static (h, e) => h.OnDrop(e));
            Send<IEndDrag>(dragged, left, static (h, e) => h.OnEndDrag(e));
        }
        left.Dragging = false;
        pressed = dragged = null;
    }

    private void DragWithRightButton()
    {
        right.Delta = input.Position - right.Position;
        right.Position = input.Position;
        right.Over = left.Over;
        right.Dragging = draggedByRight is not null;
        if (right.Delta != Vector2.Zero)
            Send<ISecondaryDrag>(draggedByRight, right, static (h, e) => h.OnSecondaryDrag(e));

        // The target changes after the event is sent, so dragging starts with the frame after the
        // press, and movement in the release frame is still delivered.
        if (input.WentDown(PointerButton.Right))
            (draggedByRight, right.PressPosition) = (Nearest<ISecondaryDrag>(right.Over), right.Position);
        else if (!input.IsHeld(PointerButton.Right))
            draggedByRight = null;
    }
}
