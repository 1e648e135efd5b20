/*
 * Builds the scene behind the worker window: a round room with the furniture at its origin, a
 * stylist, a client and an off-screen camera. For assembles these under one stage object and hands
 * them to a WorkerCustomizationShower, which also receives the emotion states that both people can
 * play. Positions on the client's side come from the trade's Station, while PosingSpot fixes where
 * the idle worker is viewed. The animation graphs from PersonGraphs must contain the states named
 * here.
 */
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Customers;
using Game.Popups;
using static Game.Buildings.Customization.WorkerCustomizationShower;
using static Game.Popups.MovableCamera;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The little round room in which the worker window shows a stylist and a client.</summary>
public static class PreviewStage
{
    /// <summary>
    /// Distance of the wall panes from the room's middle. Twenty panes at 18 degree steps need a
    /// width of 2 × 4 × tan 9° = 1.267 to meet, and Room makes them 4 × 0.319 = 1.276, so that
    /// factor depends on the number of panes.
    /// </summary>
    private const float Radius = 4;
    /// <summary>
    /// Even tilted by CameraPitch, the camera stays about 12 × cos 18° = 11.4 away across the
    /// floor. That is more than the room's width of 8, so from a pivot inside the room it stands
    /// outside the wall.
    /// </summary>
    private const float CameraDistance = 12;
    private const float CameraPitch = 18;

    /// <summary>How far above the middle of the picture the subject is, as a share of half its height.</summary>
    private const float RaisedAbovePanel = 0.37f;

    /// <summary>
    /// Shared by the worker's view and the dressing corner, so that the corner stays square to the
    /// camera behind the worker.
    /// </summary>
    private const float PortraitYaw = 10;

    /// <summary>Where the worker stands to be looked at, facing +z: far enough to leave the furniture out of the picture.</summary>
    private static readonly Vector3 PosingSpot = new(-3, 0, 0.7f);

    /// <summary>
    /// The sun leans towards +z, the side from which the camera views the people, so their fronts
    /// are lit.
    /// </summary>
    private static readonly Daylight Studio = new()
    {
        ToSun = new Vector3(0.35f, 0.7f, 0.62f),
        Shade = new Color(0.76f, 0.72f, 0.86f),
        FloorShade = 0,
    };

    /// <summary>The stage of a trade, with furniture built to its <see cref="Station"/> and walls of a colour.</summary>
    public static WorkerCustomizationShower For(Trade trade, Shape furniture, Color walls)
    {
        var stage = new SceneObject($"preview_{trade}");
        var worker = Stylist(trade);
        var client = Client(trade);
        // The room is centred at x = -1.5, halfway between the furniture at 0 and the posing
        // worker at -3, so that its floor holds both.
        stage.AddShape("room", Room(walls).At(PosingSpot.X / 2, 0, 0), material: ShapeObjects.Glow);
        stage.AddShape("dressing_corner", DressingCorner.Build(walls).TurnY(PortraitYaw).At(PosingSpot));
        stage.AddShape("furniture", furniture).Add(new BlobShadow { Size = new Vector2(1.6f) });
        stage.AddChild(worker.Owner);
        stage.AddChild(client.Owner);

        // One list serves both people, so a state named here has to exist in both PreviewWorker
        // and PreviewClient; WithEmotions adds these four to each graph.
        EmotionAnimation[] emotions =
        [
            new(EmotionType.Change, PersonStates.Change),
            new(EmotionType.Like, PersonStates.Like),
            new(EmotionType.Dislike, PersonStates.Dislike),
            new(EmotionType.Inactivity, PersonStates.Inactivity),
        ];
        return stage.Add(
            new WorkerCustomizationShower
            {
                worker = worker,
                customer = client,
                camera = AddCamera(stage, trade, Floor(walls)),
                workerEmotionAnimations = emotions,
                customerEmotionAnimations = emotions,
            }
        );
    }

    /// <summary>The place in the room of the worker whose look the stage shows.</summary>
    public const int Model = 0;

    private static Worker Stylist(Trade trade)
    {
        var worker = Staff.Worker(trade, Model);
        var station = Station.Of(trade);
        // The worker's root stays at its station, so the way to PosingSpot is turned back by the
        // root's yaw to become a local step. For Nails, (-3, 0, 0.7) - (0, 0, 1.32) = (-3, 0,
        // -0.62), which a half turn makes (3, 0, 0.62).
        var step = Rotations.Euler(0, -station.WorkerYaw, 0).Rotate(PosingSpot - station.WorkerPosition);
        // The opposite turn cancels the root's yaw, leaving the posing worker facing +z. The Work
        // state leaves this stance out, so working brings the worker back to the furniture.
        var stance = AnimationClip.Still().Move((0, step)).Turn(y: -station.WorkerYaw);
        // Replaces the graph that Staff gave the body, which has neither the stance nor the
        // emotions.
        worker.Owner.GetInChildren<Animator>()!.Graph = PersonGraphs.PreviewWorker(trade, stance);
        return worker;
    }

    private static HumanoidVisualObject Client(Trade trade)
    {
        var model = Townsfolk.All[0];
        var client = Bodies.BuildClient("client", model.Look, PersonGraphs.PreviewClient(trade), model.HairTemplates());
        // The root stays on the floor beside the furniture; the served pose is what puts the body
        // on it.
        client.Owner.LocalPosition = Station.Of(trade).ServicePoint;
        client.ShadowIsActive = false;
        return client;
    }

    /// <summary>
    /// Used for the floor disc and the camera's clear colour alike, so that the floor runs into the
    /// background without a visible edge.
    /// </summary>
    private static Color Floor(Color walls) => walls.Lighter(0.3f);

    // The wall faces inward only, so the camera looks in through its near side from any direction.
    private static Shape Room(Color walls) =>
        Group(
            Many(
                20,
                i =>
                    Pane(Radius * 0.319f, 8)
                        .Gradient(walls.Lighter(i % 2 == 0 ? 0.5f : 0.62f), walls)
                        .At(0, 0, -Radius)
                        .TurnY(i * 18)
            ),
            Lathe(20, (Radius - 0.06f, 0.3f), (Radius - 0.06f, 0)).TurnY(9).Paint(Color.White),
            Decal(Outlines.Heart(0.34f)).At(0, 1.15f, 0.1f - Radius).Around(20).Paint(Palette.Cream),
            Disc(Radius + 0.1f, 32).Paint(Floor(walls)),
            Disc(1.3f, 32).At(-PosingSpot.X / 2, 0.015f, 0.2f).Paint(Palette.Cream)
        );

    private static MovableCamera AddCamera(SceneObject stage, Trade trade, Color background)
    {
        // Degrees round the client from straight ahead, because clients face +z and View adds a
        // half turn.
        var clientSeenFrom = trade switch
        {
            Trade.Hair => 0,
            Trade.Nails => 65,
            _ => 25,
        };
        // The camera hangs 12 behind the rig's pivot, so turning the rig swings the camera round
        // whatever the pivot is on. Far adds the room's width of 8 to that distance to reach the
        // opposite wall.
        var rig = stage.AddPoint("camera_rig");
        rig.AddPoint("camera", -Vector3.UnitZ * CameraDistance)
            .Add(
                new Camera
                {
                    OffScreen = true,
                    ClearColor = background,
                    Light = Studio,
                    Far = CameraDistance + Radius * 2,
                }
            );

        return rig.Add(
            new MovableCamera
            {
                moveDuration = 0.7f,
                CameraPoints =
                [
                    View(CameraPointType.Start, PosingSpot / 2 + Vector3.UnitY, from: 30, size: 4.4f),
                    View(CameraPointType.Worker, PosingSpot + Vector3.UnitY * 1.2f, from: PortraitYaw, size: 2.7f),
                    View(
                        CameraPointType.Customer,
                        Station.Of(trade).ClientHips + Vector3.UnitY * 0.7f,
                        from: clientSeenFrom,
                        size: 2.3f
                    ),
                ],
            }
        );

        CameraPointInfo View(CameraPointType type, Vector3 subject, float from, float size)
        {
            // The rotation must be set before the position, which uses the point's Up. Moving the
            // pivot down lifts the subject in the picture: for the worker by 2.7 × 0.37, about 1
            // unit.
            var point = stage.AddPoint($"view_{type}");
            point.LocalRotation = Rotations.Euler(CameraPitch, from + 180, 0);
            point.LocalPosition = subject - point.Up * size * RaisedAbovePanel;
            return new CameraPointInfo
            {
                Type = type,
                Point = point,
                Focus = size,
            };
        }
    }
}
