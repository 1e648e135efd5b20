/*
 * Takes its owner object, and the zoom of a camera beneath it, to one of the configured
 * viewpoints, either at once or as a tween. Both ways kill the running tween first, so two moves
 * never compete for the rig.
 */
namespace Game.Popups;

/// <summary>The rig that carries a preview's camera between fixed viewpoints.</summary>
public sealed class MovableCamera : Component
{
    public enum CameraPointType
    {
        Start = 0,
        Worker = 1,
        Customer = 2,
    }

    /// <summary>A viewpoint: where the rig stands and how far the camera zooms.</summary>
    [Copied]
    public sealed class CameraPointInfo
    {
        public CameraPointType Type;
        public SceneObject Point = null!;
        public float Focus;
    }

    internal CameraPointInfo[] CameraPoints = [];
    internal float moveDuration = 2;

    private Tween? moveSequence;
    private Camera? camera;

    public Camera Camera => camera ??= Owner.GetInChildren<Camera>(includeInactive: true)!;

    public CameraPointInfo? GetPoint(CameraPointType type) => Array.Find(CameraPoints, point => point.Type == type);

    public void InstantMoveTo(CameraPointType type)
    {
        moveSequence?.Kill();
        // A type with no entry leaves the rig where it stands, though a move under way has already
        // been stopped.
        if (GetPoint(type) is not { } view)
            return;

        Owner.Position = view.Point.Position;
        Owner.Rotation = view.Point.Rotation;
        Camera.Zoom = view.Focus;
    }

    public void MoveTo(CameraPointType type)
    {
        moveSequence?.Kill();
        if (GetPoint(type) is not { } view)
            return;

        // Rotation and zoom are joined to the move, so all three run side by side and end together
        // after moveDuration.
        moveSequence = Tween
            .Sequence()
            .Append(Owner.TweenMove(view.Point.Position, moveDuration))
            .Join(Owner.TweenRotate(view.Point.EulerAngles, moveDuration))
            .Join(Camera.TweenZoom(view.Focus, moveDuration));
    }
}
