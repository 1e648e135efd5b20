namespace Glowtown.Engine;

/// <summary>For every cell and each of the four straight directions, how far it is to the next corner or wall.</summary>
/// <remarks>A corner is a cell beside which an obstacle has just ended: the only place where a best path turns.</remarks>
internal sealed class JumpTable(NavGrid grid)
{
    private short[] runs = [];

    /// <summary>Positive: the steps to the next corner. Otherwise minus the free steps before a wall.</summary>
    public int Run(int cell, int dx, int dz) => runs[Index(cell, dx, dz)];

    public void Bake()
    {
        if (runs.Length != grid.CellCount * 4)
            runs = new short[grid.CellCount * 4];

        // Each cell builds on the one ahead of it, so that one has to be measured first.
        for (int low = 0, high = grid.CellCount - 1; high >= 0; low++, high--)
        {
            if (grid.IsWalkable(low))
            {
                Measure(low, -1, 0);
                Measure(low, 0, -1);
            }
            if (grid.IsWalkable(high))
            {
                Measure(high, 1, 0);
                Measure(high, 0, 1);
            }
        }
    }

    private static int Index(int cell, int dx, int dz) => cell * 4 + (dx != 0 ? dx + 1 : dz + 2);

    private static int Lengthen(int run) => run > 0 ? run + 1 : run - 1;

    private void Measure(int cell, int dx, int dz)
    {
        var ahead = cell + dx + dz * grid.Columns;
        var side = dx != 0 ? grid.Columns : 1;
        int run;
        if (!grid.IsWalkable(ahead))
            run = 0;
        else if (Opens(cell + side, ahead + side) || Opens(cell - side, ahead - side))
            run = 1;
        else
            run = Lengthen(Run(ahead, dx, dz));
        runs[Index(cell, dx, dz)] = (short)run;
    }

    private bool Opens(int before, int after) => !grid.IsWalkable(before) && grid.IsWalkable(after);
}
