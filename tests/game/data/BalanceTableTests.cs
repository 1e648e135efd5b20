/*
 * Checks how balance sheets become price and value pairs per key and level, for tables with a
 * value column per key, one shared value column, or prices only. Levels follow row order from 1,
 * whatever number the first cell holds. Lookups then show which rows were accepted.
 */
using Data.World;

namespace Glowtown.Tests;

public sealed class BalanceTableTests : EngineTest
{
    [Fact]
    public void EachKeyHasItsOwnPricesAndValuesUpToItsFirstGap()
    {
        var table = new BalanceTableBase { AssetName = "t" }.Reading(
            "|K1|note|K2|",
            "level|price|value|price|value",
            "7|100|0,95|250|2",
            "7|400|0.9|900|3",
            "7|800||1000|4",
            "total|1|1|1|1",
            "8|1|1|1|1"
        );

        // K1 stops at its empty third price. K2 has three levels because the total row ends the
        // reading before row 8. Keys are case-sensitive.
        Assert.Equal([2, 3, 0], new[] { "K1", "K2", "k1" }.Select(table.MaxLevel));
        Assert.Equal(new BalanceTable.Pair(100, 0.95), table.GetPair("K1", 1));
        // A level past the end gives the last value, here that of level 3.
        Assert.Equal(4, table.GetValueUpTo("K2", 50));
        Assert.Equal(default, table.GetPair("K1", 3));
        Assert.Equal(default, table.GetPair("K1", 0));
        Assert.Contains("t key: K1, level: 3 not found", Logged.Warnings);
    }

    [Fact]
    public void CommonValuesAreSharedAndStayZeroAfterABadCell()
    {
        var table = new BalanceTableCommonValues { AssetName = "t" }.Reading(
            "|K1|K2||",
            "||||VALUES",
            "1|10|15||0,5",
            "2|20|30||oops",
            "3|40|||0,7"
        );

        Assert.Equal([3, 2], new[] { "K1", "K2" }.Select(table.MaxLevel));
        Assert.Equal(new BalanceTable.Pair(15, 0.5), table.GetPair("K2", 1));
        // The bad cell is in level 2, yet level 3 loses its 0,7 as well, while its price is kept.
        Assert.Equal(new BalanceTable.Pair(40, 0), table.GetPair("K1", 3));
        Assert.Contains("t: wrong value at 3,4", Logged.Lines);
    }

    [Theory]
    [InlineData("|A|B||value", "1|9|9||9")]
    [InlineData("|A||value", "1|9||9", "2|9||9")]
    [InlineData("|A|B", "1|9|9", "2|9|9")]
    [InlineData("")]
    public void AnUnusableSheetLeavesTheRowsAlone(params string[] sheet)
    {
        // The second sheets have, in turn, a single level, no key B, no value column, and nothing.
        // Their nines would show if any row got through.
        var table = new BalanceTableCommonValues().Reading("|A|B||value", "1|1|2||3", "2|4|5||6").Reading(sheet);

        Assert.Equal(new BalanceTable.Pair(4, 6), table.GetPair("A", 2));
    }

    [Fact]
    public void OfARepeatedKeyTheFirstHolds()
    {
        var table = new BalanceTableOneValues().Reading("|A|A", "1|1|2", "2|3|4");

        Assert.Equal(new BalanceTable.Pair(3, 0), table.GetPair("A", 2));
    }
}
