/*
 * Puts the game's definitions into the content catalogue. Register hands over factories rather
 * than finished objects, and many of those factories pass their object through WithSheet, which
 * names the sheet that goes with it. Buildings and talents have methods of their own because their
 * sheet is applied to an inner list, which is then wrapped in the registered object.
 */
using Data.World;
using Game.Buildings.Customization;

namespace Glowtown.Content;

/// <summary>Registers the game's definitions; their numbers are in the sheets under <c>tables</c>.</summary>
internal static class DefinitionsContent
{
    private const string BalanceFolder = "Data/Balance";

    public static void Register(ContentCatalog catalog)
    {
        AddBalanceTable<BalanceTableCommonValues>(catalog, "service");
        AddBalanceTable<BalanceTableCommonValues>(catalog, "speed");
        AddBalanceTable<BalanceTableOneValues>(catalog, "workers");
        AddBalanceTable<BalanceTableCommonValues>(catalog, "cashiers");
        AddBalanceTable<BalanceTableBase>(catalog, "street");
        // Shares BalanceFolder with the keys made in AddBalanceTable, so the tables' address and
        // their keys change together.
        catalog.Add(() => new BalanceTables { tablesUrl = BalanceFolder });

        catalog.Add(() => new Worlds { worlds = WorldDefinitions.Create() });
        catalog.Add(CreateBuildings);
        catalog.Add(CreateTalents);
        catalog.Add(() => new Buffs { Items = BuffDefinitions.Create() });
        catalog.Add(() => new Quests { quests = new QuestsInfos().WithSheet("quests") });
        catalog.Add(() => new MiniGamesInfos { miniGames = MiniGameDefinitions.Create() });
        // Registered under an explicit path, as the balance tables are.
        catalog.Add(CustomersTimings.AssetPath, () => new CustomersTimings().WithSheet("customer-timings"));
        catalog.Add(() => new PrestigeSystem { prestigeLevels = [30, 80, 150, 250, 380] });

        // The game ships no creatures.
        catalog.Add(() => new Creatures());
    }

    private static Buildings CreateBuildings()
    {
        var table = new BuildingsInfos { buildings = BuildingDefinitions.Create() }.WithSheet("buildings");
        return new Buildings { buildingsInfos = table };
    }

    private static Talents CreateTalents() =>
        new() { talents = new TalentsList { Talents = TalentDefinitions.Create() }.WithSheet("talents") };

    /// <summary>
    /// One name gives both addresses: "speed" is registered as Data/Balance/speed and takes the
    /// sheet balance/speed.
    /// </summary>
    private static void AddBalanceTable<T>(ContentCatalog catalog, string name)
        where T : BalanceTable, new() =>
        catalog.Add($"{BalanceFolder}/{name}", () => new T().WithSheet($"balance/{name}"));
}
