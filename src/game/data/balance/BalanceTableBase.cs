namespace Data.World;

/// <summary>A balance table in which every key has a price column and, beside it, a value column.</summary>
public sealed class BalanceTableBase : BalanceTable
{
    private protected override void Read(BalanceSheet sheet)
    {
        var keys = sheet.Keys(columnsPerKey: 2);
        Log($"keysCount {keys.Count}");
        if (keys.Count > 0)
            Rows = [.. keys.Select(key => ReadKey(sheet, key.Name, key.Column))];
    }

    protected override int LevelsOf(KeyRow row) => Math.Min(row.Cost.Length, row.Values.Length);

    protected override double ValueAt(KeyRow row, int index) => row.Values[index];

    private static KeyRow ReadKey(BalanceSheet sheet, string key, int column)
    {
        var (cost, values) = (sheet.Numbers(column), sheet.Numbers(column + 1));
        var levels = Math.Min(cost.Length, values.Length);
        return new KeyRow(key, cost[..levels], values[..levels]);
    }
}
