namespace Game.Customers;

/// <summary>A designer's aid that moves its object onto the nearest walkable ground.</summary>
public sealed class NavmeshPlacer : NavmeshProbe
{
    public void Place()
    {
        if (TryGetNavmeshPoint(Owner.Position, out var point))
            Owner.Position = point;
        else
            Log.Error($"No close navmesh point at {Owner.Position:F2}");
    }
}
