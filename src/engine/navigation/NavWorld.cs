/*
 * Shapes that come, go or move only mark the ground stale, and the rebuild waits until something
 * reads Grid, so several changes in a row cost one bake. Step looks for moved shapes first and
 * then advances the crowd. FindPath snaps both ends to the grid, picks an end that can be reached
 * and leaves the corners between to the PathFinder, which shares this grid and must be baked after
 * it.
 */
namespace Glowtown.Engine;

/// <summary>The scene's walkable ground, baked anew when it is next needed after a change, and the agents on it.</summary>
internal sealed class NavWorld
{
    /// <summary>How far off the ground a target may be and still be stepped onto: a seat, say.</summary>
    private const float LastStep = 0.75f;

    private const int ShapesWatchedPerFrame = 8;

    private readonly List<NavShape> shapes = [];
    /// <summary>
    /// Holds one footprint per shape, at the same index as in shapes, but only while the ground is
    /// not stale.
    /// </summary>
    private readonly List<Footprint> baked = [];
    private readonly List<Footprint> floors = [];
    private readonly List<Footprint> obstacles = [];
    private readonly NavGrid grid = new();
    private readonly PathFinder finder;
    private bool stale = true;
    private int watched;

    public NavWorld() => finder = new PathFinder(grid);

    public Crowd Crowd { get; } = new();

    /// <summary>Goes up with every change of the ground.</summary>
    public int Version { get; private set; }

    public NavGrid Grid
    {
        get
        {
            if (stale)
                Bake();
            return grid;
        }
    }

    public void SetPresent(NavShape shape, bool present)
    {
        if (present == shapes.Contains(shape))
            return;
        if (present)
            shapes.Add(shape);
        else
            shapes.Remove(shape);
        Invalidate();
    }

    private void Invalidate()
    {
        stale = true;
        Version++;
    }

    public void Step()
    {
        WatchForMoves();
        if (Time.Delta > 0)
            Crowd.Step(Time.Delta);
    }

    /// <inheritdoc cref="Navigation.FindPath"/>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        // Reading the property bakes stale ground first, so the field can be used directly in the
        // rest of the method.
        if (!Grid.TryFindNearest(from, NavAgent.SnapRadius, NavGrid.AnyRegion, out var start))
            return false;
        if (!grid.IsWalkable(from))
            path.Add(start);

        var region = grid.RegionAt(start);
        var arrives = grid.TryFindNearest(to, LastStep, NavGrid.AnyRegion, out var end) && grid.RegionAt(end) == region;
        // A target out of reach is swapped for the nearest point, at any distance, in the start's
        // own region, as the PathFinder needs both ends in one region.
        if (!arrives)
            grid.TryFindNearest(to, float.PositiveInfinity, region, out end);
        finder.AppendPath(start, end, path);
        if (arrives && !grid.IsWalkable(to))
            path.Add(to with { Y = end.Y });
        return arrives;
    }

    private void WatchForMoves()
    {
        // Stops once stale, since baked may then no longer line up with shapes. With 20 shapes, a
        // full round takes three frames.
        for (var i = 0; i < ShapesWatchedPerFrame && !stale && shapes.Count > 0; i++)
        {
            watched = (watched + 1) % shapes.Count;
            if (!shapes[watched].Footprint.IsCloseTo(baked[watched]))
                Invalidate();
        }
    }

    private void Bake()
    {
        baked.Clear();
        floors.Clear();
        obstacles.Clear();
        foreach (var shape in shapes)
        {
            baked.Add(shape.Footprint);
            (shape is NavArea ? floors : obstacles).Add(baked[^1]);
        }
        grid.Bake(floors, obstacles);
        finder.Bake();
        stale = false;
    }
}
