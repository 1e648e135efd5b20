/*
 * Assembles a service room as a tree of scene objects with its components and returns the
 * BuildingObject that ties them together. Build makes the workplaces first, because both the queue
 * and the BuildingObject need their service points, then adds furniture, obstacles, queue, effects
 * and animation. Positions come from RoomPlan, models from Furnishings and object names from
 * RoomAnimation. The names matter: the animation clips find their parts by them. All positions are
 * local to the room, so that it can be moved and turned as a whole.
 */
using Game.Buildings;
using Game.Customers;
using PartType = Game.Buildings.BuildingObject.PartType;

namespace Glowtown.Content;

/// <summary>Builds the five service rooms, ready to be placed in a world at any quarter turn.</summary>
internal static class DepartmentRooms
{
    /// <summary>The zoom at which the camera shows a room.</summary>
    public const float Zoom = 11;

    /// <param name="number">1 hair, 2 nails, 3 make-up, 4 massage, 5 spa.</param>
    public static BuildingObject Build(int number)
    {
        // The number counts from 1 and the Trade values from 0, so 1 becomes (Trade)0. The cast
        // does not check its range: a number outside 1 to 5 would give an undefined trade, which
        // the switches treat as their default case.
        var trade = (Trade)(number - 1);
        var room = new SceneObject($"department_{number}");
        var posts = Enumerable.Range(0, RoomPlan.Places).Select(place => AddWorkplace(room, trade, place)).ToArray();
        var parts = Furnish(room, trade);
        AddObstacles(room, trade);
        AddQueue(room, posts);
        RoomEffects.AddTip(room);
        // The box is 1 high with its centre at 0.5, so it stands on the floor and covers the full
        // 9 by 8 plan.
        room.Add(new BoxCollider { Center = Vector3.UnitY * 0.5f, Size = new(RoomPlan.Width, 1, RoomPlan.Depth) });
        room.Add(new Animator { Graph = RoomAnimation.Graph });

        return room.Add(
            new BuildingObject
            {
                Key = room.Name,
                enter = room.AddPoint("enter", RoomPlan.Entrance),
                center = room.AddPoint("center"),
                managerPoint = RoomPlan.Manager.AddTo(room, "manager_point"),
                cameraFocusSize = Zoom,
                Workers = posts,
                partPoints = parts,
                UpgradeEffects = RoomEffects.AddUpgradeEffects(room, trade),
                CustomerEffectPart = HumanoidVisualObject.PartType.Head,
                CustomerServicedEffect = RoomEffects.Served(),
            }
        );
    }

    /// <summary>
    /// Three nested objects carry three separate animations: the room's graph shows or hides the
    /// workplace, its build clip scales the figure, and the workplace's own Arrival clip scales the
    /// worker by name. Merging two levels would make their animations fight over one object. The
    /// service point hangs under the workplace and so turns with the station.
    /// </summary>
    private static BuildingObject.WorkerPoint AddWorkplace(SceneObject room, Trade trade, int place)
    {
        var station = Station.Of(trade);
        var workplace = RoomPlan.StationAt(trade, place).AddTo(room, RoomAnimation.Workplace(place));
        var worker = Staff.Worker(trade, place);
        workplace.AddChild(RoomAnimation.Figure(place)).AddChild(worker.Owner);
        workplace.Add(new NavObstacle { Center = station.WorkerPosition, Size = new Vector2(0.1f) });
        workplace.Add(new Animator { Graph = RoomAnimation.Arrival(worker.Owner.Name) });
        return new() { Worker = worker, Point = workplace.AddPoint("service_point", station.ServicePoint) };
    }

    /// <summary>
    /// Returns the anchor points of each exchangeable part, in the order of Furnishings.Parts. Each
    /// anchor gets its placement and animation name here, while the model, at first in the house
    /// style of the trade, is only a child. The cabinet gets no PartPoint and so is not among the
    /// exchangeable parts.
    /// </summary>
    private static BuildingObject.PartPoint[] Furnish(SceneObject room, Trade trade)
    {
        var cabinet = RoomPlan.Cabinet.AddTo(room, RoomAnimation.Cabinet);
        cabinet.AddChild(Furnishings.Cabinet(trade).Template());
        RoomEffects.AddBuildingDust(room);

        return
        [
            .. Furnishings.Parts.Select(part => new BuildingObject.PartPoint { Type = part, Points = AddPoints(part) }),
        ];

        SceneObject[] AddPoints(PartType part) =>
            [.. Furnishings.PlacesOf(part, trade).Select((at, index) => AddPoint(part, at, index))];

        SceneObject AddPoint(PartType part, Placement at, int index)
        {
            var point = at.AddTo(room, RoomAnimation.Part(part, index));
            point.AddChild(Furnishings.Of(part, trade, InteriorStyles.HouseStyleOf(trade)).Template());
            return point;
        }
    }

    // Every style of a part fits one footprint, so that redecorating never shuts anybody in.
    private static void AddObstacles(SceneObject room, Trade trade)
    {
        var obstacles = room.AddChild("obstacles");
        // The third value, a share of the height, does not matter for a flat footprint. Length
        // runs along the wall's own x axis, which is why Block must apply the placement's turn as
        // well.
        foreach (var (middle, length, _) in RoomPlan.Walls)
            Block(middle, new(length, RoomPlan.WallThickness));
        foreach (var sofa in RoomPlan.Sofas)
            Block(sofa, new(RoomPlan.SofaWidth + 0.2f, 0.6f));
        // Plants are turned by odd angles such as 200 degrees for looks; dropping the yaw keeps
        // their square footprints in line with the room.
        foreach (var plant in RoomPlan.Plants)
            Block(plant with { Yaw = 0 }, new(0.3f));
        Block(RoomPlan.Cabinet, new(2, 0.35f));
        Block(RoomPlan.Centrepiece, new(0.9f));

        // The offset runs along the station's own z axis, since a station's origin is at the
        // client and not in the middle of its footprint. For nails the block is 0.9 by 1.3 with
        // its centre 0.3 ahead.
        var (size, ahead) = WorkStations.FootprintOf(trade);
        for (var place = 0; place < RoomPlan.Places; place++)
            Block(RoomPlan.StationAt(trade, place), size, ahead);

        void Block(Placement at, Vector2 footprint, float offset = 0) =>
            at.AddTo(obstacles, "obstacle").Add(new NavObstacle { Center = Vector3.UnitZ * offset, Size = footprint });
    }

    /// <summary>
    /// Gives the queue two standing places and two seats on each sofa. Seats lie 1.06 / 2 = 0.53
    /// either side of a sofa's middle, so the sofa at x = 2.42 has them at 1.89 and 2.95. The
    /// offset is added in room axes, without regard to yaw, and therefore only suits sofas that are
    /// not turned.
    /// </summary>
    private static void AddQueue(SceneObject room, BuildingObject.WorkerPoint[] posts)
    {
        var seats =
            from sofa in RoomPlan.Sofas
            from side in (float[])[-0.5f, 0.5f]
            select sofa.Position + new Vector3(side * RoomPlan.SeatSpacing, 0, Station.SeatSetBack);

        // The points are copied into a collection of this room's own and are still local.
        // LocalWaypoints, on the same object, requires this component and replaces them with world
        // positions when it is created.
        var standingPlaces = room.Add(new Waypoints { Points = [.. RoomPlan.StandingPlaces] });
        room.Add(new LocalWaypoints());
        room.Add(
            new QueueWithSeats
            {
                interactPoints = Array.ConvertAll(posts, post => post.Point),
                queuePlaces = standingPlaces,
                queueStayAnimationName = PersonStates.Queue,
                seats =
                [
                    .. seats.Select(
                        (seat, index) =>
                            new QueueWithSeats.SeatInfo
                            {
                                Point = room.AddPoint($"sitpoint_{index}", seat),
                                AnimationName = PersonStates.Sit,
                            }
                    ),
                ],
            }
        );
    }
}
