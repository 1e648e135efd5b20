/*
 * Turns the fetched table into buying rewards on customisation rows. OnData gathers the rows of
 * every building's categories, and Apply reads the table into a dictionary by key, then changes
 * the rows in place.
 */
using System.Globalization;
using Data.PlayerInfo;
using Data.World;
using Velmora.Helpers.Utils;

namespace Game.Buildings.Customization;

/// <summary>The designers' table of prestige per customisation key, written into the rows' buying rewards.</summary>
public sealed class PrestigeParser : SimpleTSVRemoteData
{
    private const int KeyColumn = 0;
    private const int PrestigeColumn = 3;
    /// <summary>
    /// Shorter lines are skipped, which also keeps PrestigeColumn within the line.
    /// </summary>
    private const int MinColumns = 5;

    /// <summary>Rows that the table does not list lose their reward.</summary>
    internal bool clearOldPrestige;

    protected override void OnData(string[][] table) =>
        Apply(
            table,
            Data.World.Buildings.Instance.AllBuildings.SelectMany(building => building.Customization?.Data ?? [])
                .SelectMany(category => category.Rows)
        );

    internal void Apply(string[][] table, IEnumerable<CustomizationRow> rows)
    {
        var prestigeByKey = Read(table);
        foreach (var row in rows)
        {
            // Clearing comes before the lookup, so a listed row still ends with the table's value
            // and an unlisted one stays at 0.
            if (clearOldPrestige && row.HasReward)
                row.BuyingReward.Currency.Value = 0;

            if (row.Key is { } key && prestigeByKey.TryGetValue(key, out var prestige))
                (row.BuyingReward ??= new()).Currency = new WalletInfo.Price(WalletInfo.MoneyType.Prestige, prestige);
        }
    }

    private static Dictionary<string, int> Read(string[][] table)
    {
        var prestigeByKey = new Dictionary<string, int>();
        foreach (var cells in table.Where(cells => cells.Length >= MinColumns && cells[KeyColumn].Length > 0))
        {
            // Cells that are not whole numbers are dropped, and the first value of a repeated key
            // wins: 10 and then 20 gives 10.
            if (int.TryParse(cells[PrestigeColumn], NumberStyles.Any, CultureInfo.InvariantCulture, out var prestige))
                prestigeByKey.TryAdd(cells[KeyColumn], prestige);
        }
        return prestigeByKey;
    }
}
