namespace Data.World;

/// <summary>The layout that all balance sheets share: keys in the first row, and a block of numbered level rows.</summary>
internal sealed class BalanceSheet
{
    private readonly string[][] rows;

    public BalanceSheet(string[][] rows)
    {
        this.rows = rows;
        FirstLevelRow = rows.TakeWhile(row => !IsLevel(row)).Count();
        Levels = rows.Skip(FirstLevelRow).TakeWhile(IsLevel).Count();
    }

    public int FirstLevelRow { get; }

    public int Levels { get; }

    /// <summary>The headings from the first one up to the next blank one.</summary>
    public List<(string Name, int Column)> Keys(int columnsPerKey)
    {
        var header = rows[0];
        var keys = new List<(string, int)>();
        var first = header.TakeWhile(string.IsNullOrWhiteSpace).Count();
        for (var column = first; !Cell.IsBlank(header, column); column += columnsPerKey)
            keys.Add((header[column], column));
        return keys;
    }

    /// <summary>The numbers down a column of the level block, as far as they parse.</summary>
    public double[] Numbers(int column) =>
        [
            .. rows.Skip(FirstLevelRow)
                .Take(Levels)
                .Select(row => Cell.Number(row.ElementAtOrDefault(column)))
                .TakeWhile(number => number.HasValue)
                .OfType<double>(),
        ];

    /// <summary>The column headed "value" or "values" within the first three rows, or -1.</summary>
    public int FindValueColumn() =>
        rows.Take(3)
            .Select(row => Array.FindIndex(row, cell => Cell.SameName(cell, "value") || Cell.SameName(cell, "values")))
            .FirstOrDefault(column => column >= 0, -1);

    private static bool IsLevel(string[] row) => Cell.Int(row.FirstOrDefault()) >= 0;
}
