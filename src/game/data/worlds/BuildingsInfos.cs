/*
 * Copies a sheet with two heading rows into the building definitions already listed; it creates
 * none. OnData maps the columns of the first row and the upgrade groups named in the second, then
 * matches each row to a building by name. Fill parses that row and assigns the results, with
 * ReadLine making one upgrade line per group. The order of the groups sets the order of Upgrades,
 * which BuildingInfo pairs by position with the bought levels.
 */
using Velmora.Helpers.Utils;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Data.World;

/// <summary>The buildings sheet, which fills in the numbers of the building definitions by name.</summary>
public sealed class BuildingsInfos : SimpleTSVRemoteData
{
    private static readonly string[] UpgradeGroups = ["firstupgrades", "secondupgrades", "thirdupgrades"];

    private static readonly string[] UpgradeColumns =
    [
        "tablename",
        "tablekey",
        "currency",
        "valuetype",
        "valuetarget",
        "stageiterator",
        "autogenerate",
    ];

    internal BuildingInfo[] buildings = [];

    public BuildingInfo[] Buildings => buildings;

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0)
        {
            LogWarning("BuildingsInfo table is empty");
            return;
        }

        var columns = new SheetColumns(table[0], ReportDuplicate);
        if (table.Length < 2 || !columns.Has("name"))
        {
            LogWarning("the sheet names no buildings");
            return;
        }

        // ReadGroup needs the second row, hence the length check above. A heading that is not
        // found gives a null group, and ReadLine then makes no line from it.
        var groups = Array.ConvertAll(UpgradeGroups, group => ReadGroup(table[0], table[1], columns.IndexOf(group)));
        // The second heading row passes through this loop too, and is skipped as long as its name
        // cell matches no building.
        foreach (var row in table.Skip(1))
        {
            var name = columns.Find(row, "name");
            if (Array.Find(buildings, building => Cell.SameName(building.Name, name)) is not { } building)
                continue;

            // A FormatException costs only its own row: it is logged with the building's name and
            // the loop goes on to the next.
            try
            {
                Fill(building, row, columns, groups);
            }
            catch (FormatException error)
            {
                LogError($"Error on read {building.Name}: {error.Message}");
            }
        }
    }

    /// <summary>Reads the whole row before it changes anything, so a bad row leaves the building as it was.</summary>
    private static void Fill(BuildingInfo building, string[] row, SheetColumns columns, SheetColumns?[] groups)
    {
        var cost = ReadPrice("costcurrency", "costvalue");
        var income = ReadPrice("incomecurrency", "incomevalue");
        // An interval that yields no number becomes 1 second; the building's former value is not
        // kept.
        var interval = Cell.Number(columns.Optional(row, "incomeinterval")) ?? 1;
        var autoGenerate = columns.Optional(row, "autogenerate");
        var requirement = columns.Optional(row, "requirement");
        // Icons do not come from the sheet, so each is carried over from the old line at the same
        // index, or is null past the end of the old array. OfType then drops the groups that gave
        // no line.
        var upgrades = groups
            .Select((group, index) => ReadLine(row, group, building.Upgrades.ElementAtOrDefault(index).Icon))
            .OfType<UpgradesInfo>()
            .ToArray();

        building.Cost = cost;
        building.BaseIncome = income;
        building.BaseIncomeInterval = (float)interval;
        building.BaseAutoGenerate = Cell.SameName(autoGenerate, "true") || Cell.SameName(autoGenerate, "истина");
        building.Requirement = requirement is null ? null : new Requirement(requirement);
        building.Upgrades = upgrades;

        // A price that cannot be read becomes a new Price, not the building's former one.
        Price ReadPrice(string currency, string amount) =>
            Cell.TryPrice(columns.Optional(row, currency), columns.Optional(row, amount), out var price)
                ? price
                : new Price();
    }

    private static UpgradesInfo? ReadLine(string[] row, SheetColumns? group, Sprite? icon)
    {
        // A group with all its cells blank in this row means that the building lacks the line, so
        // it gets none instead of one full of defaults.
        if (group is null || UpgradeColumns.All(name => group.Optional(row, name) is null))
            return null;

        // A blank target stays Unknown, so the line changes neither income nor interval, while any
        // text other than "time" counts as income.
        return new UpgradesInfo
        {
            Icon = icon,
            BalanceTable = group.Optional(row, "tablename") ?? "",
            BalanceTableKey = group.Optional(row, "tablekey") ?? "",
            Currency = Cell.Currency(group.Optional(row, "currency")),
            ValueType = Cell.ValueType(group.Optional(row, "valuetype")),
            ValueTarget = group.Optional(row, "valuetarget")?.ToLowerInvariant() switch
            {
                null => ValueTargetEnum.Unknown,
                "time" => ValueTargetEnum.Time,
                _ => ValueTargetEnum.Income,
            },
            StageIterator = Cell.Int(group.Optional(row, "stageiterator")) ?? 0,
            UnlockAutoGeneration = Cell.Int(group.Optional(row, "autogenerate")) ?? 0,
        };
    }

    /// <summary>A group's columns are named in the second row and run up to the next heading of the first.</summary>
    private SheetColumns? ReadGroup(string[] header, string[] subHeader, int? firstColumn)
    {
        if (firstColumn is not { } first)
            return null;

        // With "firstupgrades" in column 8 and "secondupgrades" in column 15, the first group
        // takes columns 8 to 14, or fewer if a blank sub-heading comes sooner.
        var range = Enumerable
            .Range(first, subHeader.Length)
            .TakeWhile(column => (column == first || Cell.IsBlank(header, column)) && !Cell.IsBlank(subHeader, column));
        // Each group indexes only its own range, so names such as "currency" can repeat from group
        // to group.
        return new SheetColumns(subHeader, range, ReportDuplicate);
    }

    private void ReportDuplicate(string name) => LogWarning("BuildingsInfos duplicate keys " + name);
}
