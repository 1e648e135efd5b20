/*
 * Shows one outdoor building at a time, chosen by the current tab. RefreshBuildingRow looks that
 * building up in the controller, Refresh draws the upgrade line or the buy button from the result,
 * and the camera follows. A click on another tab hides the page first; OnPageHidden then brings it
 * back with the new building. Purchases go through the controller and end in Refresh.
 */
using Data.World;
using Game.Buildings;
using Game.UI;
using Velmora.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The window of the two outdoor buildings, with a tab each for the parking and the billboard.</summary>
public sealed class ParkingUpgradesPopup : BuildingWindow<ParkingUpgradesPopup>
{
    /// <summary>
    /// Indexed by the tab's number, so the order has to match the tabs.
    /// </summary>
    private static readonly string[] BuildingOfTab = [BuildingNames.Parking, BuildingNames.Advertisement];

    internal WindowTabsController tabsController = null!;
    internal ElementAnimator field = null!;
    internal DepartmentProductsList productsList = null!;
    internal UpgradeLine upgradeLine = null!;
    internal AutoCheckedButton buyButton = null!;
    internal Label upgradeLineParamText = null!;
    internal HoldableButton upgradeButton = null!;

    private BuildingRow? currentBuildingRow;
    private BuildingObject? currentBuildingObject;
    private BuildingInfo currentBuildingInfo = null!;
    private string? currentTabData;
    private bool resetProduct;

    public HoldableButton UpgradeButton => upgradeButton;

    public override void Show()
    {
        HideOtherBuildingWindows();
        base.Show();
        currentTabData = tabsController.Init(OnTabClick).FirstOrDefault();

        // The window may have closed while its page was changing.
        field.Init(true);
        field.Owner.SetActive(true);
        field.InstantShow();
        ShowCurrentTab();
    }

    public void Show(int tabIndex)
    {
        Show();
        // Without a lock list each tab counts as open; with locks of [false, true] tab 0 may open,
        // while 1, 2 and -1 leave the window on the tab it opened with.
        var isOpenTab =
            tabsController.LockedTabs is not { Length: > 0 } locks
            || (tabIndex >= 0 && tabIndex < locks.Length && !locks[tabIndex]);
        if (tabIndex == tabsController.CurrentTab || !isOpenTab)
            return;
        tabsController.CurrentTab = tabIndex;
        OnTabClick(tabsController.CurrentTabData);
    }

    public void Refresh()
    {
        if (currentBuildingRow is { } row)
        {
            upgradeLine.Show(row, 0, OnUpgradeBuy);
            buyButton.Hide();
            upgradeLineParamText.Text = row.Building is Parking parking
                ? $"{parking.Capacity} {"places".localized()}"
                : $"{row.Building.CarryingCapacity:F0} {"customers_per_min".localized()}";
        }
        else
        {
            upgradeLine.Hide();
            // The local copy ties the button to this building even if a tab change replaces the
            // field before the click.
            var definition = currentBuildingInfo;
            buyButton.Show(definition.Cost, () => OnBuildingBuy(definition));
        }
        // resetProduct is true after a tab change or the purchase of the building, so the carousel
        // jumps; after an upgrade it is false, and a new product is announced and slid to.
        productsList.Show(currentBuildingInfo, currentBuildingRow?.Building.GetUpgradeLevel(0) ?? -1, resetProduct);
        resetProduct = false;
    }

    public void OnTabClick(string[] data)
    {
        if (data is not [var name, ..] || name == currentTabData)
            return;
        currentTabData = name;
        // The building is looked up only once the page is gone, from the tab that is current by
        // then.
        field.Hide(OnPageHidden);
    }

    public void OnUpgradeBuy(BuildingInfo definition, int upgradeType)
    {
        Controller.BuyBuildingUpgrade(definition, upgradeType);
        Refresh();
    }

    public void OnBuildingBuy(BuildingInfo definition)
    {
        Controller.BuyBuilding(definition);
        // The row was null until this purchase, so it is fetched again for Refresh to show
        // upgrades in place of the buy button.
        RefreshBuildingRow();
        Refresh();
    }

    /// <summary>
    /// Each tick of the button tries one purchase, and Buy checks the wallet every time.
    /// </summary>
    protected override void OnStart() => upgradeButton.onTick.AddListener(upgradeLine.Buy);

    private void OnPageHidden()
    {
        // Flying to the other building now would undo the zoom that closing has just restored.
        if (!isShowing)
            return;
        field.Show();
        ShowCurrentTab();
    }

    private void ShowCurrentTab()
    {
        RefreshBuildingRow();
        Refresh();
        MoveCameraTo(currentBuildingObject);
    }

    private void RefreshBuildingRow()
    {
        resetProduct = true;
        // A tab number without a building keeps the former one.
        if (BuildingOfTab.ElementAtOrDefault(tabsController.CurrentTab) is not { } name)
            return;
        currentBuildingInfo = Data.World.Buildings.Instance[name]!;
        currentBuildingRow = Controller[currentBuildingInfo];
        Controller.TryGetBuildingObject(currentBuildingInfo, out currentBuildingObject);
    }
}
