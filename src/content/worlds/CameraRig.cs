using Game;
using Game.Popups;

namespace Glowtown.Content;

/// <summary>The camera on its pivot, and the layer under the interface that steers it and taps the world.</summary>
internal static class CameraRig
{
    public static readonly Vector2 Zooms = new(7, 27);

    /// <summary>Where the middle of the screen can be moved to.</summary>
    public static readonly Rect Range = Ground.Area(-28, 4, 26, 33);

    /// <summary>All the ground that any pan, zoom and turn can bring into view.</summary>
    public static readonly Rect Sight = Range.Grow(42);

    /// <summary>The level direction in which the camera looks before it is turned.</summary>
    public static readonly Vector3 Away = Shapes.Heading(Yaw);

    private static readonly Vector3 FromLeft = Vector3.UnitY - Shapes.Heading(Yaw + Turn);
    private static readonly Vector3 FromRight = Vector3.UnitY - Shapes.Heading(Yaw - Turn);

    private const float Pitch = 45;
    private const float Yaw = 45;
    private const float Turn = 25;
    private const float Distance = 90;
    private const float FocusShift = 0.33f;

    /// <summary>Wide enough for all four opening plots, since a player may come back to any of them.</summary>
    private const float OpeningZoom = 22;

    /// <summary>How far past the door the opening view is centred.</summary>
    private const float OpeningLead = 2;

    /// <summary>Where to look so that a place shows above the window that covers the lower half of the screen.</summary>
    public static SceneObject AddFocus(SceneObject building, Vector3 place, float zoom)
    {
        var focus = building.AddChild("Focus");
        focus.Position = place - Away * (zoom * FocusShift);
        return focus;
    }

    /// <summary>Whether a wall that faces this way shows the camera its outside, and would hide what is within.</summary>
    public static bool FacesViewer(Vector3 outward) => Vector3.Dot(outward, Away) < 0;

    /// <summary>Whether a surface that faces this way can be seen at any turn of the camera.</summary>
    public static bool CanSee(Vector3 normal) =>
        MathF.Max(Vector3.Dot(normal, FromLeft), Vector3.Dot(normal, FromRight)) > -0.1f;

    /// <summary>Turns a shape that faces up toward the camera.</summary>
    public static Shape Facing(Shape shape) => shape.TurnX(Pitch - 90).TurnY(Yaw);

    public static void Build(SceneObject scene, City city)
    {
        var rig = scene.AddChild("Camera rig");
        var pivot = (city.Plan.Entrance.Offset(-4.6f, 2.3f) with { Yaw = Yaw }).Mark(rig, "Pivot");
        // Looking a little past the door keeps the far rooms' pins below the quest card.
        pivot.Position += Away * OpeningLead;
        pivot.Add(new SoundListener());

        var eye = pivot.AddChild("Camera");
        eye.LocalEulerAngles = new Vector3(Pitch, 0, 0);
        eye.Position -= eye.Forward * Distance;
        eye.Add(
            new Camera
            {
                IsMain = true,
                OrthographicSize = OpeningZoom,
                Far = 2 * Distance,
                ClearColor = city.Paving,
            }
        );

        var camera = rig.Add(
            new GameCamera
            {
                rotatePoint = pivot,
                rotateSensitive = 1,
                anglesBorder = new(Yaw - Turn, Yaw + Turn),
                zoomSensitive = -15,
                zoomBorder = Zooms,
                dragSensitive = 2 * Viewport.Aspect,
                positionBorderX = new(Range.Min.X, Range.Max.X),
                positionBorderZ = new(Range.Min.Y, Range.Max.Y),
            }
        );
        AddInput(scene, camera, rig.Add(new ClickRaycaster { usePriority = true }));
    }

    /// <summary>The template of the camera that photographs a room from the player's angle, given its focus point.</summary>
    public static CameraGrabber SnapshotCamera(float roomZoom)
    {
        var rig = new SceneObject("Snapshot camera");
        var eye = rig.AddChild("Camera");
        eye.LocalEulerAngles = new Vector3(Pitch, Yaw, 0);
        // No window covers a snapshot, so the focus point's shift is undone.
        eye.Position = Away * (roomZoom * FocusShift) - eye.Forward * Distance;
        var camera = eye.Add(new Camera { OffScreen = true, Far = 2 * Distance });
        return rig.Add(new CameraGrabber { camera = camera });
    }

    private static void AddInput(SceneObject scene, GameCamera camera, ClickRaycaster raycaster)
    {
        var layer = scene
            .AddChild(Elements.Screen("Input", Layers.WorldInput))
            .Box("Surface", At.Fill())
            .ToWindowEdges();
        layer.Add(new Image { Color = Color.Clear });
        layer.Add<TouchInputCanvas>();
        var input = layer.Add(new InputCanvas());
        input.onDrag.Wire(camera.OnDrag);
        input.onZoom.Wire(camera.OnZoom);
        input.onRotate.Wire(camera.OnRotate);
        input.onTap.Wire(raycaster.Click);
    }
}
