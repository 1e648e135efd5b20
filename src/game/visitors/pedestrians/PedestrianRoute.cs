/*
 * Copies the waypoints once at the start, spreads the first pedestrians over random points of the
 * route, and launches later ones from its beginning. Each pedestrian gets NextStep as its
 * callback, which either retires it to inactive for reuse or sends it off again. A launched
 * pedestrian stays in active until it is retired, and the size of that list decides whether the
 * timer runs.
 */
using Velmora.Helpers.Extensions;

namespace Game.Customers;

/// <summary>Keeps a few pedestrians walking along the <see cref="Waypoints"/> of its own object.</summary>
public sealed class PedestrianRoute : Component
{
    public enum RouteType
    {
        OneWay = 0,
        Circle = 1,
        PingPong = 2,
    }

    private const float Accuracy = 0.5f;
    private const float LineLift = 0.2f;

    internal int maxPedestrians = 1;

    /// <summary>Least and most seconds between two new pedestrians.</summary>
    internal Vector2 interval = new(10, 30);

    internal RouteType routeType;
    internal Pedestrian[] pedestriansTemplates = [];

    /// <summary>Mark the route in a designer's view.</summary>
    internal bool showLines = true;

    internal Color lineColor = new(0, 0, 1, 1);

    private readonly List<Pedestrian> inactive = [];
    private readonly List<Pedestrian> active = [];
    private Vector3[] route = [];
    private float timer;

    public void DrawMarkers(IMarkerPainter painter)
    {
        if (!showLines || Owner.Get<Waypoints>()?.Points is not { } points)
            return;

        var lift = Vector3.UnitY * LineLift;
        for (var i = 1; i < points.Count; i++)
            painter.Line(points[i - 1] + lift, points[i] + lift, lineColor);
    }

    protected override void OnStart()
    {
        route = [.. Require<Waypoints>().Points];
        // The last point is no start, since Launch reads two points of its way: five points give
        // starts 0 to 3, and start 3 still leaves the stretch from 3 to 4.
        var starts = Enumerable.Range(0, route.Length - 1).ToList();
        for (var i = 0; i < maxPedestrians; i++)
        {
            var start = starts.GetRandom();
            // Taken out so that two pedestrians do not begin at the same point.
            starts.Remove(start);
            Launch(route[start..]);
        }
        RestartTimer();
    }

    protected override void OnUpdate()
    {
        // Only OneWay takes pedestrians out of active, so the countdown serves that type once the
        // route is full.
        if (active.Count >= maxPedestrians)
            return;

        timer -= Time.Delta;
        if (timer >= 0)
            return;

        RestartTimer();
        Launch(route);
    }

    private void RestartTimer() => timer = Rng.Range(interval.X, interval.Y);

    private void Launch(Vector3[] way)
    {
        var pedestrian = GetPedestrian();
        active.Add(pedestrian);
        pedestrian.Show(way[0], way[1] - way[0]);
        pedestrian.MoveTo(way, NextStep, Accuracy);
    }

    private Pedestrian GetPedestrian()
    {
        if (inactive.Count == 0)
            return pedestriansTemplates.GetRandom()!.Copy();

        var pedestrian = inactive[0];
        inactive.RemoveAt(0);
        return pedestrian;
    }

    private void NextStep(Pedestrian pedestrian)
    {
        if (routeType == RouteType.OneWay)
        {
            pedestrian.Hide();
            active.Remove(pedestrian);
            inactive.Add(pedestrian);
            RestartTimer();
            return;
        }

        var position = pedestrian.Owner.Position;
        // Nearer to the last point than to the first means the way back is due. The reversed copy
        // leaves route itself in order, and its first point, already within Accuracy, is skipped
        // at once. A Circle walker heads straight from the last point to the first.
        var turnBack =
            routeType == RouteType.PingPong
            && Vector3.DistanceSquared(position, route[0]) > Vector3.DistanceSquared(position, route[^1]);
        pedestrian.MoveTo(turnBack ? [.. Enumerable.Reverse(route)] : route, NextStep, Accuracy);
    }
}
