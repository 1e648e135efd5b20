/*
 * Reads one price column per key and a value column that they share; Rows and Values are replaced
 * together, only once both have been found, so a sheet lacking either leaves the earlier pair in
 * place.
 */
namespace Data.World;

/// <summary>A balance table with a price column per key and one value column for them all.</summary>
public sealed class BalanceTableCommonValues : BalanceTable
{
    public double[] Values { get; private set; } = [];

    private protected override void Read(BalanceSheet sheet)
    {
        if (ReadPriceColumns(sheet) is not { } rows)
            return;

        var column = sheet.FindValueColumn();
        Log($"valueColumnIndex {column}");
        if (column < 0)
            return;

        var values = sheet.Numbers(column);
        if (values.Length < sheet.Levels)
            Log($"wrong value at {sheet.FirstLevelRow + values.Length},{column}");
        // Pads with zeros: 10 level rows with 7 readable values give levels 8 to 10 the value 0.
        Array.Resize(ref values, sheet.Levels);

        Rows = rows;
        Values = values;
    }

    protected override int LevelsOf(KeyRow row) => Math.Min(row.Cost.Length, Values.Length);

    protected override double ValueAt(KeyRow row, int index) => Values[index];
}
