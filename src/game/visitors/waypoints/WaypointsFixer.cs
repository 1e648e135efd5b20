namespace Game.Customers;

/// <summary>A designer's aid that finds walkable ground for waypoints.</summary>
public sealed class WaypointsFixer : NavmeshProbe
{
    /// <summary>Leaves the waypoints as they are: routes are placed by hand.</summary>
    public void SetWaypoints() { }
}
