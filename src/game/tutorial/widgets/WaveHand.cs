namespace Game.Tutorial;

/// <summary>The hand that points at an interface element or at a place in the world.</summary>
public sealed class WaveHand : ScreenPointer
{
    private static readonly Vector3 UsualAngle = new(0, 0, 90);

    /// <summary>The drawing, which is left out while the element pointed at is hidden.</summary>
    internal SceneObject? picture;

    private UiRect? mainCanvas;

    public void Show(SceneObject? point, Vector3 offset = default) => Show(point, offset, UsualAngle);

    public void Show(SceneObject? point, Vector3 offset, Vector3 angle)
    {
        Owner.LocalEulerAngles = angle;
        mainCanvas ??= Owner.Parent?.GetInParents<Canvas>()?.Rect;
        ShowAt(point, offset);
    }

    public void ShowOrHide(SceneObject? point)
    {
        if (point is null)
            Hide();
        else
            Show(point);
    }

    /// <summary>Call it every frame to have the hand come and go with an element.</summary>
    public void FollowVisibility(SceneObject? element, Vector3 offset = default, bool mayAppear = true)
    {
        var isVisible = element is { ActiveInHierarchy: true };
        if (isVisible && mayAppear && !Owner.ActiveSelf)
            Show(element, offset);
        else if (!isVisible && Owner.ActiveSelf && !IsLeaving)
            Hide();
    }

    /// <summary>Draws the hand just above the canvas that an element is on, if the hand has a canvas of its own.</summary>
    public void RaiseOver(Component element)
    {
        if (Get<Canvas>() is { } own && element.GetInParents<Canvas>() is { } other)
            own.SortingOrder = other.SortingOrder + 1;
    }

    protected override void OnCreate() => Owner.LocalScale = Vector3.Zero;

    protected override void PlaceOn(SceneObject target)
    {
        picture?.SetActive(target.Rect is null || target.ActiveInHierarchy);
        if (target.Rect is { } element)
        {
            // Its middle, because an element's own position is wherever its layout wants the pivot.
            Owner.Position = element.WorldBounds.Center.WithZ();
            Owner.LocalPosition += Offset;
        }
        else if (Camera.Main is { } camera && mainCanvas is not null)
        {
            var seen = camera.WorldToViewport(Beside(target, camera));
            Owner.LocalPosition = ((seen.XY() - mainCanvas.Pivot) * mainCanvas.Size).WithZ(seen.Z);
        }
    }
}
