/*
 * Photographs and checks the windows of rooms, staff, cash desks and street, first in a salon with
 * a few purchases and then with everything built. Walk sets the levels and money through the
 * driver, and its helpers then go from window to window by pointer. Their order matters: each
 * relies on the buildings, and sometimes on the open window, that the one before it left. A window
 * that LookAt finds closed ends the leg, and the screens after it are not taken.
 */
using Data.World;
using Game.Buildings;
using Game.Popups;
using Glowtown.Content;

namespace Glowtown.Playtest;

/// <summary>The sheets of the buildings, in a young salon and in one with nothing left to buy.</summary>
internal static class BuildingsLeg
{
    /// <summary>
    /// Five products need four swipes to get from the last to the first; a longer carousel would be
    /// checked only in part.
    /// </summary>
    private const int MostProducts = 5;

    private static DepartmentsUpgradesPopup Room => DepartmentsUpgradesPopup.Instance;

    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.OpenSalon();
        game.Upgrade(BuildingDefinitions.Hair, levels: 12);
        game.Upgrade(BuildingDefinitions.Hair, Department.WorkersUpgrade);
        (game.Coins, game.Crystals) = (50_000, 60);

        // Has to come before Furniture, which builds two more rooms: the screens of a room for
        // sale and a locked one need rooms not yet bought.
        YoungRoom(tourist);
        Furniture(tourist);
        Wardrobe(tourist);
        DesksAndStreet(tourist, "");

        game.BuildEverything();
        game.Advance(4);
        FinishedRooms(tourist);
        DesksAndStreet(tourist, "-max");
    }

    private static void YoungRoom(Tourist tourist)
    {
        var hands = tourist.Hands;
        tourist.Game.OpenWindowOf(BuildingDefinitions.Hair);
        tourist.LookAt<DepartmentsUpgradesPopup>("room-services");
        // These two purchases add to the levels that Walk gave, so the screen of the new service
        // depends on both numbers.
        tourist.Game.Tap(Room.upgradeLine.buyButton);
        tourist.Game.Tap(Room.upgradeLine.buyButton);
        tourist.Look("room-new-service", after: 0.5);

        hands.Press(Room.tabsController.Tabs[DepartmentsUpgradesPopup.WorkersTab]);
        tourist.Look("room-staff");
        hands.Press(Room, "Info");
        // With no wait added, the note is taken just as the press leaves it.
        tourist.Look("note-manager", after: 0);

        hands.Press(Room.nextBuildingButton);
        tourist.Look("room-for-sale");
        hands.Press(Room.nextBuildingButton);
        tourist.Look("room-locked");
        hands.CloseWindows();
    }

    private static void Furniture(Tourist tourist)
    {
        var hands = tourist.Hands;
        tourist.Game.Build(BuildingDefinitions.Nails, BuildingDefinitions.MakeUp);
        tourist.Game.Advance(3);
        tourist.Game.OpenWindowOf(BuildingDefinitions.Hair);
        hands.Press(Room.tabsController.Tabs[DepartmentsUpgradesPopup.InteriorTab]);
        tourist.Look("room-interior");

        var page = Room.departmentInterior;
        hands.Press(page.interiorTypesBar.Buttons[1]);
        hands.Press(page.itemsList.nextButton!);
        hands.Press(page.itemsList.GetItem(5)!);
        tourist.Look("room-interior-trying");
        hands.Press(page.ratingField);
        tourist.Look("note-prestige", after: 0);
    }

    /// <summary>
    /// Starts in the room window that Furniture leaves open, and closes it at the end.
    /// </summary>
    private static void Wardrobe(Tourist tourist)
    {
        var hands = tourist.Hands;
        hands.Press(Room.tabsController.Tabs[DepartmentsUpgradesPopup.WorkersTab]);
        hands.Press(Room.GetInChildren<WorkerIcon>()!.customizationButton);
        var window = tourist.LookAt<WorkerCustomizationPopup>("worker-hair");
        hands.Press(window.workerField.hairIconsList.GetItem(6)!);
        hands.Press(window.GetAllInChildren<ColorCustomizationIcon>()[5]);
        tourist.Look("worker-hair-trying");
        hands.Press(window.tabsController.Tabs[1]);
        hands.Press(window.workerDefaultField.iconsList.GetItem(5)!);
        tourist.Look("worker-clothes");

        // Closing with a look tried on but not bought brings up the warning, so the choices above
        // are needed for the next line to find it open.
        hands.Press(window, "Close");
        hands.Press(tourist.LookAt<CustomizationBuyWarning>("worker-keep-look"), "paid_hairmodel_refuse");
        hands.CloseWindows();
    }

    private static void DesksAndStreet(Tourist tourist, string suffix)
    {
        tourist.Hands.Visit(BuildingNames.FirstCashier);
        tourist.LookAt<CashesUpgradesPopup>($"cash-desks{suffix}");
        tourist.Hands.Visit(BuildingNames.Parking);
        var street = tourist.LookAt<ParkingUpgradesPopup>($"street-parking{suffix}");
        // Has to follow the look at once, since faults found while swiping are filed under the
        // last screen's name.
        EveryProduct(tourist, street.productsList);
        tourist.Hands.Press(street.tabsController.Tabs[1]);
        tourist.Look($"street-billboard{suffix}");
        EveryProduct(tourist, street.productsList);
        tourist.Hands.CloseWindows();
    }

    /// <summary>Swipes a carousel back to its first product.</summary>
    private static void EveryProduct(Tourist tourist, DepartmentProductsList carousel)
    {
        // Each drag runs 600 pixels to the right, centred on the carousel: with its middle at x =
        // 540, from 240 to 840.
        var (middle, stroke) = (carousel.Owner.Rect!.WorldBounds.Center, new Vector2(300, 0));
        for (var swipe = 1; swipe < MostProducts; swipe++)
        {
            tourist.Game.Drag(middle - stroke, middle + stroke);
            tourist.Game.Advance(0.5);
            // Tourist reports a fault's text only once, so swipes that no longer move a short
            // carousel add no repeats.
            tourist.Inspect(tourist.LastScreen);
        }
    }

    /// <summary>
    /// Needs every department built. It starts at the hair room, which becomes room-1, and numbers
    /// the rest in the order that the next button gives.
    /// </summary>
    private static void FinishedRooms(Tourist tourist)
    {
        tourist.Game.OpenWindowOf(BuildingDefinitions.Hair);
        for (var room = 1; room <= tourist.Game.Buildings.Departments.Count; room++)
        {
            tourist.Hands.Press(Room.tabsController.Tabs[DepartmentsUpgradesPopup.ServicesTab]);
            tourist.Look($"room-{room}-services-max");
            EveryProduct(tourist, Room.productsList);
            tourist.Hands.Press(Room.tabsController.Tabs[DepartmentsUpgradesPopup.WorkersTab]);
            tourist.Look($"room-{room}-staff-max");
            tourist.Hands.Press(Room.GetInChildren<WorkerIcon>()!.customizationButton);
            // The argument is evaluated first, so the picture is taken before the window closes.
            // Nothing was tried on here, so no warning is expected.
            tourist.Hands.Press(tourist.LookAt<WorkerCustomizationPopup>($"room-{room}-worker"), "Close");
            tourist.Game.Advance(1);
            tourist.Hands.Press(Room.tabsController.Tabs[DepartmentsUpgradesPopup.InteriorTab]);
            tourist.Look($"room-{room}-interior");
            // The count ends the loop, not this button. If it refused a tap before the last pass,
            // the same room would be taken again under the next number.
            if (tourist.Game.CanTap(Room.nextBuildingButton))
                tourist.Hands.Press(Room.nextBuildingButton);
        }
        tourist.Hands.CloseWindows();
    }
}
