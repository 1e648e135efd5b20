using Data.World;

namespace Game.Buildings;

/// <summary>The windows that a tap on a building or on a plot for sale opens.</summary>
internal static class UpgradeShops
{
    public const int ParkingTab = 0;
    public const int BillboardTab = 1;

    public static void ShowDepartment(BuildingInfo department)
    {
        // JOIN DepartmentsUpgradesPopup: Show(department, 0)
    }

    public static void ShowCashDesks()
    {
        // JOIN CashesUpgradesPopup: Show()
    }

    public static void ShowParking(int tab)
    {
        // JOIN ParkingUpgradesPopup: Show(tab)
    }

    /// <summary>Asks before building the first of a kind.</summary>
    public static void ConfirmPurchase(string messageKey, string buttonKey, Action buy)
    {
        // JOIN BuildingBuyPopup: Show(localised messageKey in upper case, localised buttonKey in upper case, buy)
    }
}
