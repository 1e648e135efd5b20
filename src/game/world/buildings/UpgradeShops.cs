using Data.World;
using Game.Popups;

namespace Game.Buildings;

/// <summary>The windows that a tap on a building or on a plot for sale opens.</summary>
internal static class UpgradeShops
{
    public const int ParkingTab = 0;
    public const int BillboardTab = 1;

    public static void ShowDepartment(BuildingInfo department) =>
        DepartmentsUpgradesPopup.Instance.Show(department, DepartmentsUpgradesPopup.ServicesTab);

    public static void ShowCashDesks() => CashesUpgradesPopup.Instance.Show();

    public static void ShowParking(int tab) => ParkingUpgradesPopup.Instance.Show(tab);

    /// <summary>Asks before building the first of a kind.</summary>
    public static void ConfirmPurchase(string messageKey, string buttonKey, Action buy) =>
        BuildingBuyPopup.Instance.Show(WindowTexts.Upper(messageKey), WindowTexts.Upper(buttonKey), buy);
}
