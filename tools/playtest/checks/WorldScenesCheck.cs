/*
 * Builds the scene of each configured world and compares it with the building settings and with
 * what can be walked to. MistakesIn leaves only the parts with navigation shapes active, enters
 * the scene, brings the buildings to their full state and runs two frames; only then does it count
 * buildings and test the points that the PointsOf overloads gather. CanReach tests each point from
 * the salon's entrance.
 */
using Game;
using Game.Buildings;
using Game.Cars;
using Game.Customers;

namespace Glowtown.Playtest;

/// <summary>A world's scene must hold every building, and people must be able to walk to every point that they are sent to.</summary>
internal sealed class WorldScenesCheck : IContentCheck
{
    /// <summary>
    /// content.Scenes only tells whether the name exists; the scene examined comes from a
    /// BuildScene call of its own, as MistakesIn destroys what it is given.
    /// </summary>
    public IEnumerable<string> Run(LoadedContent content) =>
        from world in Data.World.Worlds.Instance.worlds
        from mistake in content.Scenes.ContainsKey(world.Scene)
            ? MistakesIn(content.Game, content.Game.Runtime.Catalog.BuildScene(world.Scene))
            : ["there is no such scene"]
        select $"scene {world.Scene}: {mistake}";

    /// <summary>Runs the scene's ground and buildings without its rules, and destroys it.</summary>
    public static List<string> MistakesIn(GameDriver game, SceneObject scene)
    {
        var site = scene.GetInChildren<WorldObjectInfo>()!;
        var busStop = scene.GetInChildren<CarsController>()!.BusStop;
        var buildings = site.Owner.GetAllInChildren<BuildingObject>(includeInactive: true);
        foreach (var part in scene.Children.Where(part => part.GetInChildren<NavShape>(includeInactive: true) is null))
            part.SetActive(false);

        scene.EnterScene();
        buildings.ForEach(BuildInFull);
        game.Frame(2);

        // This query is lazy: the buildings' points are read while the list below is filled, after
        // the two frames and before DestroyNow.
        var points = buildings.SelectMany(PointsOf).Concat(PointsOf(site, busStop));
        // Inactive buildings count too, and both none and two of a name are mistakes.
        List<string> mistakes =
        [
            .. from info in Data.World.Buildings.Instance.buildingsInfos.buildings
            where buildings.Count(building => building.Key == info.Name) != 1
            select $"needs exactly one \"{info.Name}\"",
            .. from point in points
            where !CanReach(site.SalonEnter.Position, point)
            select $"{point.Name} at {point.Position:F2} cannot be reached",
        ];
        scene.DestroyNow();
        return mistakes;
    }

    private static void BuildInFull(BuildingObject building)
    {
        building.Owner.SetActive(true);
        building.Platform?.State = BuildingPlatform.VisualState.Active;
        building.Animator?.SetInt("Workers", building.Workers.Length);
        building.Animator?.Play("Instant");
        (building as ParkingObject)?.RefreshPlaces(int.MaxValue);
    }

    /// <summary>
    /// The path is sought to the ground found within Slack of the point, so a point with no ground
    /// that near fails at once.
    /// </summary>
    private static bool CanReach(Vector3 door, Point point) =>
        Navigation.Sample(point.Position, point.Slack, out var ground) && Navigation.CanReach(door, ground);

    private static IEnumerable<Point> PointsOf(WorldObjectInfo site, SceneObject busStop) =>
        [
            At(site.CustomerRespawn),
            At(site.CustomerExit),
            new("the bus's door", busStop.Position + busStop.Right * 0.5f, Slack: 0.5f),
        ];

    /// <summary>
    /// Parking and advertisement return early, so their queue and workers are not tested. The
    /// variable lot has the type ParkingObject, which picks the overload for it; passing building
    /// there would call this method again without end.
    /// </summary>
    private static IEnumerable<Point> PointsOf(BuildingObject building)
    {
        // The general manager only comes near to have a look.
        if (building is ParkingObject or AdvertisementObject)
            return [At(building.Center) with { Slack = 1 }, .. building is ParkingObject lot ? PointsOf(lot) : []];

        var queue = building.Queue;
        SceneObject?[] marks =
        [
            building.Enter,
            building.managerPoint,
            .. building.Workers.Select(post => post.Point),
            .. (queue as QueueWithSeats)?.seats.Select(seat => seat.Point) ?? [],
        ];
        var standing = queue?.queuePlaces?.Points.Select(place => new Point(
            $"a place in the line of {building.Key}",
            place
        ));
        // OfType drops the marks that are null, so a building without an entrance or manager point
        // just adds fewer points.
        return [.. marks.OfType<SceneObject>().Select(At), .. standing ?? []];
    }

    private static IEnumerable<Point> PointsOf(ParkingObject lot) =>
        [
            .. from line in lot.Lines
            from place in line.Points
            select new Point(place.Path, place.Position + place.Forward * CustomerCar.CustomerDistance),
            new(lot.VipPlace.Path, lot.VipPlace.Position + lot.VipPlace.Right),
            At(lot.UndergroundCustomerPlace),
        ];

    private static Point At(SceneObject mark) => new(mark.Path, mark.Position);

    /// <param name="Slack">How far from walkable ground the point may lie.</param>
    private sealed record Point(string Name, Vector3 Position, float Slack = 0.05f);
}
