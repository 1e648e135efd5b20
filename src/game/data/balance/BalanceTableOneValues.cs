namespace Data.World;

/// <summary>A balance table of prices alone; the value of every level is 0.</summary>
public sealed class BalanceTableOneValues : BalanceTable
{
    private protected override void Read(BalanceSheet sheet) => Rows = ReadPriceColumns(sheet) ?? Rows;

    protected override int LevelsOf(KeyRow row) => row.Cost.Length;

    protected override double ValueAt(KeyRow row, int index) => 0;
}
