using Default;
using Velmora.Helpers.Singletons;

namespace Game;

/// <summary>Pans, zooms and turns the camera rig within its limits, and flies it to places of interest.</summary>
public sealed class GameCamera : SingletonBehaviour<GameCamera>
{
    private const float RestoreZoomSeconds = 1;

    /// <summary>The pivot that carries the camera.</summary>
    internal SceneObject rotatePoint = null!;

    /// <summary>Degrees of turn per unit of rotate input.</summary>
    internal float rotateSensitive = 180;

    /// <summary>Least and greatest yaw of the pivot, within -180..180.</summary>
    internal Vector2 anglesBorder;

    /// <summary>Zoom change per unit of zoom input; negative makes a spreading pinch zoom in.</summary>
    internal float zoomSensitive = 0.1f;

    internal Vector2 zoomBorder;

    /// <summary>Twice the screen's width over its height keeps the ground under the pointer.</summary>
    internal float dragSensitive;

    internal Vector2 positionBorderX;
    internal Vector2 positionBorderZ;

    private Rect windowSeen = Viewport.Bounds;
    private bool locked;
    private Tween? moveSequence;
    private float savedZoomValue;

    public bool SavedZoom { get; private set; }

    /// <summary>Ignores the player's input until cleared.</summary>
    public bool Locked { get; set; }

    protected override bool Destroyable => true;

    private bool TakesInput => !locked && !Locked;

    public void OnDrag(Vector2 delta)
    {
        if (!TakesInput || Camera.Main is not { } camera)
            return;

        var angles = camera.Owner.EulerAngles;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-angles.Y));
        // The ground is seen at an angle, so a stroke up the screen covers more of it than one across.
        var stroke =
            new Vector2(delta.X, delta.Y / MathF.Sin(float.DegreesToRadians(angles.X))) * camera.Zoom * dragSensitive;
        var position = rotatePoint.Position;
        rotatePoint.Position = position with
        {
            X = Limit(position.X + cos * stroke.X - sin * stroke.Y, positionBorderX),
            Z = Limit(position.Z + cos * stroke.Y + sin * stroke.X, positionBorderZ),
        };
    }

    public void OnZoom(float delta)
    {
        if (TakesInput && Camera.Main is { } camera)
            camera.Zoom = Limit(camera.Zoom + zoomSensitive * delta, ZoomBorderIn(camera));
    }

    public void OnRotate(float delta)
    {
        if (!TakesInput)
            return;

        var angles = Utils.NormolizedAngle(rotatePoint.LocalEulerAngles - Vector3.UnitY * (rotateSensitive * delta));
        rotatePoint.LocalEulerAngles = angles with { Y = Limit(angles.Y, anglesBorder) };
    }

    /// <summary>Flies the rig in real time, past its limits if need be; the player's input waits until it lands.</summary>
    public void MoveTo(float duration, Vector3? position = null, Vector3? angle = null, float? zoom = null)
    {
        locked = true;
        moveSequence?.Kill();

        var move = Tween.Sequence();
        if (position is { } point)
            move.Join(rotatePoint.TweenMove(point, duration));
        if (angle is { } angles)
            move.Join(rotatePoint.TweenRotate(angles, duration));
        if (zoom is { } size && Camera.Main is { } camera)
            move.Join(camera.TweenZoom(size, duration));
        moveSequence = move.InRealTime().Then(() => locked = false);
    }

    /// <summary>Remembers the zoom, unless one is remembered already.</summary>
    public void SaveZoom()
    {
        if (SavedZoom || Camera.Main is not { } camera)
            return;

        savedZoomValue = camera.Zoom;
        SavedZoom = true;
    }

    /// <summary>Eases back to the remembered zoom; the player may pan meanwhile.</summary>
    public void RestoreZoom()
    {
        if (!SavedZoom)
            return;

        moveSequence?.Kill();
        moveSequence = Camera.Main?.TweenZoom(savedZoomValue, RestoreZoomSeconds).InRealTime();
        SavedZoom = false;
        locked = false;
    }

    /// <summary>A window that has just taken a wider or taller shape may show past the town until zoomed in.</summary>
    protected override void OnUpdate()
    {
        if (windowSeen == Viewport.Window || Camera.Main is not { } camera)
            return;
        windowSeen = Viewport.Window;
        if (TakesInput)
            camera.Zoom = MathF.Min(camera.Zoom, ZoomBorderIn(camera).Y);
    }

    protected override void OnDestroy()
    {
        moveSequence?.Kill();
        base.OnDestroy();
    }

    /// <summary>
    /// The zoom limits for the window's shape. A window wider or taller than the screen sees more of the ground round
    /// the middle, so it may zoom out only so far that its corners reach no further than the screen's would.
    /// </summary>
    private Vector2 ZoomBorderIn(Camera camera)
    {
        var slant = MathF.Max(MathF.Sin(float.DegreesToRadians(camera.Owner.EulerAngles.X)), 0.1f);
        var spread = Viewport.Window.Size / Viewport.Size;
        var screen = new Vector2(Viewport.Aspect, 1 / slant);
        var reach = screen.Length() / (screen * spread).Length();
        return zoomBorder with { Y = MathF.Max(zoomBorder.X, zoomBorder.Y * MathF.Min(reach, 1)) };
    }

    private static float Limit(float value, Vector2 border) => value < border.X ? border.X : MathF.Min(value, border.Y);
}
