namespace Data.World;

/// <summary>The columns of a sheet by their lower-cased headings.</summary>
internal sealed class SheetColumns
{
    private readonly Dictionary<string, int> columns = [];

    /// <summary>Names the columns after a whole header row; of two equal headings the first holds.</summary>
    public SheetColumns(string[] header, Action<string> onDuplicate)
        : this(header, Enumerable.Range(0, header.Length), onDuplicate) { }

    public SheetColumns(string[] header, IEnumerable<int> range, Action<string> onDuplicate)
    {
        foreach (var column in range.Where(column => !Cell.IsBlank(header, column)))
        {
            var name = header[column].ToLowerInvariant();
            if (!columns.TryAdd(name, column))
                onDuplicate(name);
        }
    }

    public int? IndexOf(string name) => columns.TryGetValue(name, out var column) ? column : null;

    public bool Has(string name) => columns.ContainsKey(name);

    /// <summary>Whether the row ends before the named column.</summary>
    public bool EndsBefore(string[] row, string name) => IndexOf(name) >= row.Length;

    /// <summary>The cell's text; null when it is blank or the sheet or the row has no such column.</summary>
    public string? Find(string[] row, string name) =>
        IndexOf(name) is { } column && !Cell.IsBlank(row, column) ? row[column] : null;

    /// <summary>Like <see cref="Find"/>, but a row that ends before the column is a <see cref="FormatException"/>.</summary>
    public string? Optional(string[] row, string name) =>
        EndsBefore(row, name) ? throw new FormatException($"the row ends before \"{name}\"") : Find(row, name);

    /// <summary>The cell's text, possibly empty; a missing column is a <see cref="FormatException"/>.</summary>
    public string Required(string[] row, string name) =>
        Has(name) ? Optional(row, name) ?? "" : throw new FormatException($"there is no column \"{name}\"");
}
