namespace Game.Tutorial;

/// <summary>A widget that pops up on a target, stays on it and shrinks away.</summary>
public abstract class ScreenPointer : Component
{
    private const float PopSeconds = 0.5f;

    private Tween? showTween;

    public SceneObject? Target { get; private set; }

    /// <summary>True from a hide until the next show.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The shift from the target, or the place itself when there is no target.</summary>
    protected Vector3 Offset { get; private set; }

    public void Hide()
    {
        IsLeaving = true;
        Pop(Vector3.Zero).Then(() => Owner.SetActive(false));
    }

    protected void ShowAt(SceneObject? point, Vector3 offset)
    {
        (Target, Offset, IsLeaving) = (point, offset, false);
        Place();
        Owner.SetActive(true);
        Pop(Vector3.One);
    }

    protected abstract void PlaceOn(SceneObject target);

    /// <summary>A target's position, shifted along the camera's axes by shares of its field of view.</summary>
    protected Vector3 Beside(SceneObject target, Camera camera) =>
        target.Position
        + camera.FieldOfView * (camera.Owner.Up * Offset.Y + camera.Owner.Right * Offset.X)
        - Owner.Forward * Offset.Z;

    // Late, so that it does not trail a frame behind a flying camera or a sliding window.
    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (Target.IsAlive())
            PlaceOn(Target);
        else
            Owner.Position = Offset;
    }

    private Tween Pop(Vector3 scale)
    {
        showTween?.Kill();
        return showTween = Owner.TweenScale(scale, PopSeconds);
    }
}
