namespace Game.Tutorial;

/// <summary>The hand that points at an interface element or at a place in the world.</summary>
public sealed class WaveHand : ScreenPointer
{
    private static readonly Vector3 UsualAngle = new(0, 0, 90);

    /// <summary>The drawing, which is left out while the hand should not be seen.</summary>
    internal SceneObject? picture;

    private UiRect? mainCanvas;
    private TutorialController? tutorial;

    /// <summary>
    /// Whether the hand is drawn: its tutorial is the one guiding, and a tap at its target would reach the target.
    /// A hand over a window that covers its target, or on a row that has slid out of sight, points at nothing the
    /// player can press.
    /// </summary>
    public bool IsInSight =>
        Owner.ActiveInHierarchy && IsOfGuidingTutorial && (Target is not { } target || CanReach(target));

    /// <summary>A step may also be driven without a running tutorial, and then nothing competes with its hand.</summary>
    private bool IsOfGuidingTutorial =>
        (tutorial ??= GetInParents<TutorialController>()) is not { } own
        || TutorialController.Guiding is not { } guiding
        || own == guiding;

    public void Show(SceneObject? point, Vector3 offset = default) => Show(point, offset, UsualAngle);

    public void Show(SceneObject? point, Vector3 offset, Vector3 angle)
    {
        Owner.LocalEulerAngles = angle;
        mainCanvas ??= Owner.Parent?.GetInParents<Canvas>()?.Rect;
        ShowAt(point, offset);
        picture?.SetActive(IsInSight);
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

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        picture?.SetActive(IsInSight);
    }

    protected override void PlaceOn(SceneObject target)
    {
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

    private bool CanReach(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return false;
        if (target.Rect is { } element)
            return TopmostAt(element.WorldBounds.Center)?.IsWithin(target) == true;

        // Nothing but the sheet that takes taps on the salon may lie where the hand points into it.
        var point = Owner.Position.XY();
        return Viewport.Bounds.Contains(point)
            && (TopmostAt(point) is not { } top || top.GetInParents<InputCanvas>() is not null);
    }

    /// <summary>What a press at a point would land on, leaving out the hands themselves.</summary>
    private static SceneObject? TopmostAt(Vector2 point) =>
        UiSystem.RaycastAll(point).Find(static hit => hit.GetInParents<WaveHand>() is null);
}
