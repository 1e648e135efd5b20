using Game.Customers;

namespace Glowtown.Content;

/// <summary>Turns the waypoints of its object from local into world positions, once the object has its place.</summary>
internal sealed class LocalWaypoints : Component
{
    protected override void OnCreate()
    {
        var waypoints = Owner.Require<Waypoints>();
        waypoints.Points = waypoints.Points.ConvertAll(Owner.ToWorldPoint);
    }
}
