using Velmora.Helpers.Events;
using Velmora.Helpers.Utils;

namespace Game;

/// <summary>The element under all other interface that turns pointers into taps, pans, zooms and turns of the world.</summary>
public sealed class InputCanvas : Component, IPointerDown, IDrag, IPointerUp, ISecondaryDrag, IScroll
{
    private const float MaxTapSeconds = 0.25f;
    private const float ZoomPerNotch = 0.1f;

    /// <summary>The turn of a right-button drag across the whole screen.</summary>
    private const float DegreesPerScreenWidth = 180;

    /// <summary>A tap, at its release point in screen pixels.</summary>
    internal EventVector2 onTap = new();

    /// <summary>The pan since the last frame, in screen widths.</summary>
    internal EventVector2 onDrag = new();

    internal EventFloat onZoom = new();

    /// <summary>The turn since the last frame, in degrees.</summary>
    internal EventFloat onRotate = new();

    private readonly OrderedDictionary<int, Vector3> fingers = [];
    private double firstTouchTime;
    private Vector3 fingersCenterStart;
    private float fingersRadiusStart;
    private float fingersAngleStart;
    private bool isDrag;

    public float TouchDuration => (float)(Time.Now - firstTouchTime);

    public void OnPointerDown(PointerEvent pointer)
    {
        fingers[pointer.PointerId] = Unified(pointer.Position);
        TakeReference();
        if (fingers.Count == 1)
            (firstTouchTime, isDrag) = (Time.Now, false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!fingers.ContainsKey(pointer.PointerId))
            return;

        fingers[pointer.PointerId] = Unified(pointer.Position);
        isDrag = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!fingers.Remove(pointer.PointerId))
            return;

        TakeReference();
        if (fingers.Count == 0 && !isDrag && !pointer.Cancelled)
            onTap.Invoke(pointer.Position);
    }

    public void OnSecondaryDrag(PointerEvent pointer) =>
        onRotate.Invoke(-pointer.Delta.X / Viewport.Width * DegreesPerScreenWidth);

    public void OnScroll(PointerEvent pointer) => onZoom.Invoke(pointer.Scroll.Y * ZoomPerNotch);

    /// <summary>The fingers' centre, their mean distance from it, and the direction from the first to the others.</summary>
    public void GetGesture(out Vector3 centre, out float radius, out float angle)
    {
        (centre, radius, angle) = (Vector3.Zero, Const.Tiny, 0);
        foreach (var (_, finger) in fingers)
            centre += finger / fingers.Count;
        if (fingers.Count < 2)
            return;

        var spread = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++)
        {
            var offset = (fingers.GetAt(i).Value - centre).XY();
            radius += offset.Length();
            spread += i == 0 ? -offset : offset;
        }
        radius /= fingers.Count;
        angle = float.RadiansToDegrees(MathF.Atan2(spread.Y, spread.X));
    }

    /// <summary>The world height of a point on the screen's vertical midline, at the camera's far distance.</summary>
    public static float ViewportYToWorldY(float viewportY) =>
        Camera.Main is { } camera ? camera.ViewportToWorld(new Vector3(0.5f, viewportY, camera.Far)).Y : 0;

    protected override void OnEnable() => TakeReference();

    protected override void OnRectChanged() => TakeReference();

    // A release that comes while the canvas is off never reaches it.
    protected override void OnDisable() => fingers.Clear();

    protected override void OnUpdate()
    {
        if (fingers.Count == 0)
            return;

        isDrag |= TouchDuration > MaxTapSeconds;
        if (!isDrag)
            return;

        GetGesture(out var centre, out var radius, out var angle);
        onDrag.Invoke((fingersCenterStart - centre).XY());
        onZoom.Invoke(radius - fingersRadiusStart);
        if (fingers.Count >= 2)
            onRotate.Invoke(Maths.DeltaAngle(fingersAngleStart, angle));
        TakeReference();
    }

    /// <summary>Measures both axes in screen widths, so that distances and angles are true.</summary>
    private static Vector3 Unified(Vector2 point) => new(point / Viewport.Width, point.Y / Viewport.Height);

    private void TakeReference() => GetGesture(out fingersCenterStart, out fingersRadiusStart, out fingersAngleStart);
}
