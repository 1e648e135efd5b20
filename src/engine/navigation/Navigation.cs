namespace Glowtown.Engine;

/// <summary>Questions about the walkable ground: the active <see cref="NavArea"/>s less the <see cref="NavObstacle"/>s.</summary>
public static class Navigation
{
    private static NavWorld World => Runtime.Current.NavWorld;

    /// <summary>Whether the ground under a point, at whatever height, can be walked on.</summary>
    public static bool IsWalkable(Vector3 point) => World.Grid.IsWalkable(point);

    /// <summary>Finds the nearest walkable point within a sphere; on failure it hands back the point itself.</summary>
    public static bool Sample(Vector3 point, float radius, out Vector3 nearest)
    {
        var found =
            World.Grid.TryFindNearest(point, radius, NavGrid.AnyRegion, out nearest)
            && Vector3.Distance(point, nearest) <= radius;
        if (!found)
            nearest = point;
        return found;
    }

    /// <summary>Fills <paramref name="path"/> with the corners after the start, as near to the target as one can get.</summary>
    /// <returns>Whether the path ends on the target.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> path) => World.FindPath(from, to, path);

    /// <summary>Whether an agent placed at one point would arrive at the other.</summary>
    public static bool CanReach(Vector3 from, Vector3 to) => FindPath(from, to, []);
}
