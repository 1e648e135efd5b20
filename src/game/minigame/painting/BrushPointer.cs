namespace NailMiniGame;

/// <summary>While the mouse holds the painting area, the brush stands in for the system's pointer, which comes back
/// at the brush's tip on letting go if the brush was moved, and where it was left if not.</summary>
/// <remarks>The brush goes by the drag's steps and not to the pointer, so that a finger does not hide it. A mouse's
/// pointer left in sight would part from it: pressed away from the brush, or swept on while the brush stops at the
/// edge of its range. A click or a still hold moves no brush, and so no pointer either.</remarks>
public sealed class BrushPointer : Component, IPointerDown, IPointerUp
{
    internal BrushObject brush = null!;

    /// <summary>The camera that shows the brush.</summary>
    internal Camera camera = null!;

    private bool isHolding;
    private Vector3 brushAtPress;
    private bool brushMoved;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isHolding, brushMoved, brushAtPress) = (true, false, brush.Owner.LocalPosition);
        Input.SetSystemPointerHidden(true);
    }

    // A release that came from losing the focus leaves the pointer where the system has it.
    public void OnPointerUp(PointerEvent pointer) => LetGo(bringToBrush: !pointer.Cancelled);

    // Watched all through the hold: a stroke may bring the brush back to where it began while the pointer, swept on
    // past the brush's range, has not come back with it.
    protected override void OnUpdate() => brushMoved |= isHolding && HasBrushMoved;

    protected override void OnDisable() => LetGo(bringToBrush: false);

    private bool HasBrushMoved => brush.Owner.LocalPosition != brushAtPress;

    private void LetGo(bool bringToBrush)
    {
        if (!isHolding)
            return;
        isHolding = false;
        Input.SetSystemPointerHidden(false);
        if (bringToBrush && (brushMoved || HasBrushMoved))
            Input.PlaceSystemPointer(camera.WorldToScreen(brush.Owner.Position).XY());
    }
}
