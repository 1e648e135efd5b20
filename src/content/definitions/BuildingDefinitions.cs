/*
 * Builds the list of buildings that DefinitionsContent then passes through the buildings sheet.
 * Create goes through three factories, for departments, cash desks and facilities, which set the
 * name, type, icon and upgrade icons. Departments and facilities also get a product ladder, where
 * Ladder pairs unlock levels with pictures by position. Department looks up its manager in
 * Talents.Instance, so the talents must be obtainable when Create runs; TalentDefinitions in turn
 * needs only the name constants from here.
 */
using Data.World;
using Game.Buildings;
using Game.UI;
using static Data.World.BuildingInfo;

namespace Glowtown.Content;

/// <summary>The buildings that every world has; prices, incomes and upgrade lines come from <c>tables/buildings.tsv</c>.</summary>
internal static class BuildingDefinitions
{
    /// <summary>
    /// The department names are keys as well as asset names: talents and the mini-game name them in
    /// their requirements, and TalentDefinitions.ManagerOf builds the manager's name from them.
    /// </summary>
    public const string Hair = "department_1";
    public const string Nails = "department_2";
    public const string MakeUp = "department_3";
    public const string Massage = "department_4";
    public const string Spa = "department_5";

    /// <summary>The service levels at which a department offers its next product; <c>balance/service.tsv</c> doubles the income there.</summary>
    private static readonly int[] ProductLevels = [0, 14, 24, 49, 74];

    public static BuildingInfo[] Create() =>
        [
            Department(Hair, Trade.Hair, "scissors", Services(0, "hair", "bob", "ponytail", "curls", "braids", "updo")),
            Department(
                Nails,
                Trade.Nails,
                "polish",
                Services(1, "nails", "classic", "french", "gel", "art", "crystal")
            ),
            Department(
                MakeUp,
                Trade.MakeUp,
                "lipstick",
                Services(2, "makeup", "day", "lashes", "smoky", "bridal", "cover")
            ),
            Department(
                Massage,
                Trade.Massage,
                "stones",
                Services(3, "massage", "back", "aroma", "stones", "bamboo", "royal")
            ),
            Department(Spa, Trade.Spa, "lotus", Services(4, "spa", "bubbles", "clay", "roses", "chocolate", "gold")),
            CashDesk("cashier_1"),
            CashDesk("cashier_2"),
            CashDesk("cashier_3"),
            Facility(BuildingNames.Parking, BuildingType.Parking, "parking", ParkingLadder()),
            Facility(BuildingNames.Advertisement, BuildingType.Advertisement, "billboard", BillboardLadder()),
        ];

    /// <summary>
    /// The icon name is used twice, for the building and for its first upgrade line, so hair gets
    /// the lines scissors, speed and worker, in that order. The manager is found by the name that
    /// ManagerOf gives, the same one TalentDefinitions registers. The cast throws if that name
    /// belongs to another kind of talent, and lets null through.
    /// </summary>
    private static DepartmentInfo Department(string name, Trade trade, string icon, ProductsSet ladder) =>
        new()
        {
            AssetName = name,
            Type = BuildingType.Department,
            Icon = Icon(icon),
            Upgrades = UpgradeLines(icon, "speed", "worker"),
            ProductsSet = ladder,
            EmptyProductIcon = Pictures.Get("products/unknown"),
            DefaultWorkerIcon = new IconInfo(Icon("worker")),
            EmptyWorkerIcon = Icon("plus"),
            Customization = DepartmentCatalogue.For(name, trade),
            ManagerTalent = (DepartmentManagerTalent?)Talents.Instance.Get(TalentDefinitions.ManagerOf(name)),
        };

    private static BuildingInfo CashDesk(string name) =>
        new()
        {
            AssetName = name,
            Type = BuildingType.Cash,
            Icon = Icon("cash"),
            Upgrades = UpgradeLines("speed"),
        };

    /// <summary>
    /// Uses DepartmentInfo for its product ladder, but sets no worker icons, customization or
    /// manager talent, so code that handles a DepartmentInfo has to look at Type before counting on
    /// them. The single upgrade line shows the building's own icon.
    /// </summary>
    private static DepartmentInfo Facility(string name, BuildingType type, string icon, ProductsSet ladder) =>
        new()
        {
            AssetName = name,
            Type = type,
            Icon = Icon(icon),
            Upgrades = UpgradeLines(icon),
            ProductsSet = ladder,
            EmptyProductIcon = Pictures.Get("products/unknown"),
        };

    /// <summary>
    /// The index goes only into the set's name: Product_0 for hair, up to Product_4 for spa. Give
    /// exactly as many pictures as ProductLevels has entries, because Zip stops at the shorter
    /// list: a sixth picture would be dropped without an error, and with four the product at level
    /// 74 would be missing.
    /// </summary>
    private static ProductsSet Services(int index, string trade, params string[] pictures) =>
        Ladder($"Product_{index}", ProductLevels, trade, pictures);

    /// <summary>
    /// Position pairs the two lists: "small" comes at level 0, "big" at 5 and "garage" at 12.
    /// </summary>
    private static ProductsSet ParkingLadder() =>
        Ladder("Product_parking", [0, 2, 5, 9, 12], "parking", ["small", "client", "big", "premium", "garage"]);

    private static ProductsSet BillboardLadder() =>
        Ladder("Product_advertisement", [0, 2, 4, 6, 8], "advert", ["poster", "board", "lit", "neon", "screen"]);

    /// <summary>A ladder whose rungs are drawn in <c>pictures/products/GROUP-PICTURE.svg</c>.</summary>
    private static ProductsSet Ladder(string name, int[] levels, string group, string[] pictures) =>
        new()
        {
            AssetName = name,
            set =
            [
                .. levels.Zip(
                    pictures,
                    (level, picture) => new ProductsSet.ProductShort(level, Pictures.Get($"products/{group}-{picture}"))
                ),
            ],
        };

    private static UpgradesInfo[] UpgradeLines(params string[] icons) =>
        Array.ConvertAll(icons, icon => new UpgradesInfo { Icon = Icon(icon) });

    private static Sprite Icon(string name) => Pictures.Get($"icons/{name}");
}
