/*
 * Walks each building's upgrade lines and reads their price and value curves from the balance
 * tables, level by level. It also reports a building without lines and a requirement that names an
 * unknown building.
 */
using Data.World;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Glowtown.Playtest;

/// <summary>Every upgrade line has a curve, and no level of it is free or makes a service take no time.</summary>
internal sealed class BuildingsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) => Buildings.Instance.AllBuildings.SelectMany(Check);

    private static IEnumerable<string> Check(BuildingInfo building)
    {
        if (building.Upgrades.Length == 0)
            yield return $"{building.Name} has no row in the buildings sheet";
        if (building.Requirement is { } needed && Buildings.Instance[needed.Data] is null)
            yield return $"{building.Name} requires '{needed.Data}', which is no building";

        foreach (var line in building.Upgrades)
        {
            var curve = $"{building.Name}: '{line.BalanceTableKey}' of the table '{line.BalanceTable}'";
            // A maximum level of 0 counts as a missing curve, since the loop below would otherwise
            // run no times and report nothing.
            if (BalanceTables.Instance[line.BalanceTable] is not { } table || table.MaxLevel(line.BalanceTableKey) == 0)
            {
                yield return $"{curve} does not exist";
                continue;
            }

            for (var level = 1; level <= table.MaxLevel(line.BalanceTableKey); level++)
            {
                var (price, value) = table.GetPair(line.BalanceTableKey, level);
                // The price must be positive on every line, but a value of zero or less is
                // accepted where the line's target is Unknown.
                if (price <= 0 || (value <= 0 && line.ValueTarget != ValueTargetEnum.Unknown))
                    yield return $"{curve} has no price or no value at level {level}";
            }
        }
    }
}
