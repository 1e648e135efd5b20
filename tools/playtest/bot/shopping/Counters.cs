/*
 * Turns an Offer from the Market into the taps that buy it. Buy chooses the route by the kind of
 * offer, and the helpers open the right window and tab, then return the button or press it.
 * Windows and tabs that are already open are reused, which keeps a run of upgrades in one building
 * short. Nothing here checks the price, so the caller must pick an offer that can be paid.
 */
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Popups;
using Game.UI;
using static Data.World.BuildingInfo;

namespace Glowtown.Playtest;

/// <summary>Knows in which window, on which tab and by which button each thing is sold.</summary>
internal sealed class Counters(GameDriver game, Hands hands)
{
    /// <summary>The pace of a finger that taps the same button again and again.</summary>
    private const double TapSeconds = 0.2;

    private static DepartmentsUpgradesPopup Sheet => DepartmentsUpgradesPopup.Instance;

    public void Buy(Offer offer)
    {
        switch (offer)
        {
            case Offer.NewBuilding site:
                hands.Press(ButtonToBuild(site.Building));
                break;
            case Offer.Upgrade upgrade:
                game.Tap(ButtonToUpgrade(upgrade.Building, upgrade.Line));
                game.Advance(TapSeconds);
                break;
            case Offer.Furniture piece:
                Furnish(piece);
                break;
            case Offer.Move:
                MoveOn();
                break;
        }
    }

    private SceneObject ButtonToBuild(BuildingInfo building)
    {
        // Only the first desk is bought by visiting its plot; later ones are hired from a row in
        // the cash window.
        if (building.Type == BuildingType.Cash && game.Buildings.Cashes.Count > 0)
            return DeskButton(building).Owner;
        hands.Visit(building.Name);
        return BuildingBuyPopup.IsOpen ? BuildingBuyPopup.Instance.BuyButton : Sheet.buildingBuyButton.button.Owner;
    }

    private Component ButtonToUpgrade(BuildingInfo building, int line)
    {
        if (building.Type == BuildingType.Cash)
            return DeskButton(building);
        if (building.Type != BuildingType.Department)
            return StreetButton(building);

        // Services have a tab of their own, while speed and hiring share the workers tab. Any line
        // other than service or speed is taken as hiring the next worker.
        var isService = line == Department.ServiceUpgrade;
        OpenDepartment(
            building,
            isService ? DepartmentsUpgradesPopup.ServicesTab : DepartmentsUpgradesPopup.WorkersTab
        );
        return line switch
        {
            Department.ServiceUpgrade => Sheet.upgradeLine.buyButton,
            Department.SpeedUpgrade => Sheet.departmentWorkers.upgradeLine.buyButton,
            _ => Sheet.departmentWorkers.workersList.buyNextWorker.button,
        };
    }

    private Selectable DeskButton(BuildingInfo desk)
    {
        if (!CashesUpgradesPopup.IsOpen)
            hands.Visit(BuildingNames.FirstCashier);
        // Counts the built desks ahead of this one. With desks A, B and C built, B gives row 1; a
        // desk not yet built is never matched, so it gives 3, the row after the built ones. The
        // window must list its rows in the same order.
        var row = game.Buildings.Cashes.TakeWhile(built => built.Name != desk.Name).Count();
        return CashesUpgradesPopup.Instance.GetAllInChildren<CashierField>()[row].button.button;
    }

    /// <summary>
    /// Parking and billboards share one window, so if it is open for one, reaching the other takes
    /// only a change of tab.
    /// </summary>
    private HoldableButton StreetButton(BuildingInfo building)
    {
        if (!ParkingUpgradesPopup.IsOpen)
            hands.Visit(building.Name);
        var window = ParkingUpgradesPopup.Instance;
        OpenTab(
            window.tabsController,
            building.Type == BuildingType.Parking ? UpgradeShops.ParkingTab : UpgradeShops.BillboardTab
        );
        return window.UpgradeButton;
    }

    private void Furnish(Offer.Furniture piece)
    {
        OpenDepartment(piece.Building, DepartmentsUpgradesPopup.InteriorTab);
        var page = Sheet.departmentInterior;
        // The position in this filtered list picks the button, so the filter must match the order
        // of the bar. Market filters the categories in the same way.
        var categories = piece.Building.Customization!.Data.OfType<BuildingCustomizationData>().ToList();
        hands.Press(page.interiorTypesBar.Buttons[categories.IndexOf(piece.Category)]);
        hands.Press(page.itemsList.GetItem(piece.Row)!.GetInChildren<AutoCheckedButton>()!.button);
    }

    private void MoveOn()
    {
        hands.CloseWindows();
        // Holds on to the old city, since game.World may change during the move. Waiting until it
        // is gone keeps BootToWorld from starting while the old city still stands.
        var world = game.World;
        hands.Press(Scenes.Find<NewWorldButton>()!.button);
        hands.Press(NewWorldWindow.Instance.buyButton.button);
        game.AdvanceUntil(() => !world.IsAlive());
        game.BootToWorld();
    }

    private void OpenDepartment(BuildingInfo department, int tab)
    {
        // An open sheet may belong to another department, in which case the visit is still needed.
        if (!DepartmentsUpgradesPopup.IsOpen || Sheet.BuildingInfo != department)
            hands.Visit(department.Name);
        OpenTab(Sheet.tabsController, tab);
    }

    private void OpenTab(WindowTabsController tabs, int tab)
    {
        if (tabs.CurrentTab != tab)
            hands.Press(tabs.Tabs[tab]);
    }
}
