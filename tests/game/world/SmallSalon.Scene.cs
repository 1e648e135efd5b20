/*
 * Builds in code the scene in which the tests' salon is played: controllers, road, rooms, parking
 * and billboard. BuildScene hangs everything under one root and only returns it; the caller brings
 * it into play with EnterScene. AddRoom and AddParking both start from AddBuilding, which ties a
 * building to its key and plot, and then fill the building's object with points. Point places them
 * all, and its numbers are meant in the scene's own coordinates, even for a point that hangs under
 * another point.
 */
using Game;
using Game.Buildings;
using Game.Cars;
using Game.Customers;

namespace Glowtown.Tests;

// The road, the rooms and the parking.
internal sealed partial class SmallSalon
{
    private static SceneObject BuildScene()
    {
        var root = new SceneObject("Salon");
        Point(root, "floor", 0, 10).Add(new NavArea { Size = new Vector2(60, 40) });
        root.Add(new WorldController());
        root.Add(new BuildingsController());
        root.Add(new CustomersController());
        root.Add(new CarsController { busStop = Point(root, "stop", -6, -2, yaw: 90) });
        root.Add(
            new WorldObjectInfo
            {
                CustomerRespawn = Point(root, "respawn", -6, 8),
                CustomerExit = Point(root, "way out", -6, 6),
                SalonEnter = Point(root, "door", -6, 10),
            }
        );
        root.Add(
            new Road
            {
                Resp = Point(root, "start", -20, 0, yaw: 90),
                ParkingEnter = Point(root, "turn off", 0, 0, yaw: 90),
                ParkingExit = Point(root, "turn on", 27, 0, yaw: 90),
                Exit = Point(root, "end", 35, 0, yaw: 90),
            }
        );

        // Rooms start 4 apart and each post takes one unit of z, so the three workers of the room
        // at z = 14 stand at 14, 15 and 16. A fifth would land on z = 18, the first post of the
        // next room.
        AddRoom(root, Nails, z: 18, workers: 3);
        AddRoom(root, Hair, z: 14, workers: 3);
        AddRoom(root, Desk, z: 10, workers: 1);
        AddParking(root);
        var billboard = AddBuilding(root, Billboard, new AdvertisementObject());
        billboard.availableBillboardUpgrade = billboard.Owner.AddChild("light");
        return root;
    }

    private static T AddBuilding<T>(SceneObject root, string key, T building)
        where T : BuildingObject
    {
        // Key and platform are set before the building joins its object, so both are there from
        // the moment it is added. The plot is a sibling of that object, not a child.
        building.Key = key;
        building.Platform = root.AddChild($"{key} plot").Add(new BuildingPlatform());
        return root.AddChild(key).Add(building);
    }

    /// <summary>
    /// Along x a room runs from the work places at -14 over the seats at -12 and -11 and the
    /// standing places at -10 and -9 to the entrance at -8.
    /// </summary>
    private static void AddRoom(SceneObject root, string key, float z, int workers)
    {
        var building = AddBuilding(root, key, new BuildingObject());
        var room = building.Owner;
        building.enter = Point(room, "enter", -8, z);
        // Workers has to be filled first: the queue and the animator below both read their points
        // from it.
        building.Workers =
        [
            .. Enumerable.Range(0, workers).Select(i => AddPost(room.AddChild($"post {i}"), -14, z + i)),
        ];
        room.Add(
            new QueueWithSeats
            {
                interactPoints = [.. building.Workers.Select(post => post.Point)],
                seats =
                [
                    new() { Point = Point(room, "seat", -12, z + 1) },
                    new() { Point = Point(room, "seat", -11, z + 1) },
                ],
                queuePlaces = room.Add(new Waypoints { Points = [new(-10, 0, z), new(-9, 0, z)] }),
            }
        );
        // The names handed over are those of the post objects, "post 0" to "post 2", because a
        // place hangs directly under its post. The desk, with one worker, gets no animator.
        if (workers > 1)
            room.Add(
                new Animator
                {
                    Graph = new AnimatorGraph().ShowFirst(
                        "Workers",
                        building.Workers.Select(post => post.Point.Parent!.Name)
                    ),
                }
            );
    }

    private static BuildingObject.WorkerPoint AddPost(SceneObject post, float x, float z) =>
        new() { Worker = Point(post, "worker", x - 1, z).Add(new Worker()), Point = Point(post, "place", x, z) };

    private static void AddParking(SceneObject root)
    {
        var parking = AddBuilding(root, Lot, new ParkingObject());
        var lot = parking.Owner;
        parking.enter = Point(lot, "gate", 0, 24);
        parking.placeCounter = Part<WorldText>(parking);
        parking.availableParkingUpgrade = lot.AddChild("light");
        // No field here receives these points or those of the lines, so name and parent are all
        // that marks them. Keep the spelling, down to the capital in "Exit".
        Point(lot, "Exit", 27, 5, yaw: 180);
        Point(lot, "vipplace", 5, 3.5f, yaw: 90);
        Point(Point(lot, "empty", 12, 5), "exit", 12, 8, yaw: 90);

        // With x = 6 the places lie at x = 8.5 and z = 17, 15, 13 and 11, beside the lane that
        // leads from z = 24 down to the exit at z = 5.
        foreach (var x in (float[])[6, 14])
        {
            var line = Point(lot, $"Line {x}", x, 24, yaw: 180);
            for (var i = 0; i < 4; i++)
                Point(line, "place", x + 2.5f, 17 - 2 * i, yaw: 90);
            Point(line, "exit", x, 5, yaw: 90);
        }

        var garage = lot.AddChild("garage");
        garage.Add(
            new UndergroundParking
            {
                enter = Point(garage, "enter", 22, 24, yaw: 180),
                downPoint = Point(garage, "down", 22, 20, yaw: 180),
                place = Point(garage, "place", 22, 15, yaw: 180),
                upPoint = Point(garage, "up", 22, 10, yaw: 180),
                exit = Point(garage, "exit", 22, 5, yaw: 90),
                customerResp = Point(garage, "stairs", -3, 22),
                parking = garage.AddChild("ramp"),
                grass = garage.AddChild("grass"),
            }
        );
    }

    /// <summary>
    /// Yaw turns about the vertical axis: 90 looks along +x, as the road runs, and 180 looks
    /// towards the road.
    /// </summary>
    private static SceneObject Point(SceneObject parent, string name, float x, float z, float yaw = 0)
    {
        var point = parent.AddChild(name);
        point.Position = new Vector3(x, 0, z);
        point.EulerAngles = new Vector3(0, yaw, 0);
        return point;
    }

    private static T Template<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    private static T Part<T>(Component whole)
        where T : Component, new() => whole.Owner.AddChild(typeof(T).Name).Add(new T());
}
