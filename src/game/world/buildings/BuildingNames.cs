namespace Game.Buildings;

/// <summary>The names of the building definitions that the rules single out.</summary>
public static class BuildingNames
{
    /// <summary>Part of every department's name.</summary>
    public const string Department = "department";

    /// <summary>Part of every cash desk's name.</summary>
    public const string Cashier = "cashier";

    public const string FirstDepartment = "department_1";
    public const string FirstCashier = "cashier_1";
    public const string Parking = "parking";
    public const string Advertisement = "advertisement";
}
