/*
 * Builds the cities in the order in which their multipliers and prices rise. The first costs 0
 * coins, the second 8.2e8, which is 820 million, and the third 3.4e11.
 */
using Data.World;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Content;

/// <summary>The three cities; each has a scene of the same name.</summary>
internal static class WorldDefinitions
{
    public const string OldTown = "FirstWorld";
    public const string Seaside = "city_2";
    public const string Downtown = "city_3";

    public static World[] Create()
    {
        // Created once and passed to each city, so visitors do not differ between them.
        var visitors = Visitors.Create();
        return
        [
            City(OldTown, "old-town", visitors, multiplier: 1, coins: 0),
            City(Seaside, "seaside", visitors, multiplier: 3, coins: 8.2e8),
            City(Downtown, "downtown", visitors, multiplier: 5, coins: 3.4e11),
        ];
    }

    /// <summary>
    /// The name is both the asset name and the scene to load, so renaming a city means renaming its
    /// scene too.
    /// </summary>
    private static World City(string name, string postcard, Customers visitors, double multiplier, double coins) =>
        new()
        {
            AssetName = name,
            Scene = name,
            Icon = Pictures.Get($"cities/{postcard}"),
            Multiplier = multiplier,
            Cost = new Price(MoneyType.Coins, coins),
            Customers = visitors,
        };
}
