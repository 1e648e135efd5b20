/*
 * Turns floor and obstacle rectangles into a grid of cells and answers questions about walkable
 * ground, nearest points and clear lines. Bake sizes the grid, stamps floors and then obstacles,
 * and finally numbers the connected regions. The queries read the resulting regions and heights,
 * which share one cell index, so Bake has to run before any of them. In 2D vectors here, Y holds
 * the world z.
 */
namespace Glowtown.Engine;

/// <summary>The ground cut into small square cells, each blocked or part of one connected walkable region.</summary>
/// <remarks>Cells are numbered row by row. The outermost ones are always blocked, so neighbours need no bounds check.</remarks>
internal sealed class NavGrid
{
    public const float CellSize = 0.2f;

    /// <summary>Stands for "whichever region" in a search.</summary>
    public const int AnyRegion = -1;

    /// <summary>
    /// Zero, so that a new or cleared array starts out fully blocked.
    /// </summary>
    private const int Blocked = 0;
    /// <summary>
    /// Exists only during a bake, between stamping and labelling. It differs from Blocked, so
    /// stamped cells already count as walkable. None is left afterwards, so it cannot be confused
    /// with AnyRegion in a search.
    /// </summary>
    private const int Unlabelled = -1;

    // Gaps shut in between furniture would trap whoever is snapped into them.
    private const int SmallestRegion = 25;

    // Keeps a sampled point clear of its cell's edge, where rounding could put it in the neighbour.
    private const float Inset = 0.002f;

    /// <summary>
    /// Serves as both the queue of the flood fill and the list of cells in the region being filled.
    /// </summary>
    private readonly List<int> flood = [];
    /// <summary>
    /// Per cell, 0 for blocked or the number of its region, from 1 up; numbers may have gaps.
    /// </summary>
    private int[] regions = [];
    private float[] heights = [];
    private Vector2 origin;

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public int CellCount => Columns * Rows;

    public void Bake(List<Footprint> floors, List<Footprint> obstacles)
    {
        Cover(floors);
        // The last stamp on a cell wins, so obstacles have to come after floors.
        foreach (var floor in floors)
            Stamp(floor, Unlabelled);
        foreach (var obstacle in obstacles)
            Stamp(obstacle, Blocked);
        LabelRegions();
    }

    public bool IsWalkable(int cell) => regions[cell] != Blocked;

    public bool IsWalkable(Vector3 point) => IsWalkable(CellAt(point));

    public int RegionAt(Vector3 point) => regions[CellAt(point)];

    /// <summary>The cell under a point; beyond the grid, the nearest cell of its blocked rim.</summary>
    public int CellAt(Vector3 point) => RowAt(point.Z) * Columns + ColumnAt(point.X);

    public Vector3 CentreOf(int cell)
    {
        var centre = CentreOf(cell % Columns, cell / Columns);
        return new Vector3(centre.X, heights[cell], centre.Y);
    }

    /// <summary>The point at the height of the floor under it, or unchanged where there is none.</summary>
    public Vector3 OnFloor(Vector3 point)
    {
        var cell = CellAt(point);
        return IsWalkable(cell) ? point with { Y = heights[cell] } : point;
    }

    /// <summary>Finds the walkable point of a region that is horizontally nearest, within a radius.</summary>
    public bool TryFindNearest(Vector3 point, float radius, int region, out Vector3 nearest)
    {
        nearest = OnFloor(point);
        // A point already in the region keeps its x and z and only takes the floor's height. When
        // the search fails, this same starting value is what the caller gets.
        if (Belongs(CellAt(point), region))
            return true;

        var (column, row) = (ColumnAt(point.X), RowAt(point.Z));
        var flat = new Vector2(point.X, point.Z);
        var best = radius;
        var found = false;
        // A cell in a ring lies at least ring - 1 cells away, so the search ends once that exceeds
        // the best distance. With a best of 0.5, ring 3 (at least 0.4) is still searched and ring
        // 4 (at least 0.6) is not.
        for (var ring = 1; ring < Math.Max(Columns, Rows) && (ring - 1) * CellSize <= best; ring++)
        {
            for (var z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, Rows - 1); z++)
            {
                // The top and bottom rows of the ring are walked in full, the rows between only at
                // their two ends.
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    // Columns off the grid are skipped rather than clamped, because a moved start
                    // would upset the stride.
                    if (x < 0 || x >= Columns || !Belongs(z * Columns + x, region))
                        continue;
                    var candidate = ClampToCell(flat, x, z);
                    var distance = Vector2.Distance(candidate, flat);
                    if (distance <= best)
                        (best, found, nearest) = (
                            distance,
                            true,
                            new(candidate.X, heights[z * Columns + x], candidate.Y)
                        );
                }
            }
        }
        return found;
    }

    /// <summary>Whether the straight line between two walkable points crosses walkable cells only.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (column, row) = (ColumnAt(from.X), RowAt(from.Z));
        // Counting the crossings beforehand makes the walk end in the target's cell, whatever
        // rounding does to the shares.
        var (columnsLeft, rowsLeft) = (Math.Abs(ColumnAt(to.X) - column), Math.Abs(RowAt(to.Z) - row));
        var (nextColumn, perColumn) = Crossings((from.X - origin.X) / CellSize - column, to.X - from.X);
        var (nextRow, perRow) = Crossings((from.Z - origin.Y) / CellSize - row, to.Z - from.Z);
        var cell = row * Columns + column;
        while (columnsLeft + rowsLeft > 0)
        {
            // Crosses whichever edge comes first along the line, one axis at a time. An axis with
            // no crossings left is not compared, so its share may be infinite or not a number.
            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
            {
                cell += to.X > from.X ? 1 : -1;
                nextColumn += perColumn;
                columnsLeft--;
            }
            else
            {
                cell += to.Z > from.Z ? Columns : -Columns;
                nextRow += perRow;
                rowsLeft--;
            }
            if (!IsWalkable(cell))
                return false;
        }
        return true;
    }

    /// <summary>At what share of a line it first crosses a cell edge along one axis, and how often after that.</summary>
    private static (float First, float Every) Crossings(float withinCell, float length)
    {
        // For a length of 1 starting a quarter into a cell, the crossings come at 0.15, 0.35, 0.55
        // and so on; in the opposite direction the first is at 0.05. A length of zero gives
        // infinity.
        var every = CellSize / MathF.Abs(length);
        return ((length > 0 ? 1 - withinCell : withinCell) * every, every);
    }

    private bool Belongs(int cell, int region) => region == AnyRegion ? IsWalkable(cell) : regions[cell] == region;

    /// <summary>
    /// Clamping puts points beyond the grid into its rim; it needs at least one column, as
    /// Math.Clamp throws when its limits cross.
    /// </summary>
    private int ColumnAt(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 0, Columns - 1);

    private int RowAt(float z) => Math.Clamp((int)((z - origin.Y) / CellSize), 0, Rows - 1);

    private Vector2 CentreOf(int column, int row) => origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    private Vector2 ClampToCell(Vector2 point, int column, int row)
    {
        var centre = CentreOf(column, row);
        var half = new Vector2(CellSize / 2 - Inset);
        return Vector2.Clamp(point, centre - half, centre + half);
    }

    private void Cover(List<Footprint> floors)
    {
        // Without floors this leaves a tiny grid that is all blocked, so queries still work and
        // find nothing.
        var min = floors.Count > 0 ? floors[0].Min : Vector2.Zero;
        var max = min;
        foreach (var floor in floors)
            (min, max) = (Vector2.Min(min, floor.Min), Vector2.Max(max, floor.Max));

        // Aligns the grid to whole multiples of the cell size and adds a rim cell on each side.
        // Floors from 0 to 0.9 give an origin of -0.2 and 7 columns: five over the floor and two
        // of rim.
        origin = new Vector2(MathF.Floor(min.X / CellSize) - 1, MathF.Floor(min.Y / CellSize) - 1) * CellSize;
        Columns = (int)MathF.Ceiling((max.X - origin.X) / CellSize) + 1;
        Rows = (int)MathF.Ceiling((max.Y - origin.Y) / CellSize) + 1;
        // Old heights may stay, since the first floor stamped on a blocked cell overwrites its
        // height.
        if (regions.Length == CellCount)
            Array.Clear(regions);
        else
            (regions, heights) = (new int[CellCount], new float[CellCount]);
    }

    private void Stamp(in Footprint shape, int mark)
    {
        var (firstColumn, lastColumn) = (ColumnAt(shape.Min.X), ColumnAt(shape.Max.X));
        var (firstRow, lastRow) = (RowAt(shape.Min.Y), RowAt(shape.Max.Y));
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                if (!shape.Contains(CentreOf(column, row)))
                    continue;
                var cell = row * Columns + column;
                // Has to read the old mark before the next line replaces it. Overlapping floors at
                // 0 and 0.3 give 0.3 in either order.
                heights[cell] = IsWalkable(cell) ? MathF.Max(heights[cell], shape.Centre.Y) : shape.Centre.Y;
                regions[cell] = mark;
            }
        }
    }

    private void LabelRegions()
    {
        var count = 0;
        for (var cell = 0; cell < regions.Length; cell++)
        {
            if (regions[cell] != Unlabelled)
                continue;
            Flood(cell, ++count);
            // With cells of 0.2, 25 of them cover one square unit. A smaller pocket is blocked
            // again and its number is not reused.
            if (flood.Count < SmallestRegion)
            {
                foreach (var pocket in flood)
                    regions[pocket] = Blocked;
            }
        }
    }

    private void Flood(int seed, int region)
    {
        flood.Clear();
        Claim(seed, region);
        // The list grows while it is read, so the loop ends when no cell has an unclaimed
        // neighbour. Only straight neighbours count: cells that touch just at a corner do not
        // connect.
        for (var i = 0; i < flood.Count; i++)
        {
            var cell = flood[i];
            Claim(cell - 1, region);
            Claim(cell + 1, region);
            Claim(cell - Columns, region);
            Claim(cell + Columns, region);
        }
    }

    private void Claim(int cell, int region)
    {
        // Blocked cells stop the flood, and the blocked rim keeps neighbour indices inside the
        // array. Marking a cell as it is queued keeps it from being queued twice.
        if (regions[cell] != Unlabelled)
            return;
        regions[cell] = region;
        flood.Add(cell);
    }
}
