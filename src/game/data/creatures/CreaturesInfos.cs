/*
 * Turns a fetched table into values on creature definitions that already exist. OnData takes the
 * first row as headers, matches each later row to a creature by name, and has Fill parse and
 * assign the cells. Rows never create creatures, and a creature without a row keeps its present
 * values.
 */
using Velmora.Helpers.Utils;
using static Game.BonusManager;

namespace Data.World;

/// <summary>The creatures sheet, which fills in the numbers of the creature definitions by name.</summary>
public sealed class CreaturesInfos : SimpleTSVRemoteData
{
    private static readonly string[] BuffColumns = ["buff1", "buff2", "buff3"];

    internal CreatureInfo[] creatures = [];

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0)
        {
            LogWarning("CreaturesInfos table is empty");
            return;
        }

        var columns = new SheetColumns(table[0], name => LogWarning("CreaturesInfos duplicate keys " + name));
        if (!columns.Has("name"))
            LogWarning("the sheet names no creatures");

        foreach (var row in table.Skip(1))
        {
            var name = columns.Find(row, "name");
            // A row whose name matches no creature is passed over without a log entry.
            if (Array.Find(creatures, creature => Cell.SameName(creature.Name, name)) is not { } creature)
                continue;

            // Caught per row, so a malformed row is logged and the rows after it are still read.
            try
            {
                Fill(creature, row, columns);
            }
            catch (FormatException error)
            {
                LogError($"Error on read {creature.Name}: {error.Message}");
            }
        }
    }

    /// <summary>Reads the whole row before it changes anything, so a bad row leaves the creature as it was.</summary>
    private static void Fill(CreatureInfo creature, string[] row, SheetColumns columns)
    {
        var cost = Cell.Currency(columns.Required(row, "costcurrency"));
        Cell.TryPrice(columns.Required(row, "ipscurrency"), columns.Required(row, "ipsvalue"), out var income);
        // Thrown as a format error so that OnData treats it like any other malformed cell.
        if (income.Value < 0)
            throw new FormatException("the income is negative");
        var valueType = Cell.ValueType(columns.Required(row, "tablevaluetype"));
        var tableName = columns.Required(row, "tablename");
        var tableKey = columns.Required(row, "tablekey");
        var group = Cell.Int(columns.Required(row, "group")) ?? 0;

        creature.Cost = cost;
        creature.BaseIPS = income;
        creature.TableValueType = valueType;
        creature.BalanceTable = tableName;
        creature.BalanceTableKey = tableKey;
        creature.Group = group;
        creature.Buffs = [.. ReadBuffs(row, columns)];
    }

    /// <summary>
    /// Each buff takes two neighbouring columns, the type under the header and the amount to its
    /// right: "hearts" under buff1 with 0.5 beside it gives IncomeHearts 0.5. A pair with either
    /// cell blank is left out.
    /// </summary>
    private static IEnumerable<ParamValue> ReadBuffs(string[] row, SheetColumns columns) =>
        from column in BuffColumns.Select(columns.IndexOf).OfType<int>()
        where !Cell.IsBlank(row, column) && !Cell.IsBlank(row, column + 1)
        select new ParamValue(BuffType(row[column]), (float)(Cell.Number(row[column + 1]) ?? 0));

    /// <summary>
    /// Case is ignored, and a word outside the list counts as coins, even a misspelt "hart".
    /// </summary>
    private static ParamTypes BuffType(string word) =>
        word.ToLowerInvariant() is "heart" or "hearts" or "incomeheart" or "incomehearts"
            ? ParamTypes.IncomeHearts
            : ParamTypes.IncomeCoins;
}
