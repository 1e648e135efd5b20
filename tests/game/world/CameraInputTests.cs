/*
 * Checks how pointer input becomes taps, panning, zooming, turning and camera flights. The
 * constructor builds the rig, a click raycaster and an input surface, and connects the surface's
 * events to them. Most tests feed raw pointer input through Stroke; those with two fingers call
 * the surface's handlers directly and use the right button as the second finger. Clickable adds
 * targets whose clicks end up in the shared list of names.
 */
using Game;

namespace Glowtown.Tests;

/// <summary>Drives the camera rig through the pointer, wired as a world scene wires it.</summary>
public sealed class CameraInputTests : EngineTest
{
    private static readonly Vector2 Middle = Viewport.Size / 2;

    private readonly Camera camera;
    private readonly GameCamera rig;
    private readonly ClickRaycaster raycaster;
    private readonly InputCanvas input;
    private readonly List<string> clicked = [];

    public CameraInputTests()
    {
        var pivot = SceneObject.Spawn("pivot");
        pivot.EulerAngles = new Vector3(0, 45, 0);
        var eye = pivot.AddChild("camera");
        eye.LocalEulerAngles = new Vector3(45, 0, 0);
        // The eye sits 50 units back along its own view, so it looks straight at the pivot in the
        // origin, and a ray through the middle reaches it at distance 50.
        eye.Position = -eye.Forward * 50;
        camera = eye.Add(new Camera { IsMain = true, OrthographicSize = 10 });
        raycaster = eye.Add(new ClickRaycaster { usePriority = true });
        rig = pivot.Add(
            new GameCamera
            {
                rotatePoint = pivot,
                rotateSensitive = 1,
                zoomSensitive = -10,
                dragSensitive = 2 * Viewport.Aspect,
                anglesBorder = new(0, 90),
                zoomBorder = new(5, 15),
                positionBorderX = new(-8, 8),
                positionBorderZ = new(-8, 8),
            }
        );

        var canvas = SceneObject.Spawn("canvas");
        canvas.Add<Canvas>();
        var surface = canvas.AddChild("input");
        // Anchors from zero to one with no size delta stretch the surface over the whole canvas,
        // so that strokes anywhere on the screen reach it.
        surface.Add(
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                SizeDelta = Vector2.Zero,
            }
        );
        surface.Add<Image>();
        input = surface.Add<InputCanvas>();
        input.onTap.Wire(raycaster.Click);
        input.onDrag.Wire(rig.OnDrag);
        input.onZoom.Wire(rig.OnZoom);
        input.onRotate.Wire(rig.OnRotate);
        Frame();
    }

    [Theory]
    [InlineData(0.1, 0, true)]
    [InlineData(0.1, 3, true)]
    [InlineData(0.1, 40, false)]
    [InlineData(0.35, 0, false)]
    public void OnlyAShortStillPressIsATap(double seconds, float pixelsMoved, bool taps)
    {
        Clickable("building", distance: 50, priority: 0);
        // A shift of 3 pixels still passes as a still press. Either 40 pixels or 0.35 s is enough
        // to rule out a tap.
        Stroke(new Vector2(pixelsMoved, 0), seconds);
        Assert.Equal(taps ? 1 : 0, clicked.Count);
    }

    [Theory]
    [InlineData(true, 2, "far")]
    [InlineData(true, 0, "near")]
    [InlineData(false, 2, "near")]
    public void PriorityDecidesBeforeDistance(bool usePriority, int farPriority, string expected)
    {
        raycaster.usePriority = usePriority;
        // Both targets lie on the same ray. A higher priority beats the shorter distance; with
        // equal priorities, or with priorities off, the nearer one gets the click.
        Clickable("far", distance: 50, farPriority);
        Clickable("near", distance: 40, priority: 0);
        Stroke(Vector2.Zero);
        Assert.Equal([expected], clicked);
    }

    [Fact]
    public void TheGroundStaysUnderThePointerUntilTheBorder()
    {
        var stroke = new Vector2(150, -220);
        Stroke(stroke);
        // The origin starts in the middle of the screen, so after the drag it must appear shifted
        // by the same stroke, to within a pixel.
        Assert.InRange(Vector2.Distance(Middle + stroke, camera.WorldToScreen(Vector3.Zero).XY()), 0, 1);

        for (var i = 0; i < 5; i++)
            Stroke(new Vector2(0, -800));
        // The pivot is turned by 45 degrees, so dragging down moves it along X and Z together,
        // until both stop at their border of 8.
        Assert.Equal(new Vector3(8, 0, 8), rig.rotatePoint.Position);
    }

    [Fact]
    public void TheWheelZoomsAndTheRightButtonTurnsWithinLimits()
    {
        // The target stands under the pointer to show at the end that neither the wheel nor the
        // right button clicks.
        Clickable("building", distance: 50, priority: 0);
        Input.Feed.MovePointer(Middle);
        Input.Feed.Scroll(new Vector2(0, 2));
        Frame(2);
        Assert.Equal(8, camera.OrthographicSize, 0.01);
        Input.Feed.Scroll(new Vector2(0, -50));
        Frame(2);
        // The wheel changed the size by one unit a step before, so 50 steps back would overshoot
        // by far, and the zoom stops at its upper border of 15.
        Assert.Equal(15, camera.OrthographicSize);

        Stroke(new Vector2(120, 0), button: PointerButton.Right);
        Assert.Equal(65, rig.rotatePoint.EulerAngles.Y, 0.1);
        Stroke(new Vector2(500, 0), button: PointerButton.Right);
        // From 45 degrees, 120 pixels turned the rig by 20. Another 500 would add about 83, but
        // the turn ends at 90.
        Assert.Equal(90, rig.rotatePoint.EulerAngles.Y, 0.1);
        Assert.Equal(Vector3.Zero, rig.rotatePoint.Position);
        Assert.Empty(clicked);
    }

    [Fact]
    public void TwoFingersTurnTheShortWayAcrossHalfACircle()
    {
        var turns = new List<float>();
        input.onRotate.AddListener(turns.Add);
        input.OnPointerDown(new PointerEvent { Position = Middle });
        input.OnPointerDown(SecondFinger(175));
        // As signed angles, 175 and 185 degrees are 175 and -175. Their plain difference is -350,
        // while the finger moved by 10.
        input.OnDrag(SecondFinger(185));
        Frame();
        Assert.Equal(10, Assert.Single(turns), 0.01);

        static PointerEvent SecondFinger(float degrees) =>
            new()
            {
                Button = PointerButton.Right,
                Position =
                    Middle
                    + 200
                        * new Vector2(
                            MathF.Cos(float.DegreesToRadians(degrees)),
                            MathF.Sin(float.DegreesToRadians(degrees))
                        ),
            };
    }

    [Fact]
    public void ASecondFingerThatDoesNotMoveLeavesAQuickPressATap()
    {
        Clickable("building", distance: 50, priority: 0);
        var second = new PointerEvent { Button = PointerButton.Right, Position = Middle + new Vector2(200, 0) };
        input.OnPointerDown(new PointerEvent { Position = Middle });
        input.OnPointerDown(second);
        // Lifting the second finger must not count as the tap; that comes when the first one is
        // lifted.
        input.OnPointerUp(second);
        Assert.Empty(clicked);

        input.OnPointerUp(new PointerEvent { Position = Middle });
        Assert.Equal(["building"], clicked);
    }

    [Fact]
    public void AFlightRunsInRealTimeAndLocksInputUntilItLands()
    {
        Time.Scale = 0;
        rig.SaveZoom();
        rig.MoveTo(1, zoom: 6);
        // The stroke falls within the flight of one second, so it must not pan the rig.
        Stroke(new Vector2(200, 0));
        Assert.Equal(Vector3.Zero, rig.rotatePoint.Position);

        Advance(1);
        Stroke(new Vector2(200, 0));
        Assert.NotEqual(Vector3.Zero, rig.rotatePoint.Position);
        Assert.Equal(6, camera.OrthographicSize);

        // A zoom is already saved from before the flight, and saving again must not replace it:
        // the camera returns to 10 and not to 6. Restoring also uses up the saved value.
        rig.SaveZoom();
        rig.RestoreZoom();
        Advance(1.1);
        Assert.Equal((10, false), (camera.OrthographicSize, rig.SavedZoom));
    }

    /// <summary>
    /// Places a cube on the ray through the middle of the screen, so that a press there hits it
    /// whatever the distance.
    /// </summary>
    private void Clickable(string name, float distance, int priority)
    {
        var target = SceneObject.Spawn(name);
        target.Position = camera.ScreenRay(Middle).PointAt(distance);
        target.Add(new BoxCollider { Size = new Vector3(3) });
        target.Add(new ClickableObject { clickPriority = priority }).onClick.AddListener(() => clicked.Add(name));
    }

    /// <summary>
    /// Moves the pointer in one jump right after the press and then holds it for the given time.
    /// The frames in between let the surface see the position, the press, the move and the release
    /// one after another.
    /// </summary>
    private void Stroke(Vector2 move, double seconds = 0.1, PointerButton button = PointerButton.Left)
    {
        Input.Feed.MovePointer(Middle);
        Frame();
        Input.Feed.Press(button);
        Frame();
        Input.Feed.MovePointer(Middle + move);
        Advance(seconds);
        Input.Feed.Release(button);
        Frame();
    }
}
