using Data.World;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Content;

/// <summary>The three cities; each has a scene of the same name.</summary>
internal static class WorldDefinitions
{
    public const string OldTown = "FirstWorld";
    public const string Seaside = "city_2";
    public const string Downtown = "city_3";

    public static World[] Create() =>
        [
            City(OldTown, multiplier: 1, coins: 0),
            City(Seaside, multiplier: 3, coins: 1e9),
            City(Downtown, multiplier: 5, coins: 60e9),
        ];

    private static World City(string name, double multiplier, double coins) =>
        new()
        {
            AssetName = name,
            Scene = name,
            Multiplier = multiplier,
            Cost = new Price(MoneyType.Coins, coins),
            Customers = Visitors(name),
        };

    // JOIN visitor templates: customerBase, defaultCustomerVisuals, customerCarBase, carVisuals, bus, vipCar, vipCustomers
    private static Customers Visitors(string world) => new() { AssetName = $"{world} visitors" };
}
