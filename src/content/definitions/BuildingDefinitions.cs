using Data.World;
using Game.Buildings;
using static Data.World.BuildingInfo;

namespace Glowtown.Content;

/// <summary>The buildings that every world has; prices, incomes and upgrade lines come from <c>tables/buildings.tsv</c>.</summary>
internal static class BuildingDefinitions
{
    public const string Hair = "department_1";
    public const string Nails = "department_2";
    public const string MakeUp = "department_3";
    public const string Massage = "department_4";
    public const string Spa = "department_5";

    /// <summary>The service levels at which a department offers its next product; <c>balance/service.tsv</c> doubles the income there.</summary>
    private static readonly int[] ProductLevels = [0, 14, 24, 49, 74];

    public static BuildingInfo[] Create() =>
        [
            Department(Hair, "Product_0"),
            Department(Nails, "Product_1"),
            Department(MakeUp, "Product_2"),
            Department(Massage, "Product_3"),
            Department(Spa, "Product_4"),
            CashDesk("cashier_1"),
            CashDesk("cashier_2"),
            CashDesk("cashier_3"),
            Facility("parking", BuildingType.Parking, Ladder("Product_parking", [0, 2, 5, 9, 12])),
            Facility("advertisement", BuildingType.Advertisement, Ladder("Product_advertisement", [0, 2, 4, 6, 8])),
        ];

    private static DepartmentInfo Department(string name, string ladder) =>
        new()
        {
            AssetName = name,
            Type = BuildingType.Department,
            ProductsSet = Ladder(ladder, ProductLevels),
            ManagerTalent = (DepartmentManagerTalent?)Talents.Instance.Get(TalentDefinitions.ManagerOf(name)),
        };

    private static BuildingInfo CashDesk(string name) => new() { AssetName = name, Type = BuildingType.Cash };

    private static DepartmentInfo Facility(string name, BuildingType type, ProductsSet ladder) =>
        new()
        {
            AssetName = name,
            Type = type,
            ProductsSet = ladder,
        };

    private static ProductsSet Ladder(string name, int[] levels) =>
        new() { AssetName = name, set = Array.ConvertAll(levels, level => new ProductsSet.ProductShort(level, null)) };
}
