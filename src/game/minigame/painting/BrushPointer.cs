namespace NailMiniGame;

/// <summary>While the mouse holds the painting area, the brush stands in for the system's pointer, which comes back
/// at the brush's tip on letting go.</summary>
/// <remarks>The brush goes by the drag's steps and not to the pointer, so that a finger does not hide it. A mouse's
/// pointer left in sight would part from it: pressed away from the brush, or swept on while the brush stops at the
/// edge of its range.</remarks>
public sealed class BrushPointer : Component, IPointerDown, IPointerUp
{
    internal BrushObject brush = null!;

    /// <summary>The camera that shows the brush.</summary>
    internal Camera camera = null!;

    private bool isHolding;

    public void OnPointerDown(PointerEvent pointer)
    {
        isHolding = true;
        Input.SetSystemPointerHidden(true);
    }

    // A release that came from losing the focus leaves the pointer where the system has it.
    public void OnPointerUp(PointerEvent pointer) => LetGo(bringToBrush: !pointer.Cancelled);

    protected override void OnDisable() => LetGo(bringToBrush: false);

    private void LetGo(bool bringToBrush)
    {
        if (!isHolding)
            return;
        isHolding = false;
        Input.SetSystemPointerHidden(false);
        if (bringToBrush)
            Input.PlaceSystemPointer(camera.WorldToScreen(brush.Owner.Position).XY());
    }
}
