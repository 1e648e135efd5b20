/*
 * AppendPath first tries a clear straight line and searches only when there is none. Search works
 * on cell indices, row times Columns plus column, and leaves each reached cell's parent in visits;
 * AppendPath follows these back from the goal, skips needless bends and slides the rest closer to
 * the obstacles. The collections and goal fields are reused, so an instance can run only one
 * search at a time. Bake must follow each bake of the grid, or the jumps describe old ground.
 */
namespace Glowtown.Engine;

/// <summary>A* over the grid that jumps from corner to corner (jump point search) and straightens what it finds.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int None = -1;

    private readonly JumpTable jumps = new(grid);
    private readonly PriorityQueue<int, float> open = new();
    private readonly Dictionary<int, Visit> visits = [];
    private readonly List<Vector3> backwards = [];
    private int goal;
    private int goalColumn;
    private int goalRow;

    /// <summary>Catches up with a newly baked grid.</summary>
    public void Bake() => jumps.Bake();

    /// <summary>Adds the corners after <paramref name="from"/>, ending on <paramref name="to"/>; both lie in one region.</summary>
    public void AppendPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        if (grid.IsClear(from, to))
        {
            path.Add(to);
            return;
        }

        Search(grid.CellAt(from), grid.CellAt(to));
        backwards.Clear();
        backwards.Add(to);
        // The search must have reached the goal, or this lookup throws; hence the rule that both
        // ends lie in one region.
        for (var cell = goal; cell != None; cell = visits[cell].Parent)
            backwards.Add(grid.CentreOf(cell));
        var first = path.Count;
        AppendStraightened(from, path);
        // Leaves out the last point, which is the target. Each bend slides along its outgoing leg,
        // then its incoming one, and the next bend is seen from the result.
        for (var i = first; i < path.Count - 1; i++)
        {
            var before = i == first ? from : path[i - 1];
            path[i] = Slide(path[i], towards: path[i + 1], seenFrom: before);
            path[i] = Slide(path[i], towards: before, seenFrom: path[i + 1]);
        }
    }

    /// <summary>Pulls a bend that the grid's eight directions left in the open up to the obstacle that causes it.</summary>
    private Vector3 Slide(Vector3 corner, Vector3 towards, Vector3 seenFrom)
    {
        // Each round halves the gap, so 8 cells shrink to one in three. The corner only moves to a
        // middle that is in clear view of seenFrom.
        while (Vector3.Distance(corner, towards) > NavGrid.CellSize)
        {
            var middle = (corner + towards) / 2;
            if (grid.IsClear(seenFrom, middle))
                corner = middle;
            else
                towards = middle;
        }
        return corner;
    }

    private void AppendStraightened(Vector3 from, List<Vector3> path)
    {
        for (var next = backwards.Count - 1; next >= 0; next--)
        {
            // Tries the target first and works back towards the start. If nothing further is in
            // clear view, the next point in line is taken untested, so the loop still moves on and
            // ends on the target.
            var furthest = 0;
            while (furthest < next && !grid.IsClear(from, backwards[furthest]))
                furthest++;
            next = furthest;
            from = backwards[next];
            path.Add(from);
        }
    }

    private void Search(int start, int end)
    {
        goal = end;
        (goalRow, goalColumn) = Math.DivRem(end, grid.Columns);
        open.Clear();
        visits.Clear();
        visits[start] = new Visit(None, 0, 0, 0);
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            var visit = visits[cell];
            // A cell reached again more cheaply is queued a second time, and its older entry is
            // dropped here.
            if (visit.Closed)
                continue;
            visits[cell] = visit with { Closed = true };
            Expand(cell, visit);
        }
    }

    private void Expand(int cell, in Visit visit)
    {
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                // After a step of (1, 0) five directions remain, after (1, 1) three; the start's
                // (0, 0) allows all eight.
                var turnsBack = dx * visit.Dx < 0 || dz * visit.Dz < 0;
                if (turnsBack || (dx == 0 && dz == 0))
                    continue;
                var diagonal = dx != 0 && dz != 0;
                var steps = diagonal ? JumpDiagonally(cell, dx, dz) : JumpStraight(cell, dx, dz);
                if (steps == 0)
                    continue;
                var cost = visit.Cost + steps * (diagonal ? MathF.Sqrt(2) : 1);
                Reach(cell + steps * (dx + dz * grid.Columns), new Visit(cell, cost, dx, dz));
            }
        }
    }

    private void Reach(int cell, in Visit visit)
    {
        if (visits.TryGetValue(cell, out var known) && (known.Closed || known.Cost <= visit.Cost))
            return;
        visits[cell] = visit;
        var (row, column) = Math.DivRem(cell, grid.Columns);
        var (across, along) = (Math.Abs(goalColumn - column), Math.Abs(goalRow - row));
        // The cost over open ground, in cells: 5 across and 2 along give 5 + 0.41 * 2, about 5.83.
        // It must not exceed the true cost, or the search could settle for a longer way.
        var estimate = Math.Max(across, along) + (MathF.Sqrt(2) - 1) * Math.Min(across, along);
        open.Enqueue(cell, visit.Cost + estimate);
    }

    /// <summary>The steps to the goal or the next corner straight ahead, or 0 when there is neither.</summary>
    private int JumpStraight(int cell, int dx, int dz)
    {
        var run = jumps.Run(cell, dx, dz);
        var (row, column) = Math.DivRem(cell, grid.Columns);
        var inLine = dx != 0 ? row == goalRow : column == goalColumn;
        var toGoal = (goalColumn - column) * dx + (goalRow - row) * dz;
        // With a run of 5 or -5, a goal 3 ahead gives 3. With the goal 7 ahead, 5 gives 5 but -5
        // gives 0, as only a positive run counts as a jump of its own.
        return inLine && toGoal > 0 && toGoal <= Math.Abs(run) ? toGoal : Math.Max(run, 0);
    }

    /// <summary>The steps to the first cell from which a straight jump leads somewhere, or 0 when there is none.</summary>
    private int JumpDiagonally(int cell, int dx, int dz)
    {
        var rowStep = dz * grid.Columns;
        var steps = 0;
        // Both cells beside the diagonal must be walkable too, so that a step does not cut across
        // an obstacle's corner.
        while (grid.IsWalkable(cell + dx) && grid.IsWalkable(cell + rowStep) && grid.IsWalkable(cell + dx + rowStep))
        {
            cell += dx + rowStep;
            steps++;
            if (cell == goal || JumpStraight(cell, dx, 0) > 0 || JumpStraight(cell, 0, dz) > 0)
                return steps;
        }
        return 0;
    }

    private readonly record struct Visit(int Parent, float Cost, int Dx, int Dz, bool Closed = false);
}
