/*
 * Plays the salon's building windows from the first plots to the last upgrade: departments, cash
 * desks, parking and the list of rooms for sale. Each test sets the wallet to a chosen sum, acts
 * through taps, holds and drags, and then compares level, balance and labels together, so that a
 * purchase made twice or for the wrong price shows up. The windows are reached through their
 * Instance properties and keep their rows and pages between showings. For that reason several
 * tests reopen a window, change the world under it or load a damaged save. Game time has to be
 * advanced between steps for windows and pages to finish moving.
 */
using Data.PlayerInfo;
using Game;
using Game.Buildings;
using Game.Popups;
using Glowtown.Playtest;
using static Game.Buildings.BuildingNames;

namespace Glowtown.Tests;

/// <summary>Builds and upgrades the salon through its windows.</summary>
[Trait("Batch", "windows")]
public sealed class BuildingWindowTests : GameTest
{
    /// <summary>
    /// The carousel starts this sound when it celebrates a product, so its absence is checked as
    /// well as its presence.
    /// </summary>
    private const string UnlockSound = "11-new-v01";

    [Fact]
    public void TheFirstFourBuildingsOpenFromTheirPlotsAndEachOpensItsOwnWindow() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            // The order counts: each plot has to be on offer when its turn comes, and the newest
            // building is expected at the end of the list.
            string[] opening = [FirstDepartment, FirstCashier, BuildingNames.Parking, BuildingNames.Advertisement];
            foreach (var name in opening)
            {
                var plot = game.ObjectOf(name).Platform!.readyToBuy!;
                game.Advance(2);
                game.LookAt(plot.Position);
                game.TapInWorld(plot);
                game.Advance(0.5);
                // The double tap must build only once. The total of four after the loop would be
                // exceeded if the second tap bought anything.
                game.DoubleTap(BuildingBuyPopup.Instance.BuyButton);
                Assert.Equal(name, game.Buildings.AllBuildings[^1].Building.Name);
            }
            Assert.Equal(4, game.Buildings.AllBuildings.Length);

            game.Advance(2);
            foreach (var row in game.Buildings.AllBuildings)
            {
                game.OpenWindowOf(row.Building.Name);
                IPopUp[] sheets =
                [
                    DepartmentsUpgradesPopup.Instance,
                    CashesUpgradesPopup.Instance,
                    ParkingUpgradesPopup.Instance,
                ];
                // Four buildings share three sheets. Assert.Single also fails when the sheet of
                // the previous building is still showing beside the new one.
                Assert.Same(row.Building.UpgradeShopPopUp, Assert.Single(sheets, sheet => sheet.isShowing));
            }
            Assert.Equal("10 clients/min", ParkingUpgradesPopup.Instance.upgradeLineParamText.Text);
        });

    [Fact]
    public void HoldingBuysOnlyWhatTheWalletCoversAndAClosingWindowSellsNothing() =>
        Profile.Play(game =>
        {
            // With no cash desk nothing is earned, so the wallet moves only by what is bought.
            game.BootToWorld();
            game.Build(FirstDepartment);
            game.Advance(2);
            game.LookAt(game.ObjectOf(FirstDepartment).Center.Position, zoom: 20);
            game.OpenWindowOf(FirstDepartment);
            var window = DepartmentsUpgradesPopup.Instance;
            var button = window.upgradeLine.buyButton;

            var line = GameDriver.Definition(FirstDepartment).Upgrades[0];
            var prices = Data.World.BalanceTables.Instance[line.BalanceTable]!;
            // The wallet gets the prices of levels 1 to 3 and one coin more. Holding the button
            // for two seconds must therefore stop at level 3 with exactly 1 coin left.
            game.Coins = Enumerable.Range(1, 3).Sum(level => prices.GetPrice(line.BalanceTableKey, level)) + 1;
            game.Frame();
            game.Hold(button.Owner, 2);
            Assert.Equal((3, 1), (game.LevelOf(FirstDepartment), game.Coins));
            Assert.False(button.Interactable);
            // The label runs one ahead of the stored level, which starts at 0: three purchases
            // read as level 4.
            Assert.Equal("Lv. 4", window.upgradeLine.levelText!.Text);

            game.Coins = 1000;
            game.Frame();
            // The button is pressed but the window is closed before the finger lifts. Neither the
            // release nor the time after it may buy a level, so the 1000 coins stay whole.
            game.Press(button.Owner.Position.XY());
            game.PressEscape();
            game.Release();
            game.Advance(1.2);
            Assert.Equal(1000, game.Coins);
            // The camera was set to zoom 20 before the window opened and must be back there once
            // it has closed.
            Assert.Equal(20, Camera.Main!.Zoom, 0.01f);

            // Asking for int.MaxValue levels takes the line to its end, where the price gives way
            // to a word and a tap leaves the level for sale no more.
            game.Upgrade(FirstDepartment, levels: int.MaxValue);
            game.Coins = 1e30;
            game.OpenWindowOf(FirstDepartment);
            game.Tap(button);
            Assert.Equal(("MAX", 1e30), (window.upgradeLine.price.Text.Text, game.Coins));
        });

    [Fact]
    public void ADoubleClickHiresOrBuildsOnce() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Build(FirstDepartment);
            game.Advance(2);
            game.OpenWindowOf(FirstDepartment);
            var window = DepartmentsUpgradesPopup.Instance;
            var staff = window.departmentWorkers.workersList;
            game.OpenTab(window.tabsController, DepartmentsUpgradesPopup.WorkersTab);

            var manager = ((Data.World.DepartmentInfo)window.BuildingInfo!).ManagerTalent!;
            // Crystals for three managers are given, so a second hire by the double tap would
            // succeed and leave one price instead of two.
            game.Crystals = 3 * manager.GetPrice(1).Value;
            game.DoubleTap(staff.managerIcon.buyButton.Owner);
            Assert.Equal(2 * manager.GetPrice(1).Value, game.Crystals);
            Assert.Equal(1, game.Player.Statistics.Get(StatisticsInfo.ParamType.DepartmentsManagersBought));

            // The price is read before the purchase, because hiring moves the line on to its next
            // level and price.
            game.Buildings.Departments[0].TryGetUpgradePrice(Game.Buildings.Department.WorkersUpgrade, out var wage);
            game.Coins = 1e9;
            game.DoubleTap(staff.buyNextWorker.Owner);
            Assert.Equal(1e9 - wage!.Value, game.Coins);
            // The room starts with one stylist, so a single hire makes two icons and a capacity of
            // 2.
            Assert.Equal(2, staff.GetAllInChildren<WorkerIcon>().Count);
            Assert.Equal(2, game.Buildings.Departments[0].ProduceCapacity);

            // The third department is not built and cannot be bought yet. Asking for its staff
            // page must fall back to the services page, with the purchase request shown and its
            // button out of reach.
            window.Show(GameDriver.Definition("department_3"), DepartmentsUpgradesPopup.WorkersTab);
            game.Advance(0.5);
            Assert.Equal(DepartmentsUpgradesPopup.ServicesTab, window.tabsController.CurrentTab);
            Assert.True(window.buildingBuyRequest.IsActiveAndEnabled);
            Assert.False(game.CanTap(window.buildingBuyButton));

            game.Tap(window.prevBuildingButton);
            var cost = GameDriver.Definition("department_2").Cost.Value;
            // One coin short must build nothing. With ten times the cost a second purchase would
            // be affordable, so nine times the cost left over proves that the double tap paid
            // once.
            game.Coins = cost - 1;
            game.DoubleTap(window.buildingBuyButton.Owner);
            Assert.Single(game.Buildings.Departments);
            game.Coins = 10 * cost;
            game.DoubleTap(window.buildingBuyButton.Owner);
            Assert.Equal((2, 9 * cost), (game.Buildings.Departments.Count, game.Coins));
            // After the purchase the same window has to turn from the request to the upgrade line
            // without being reopened.
            Assert.True(game.CanTap(window.upgradeLine.buyButton));
        });

    /// <summary>A stylist count from a save is listed as far as the room has places, whatever the save claims.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(-1, 1)]
    [InlineData(100_000, null)]
    [InlineData(int.MaxValue, null)]
    public void TheStaffWindowsListNoMoreStylistsThanTheRoomHasPlacesFor(int savedLevel, int? listed)
    {
        // The first session writes the level straight into the saved state, past all purchase
        // rules, and the second one loads it. The expected number includes the stylist the room
        // starts with: level 1 lists 2, level -1 lists 1, and null stands for as many as there are
        // places.
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Build(FirstDepartment);
            var state = game.Player.Worlds.CurrentWorldsState.GetBuildingState(FirstDepartment)!;
            state.Upgrades[Game.Buildings.Department.WorkersUpgrade] = savedLevel;
            User.Save();
        });
        // Assert.All accepts an empty list, so the valid level 1 may boot without a report, while
        // any error that does appear must be the one about an unreadable value.
        Profile.Play(game =>
        {
            // A level that no play can reach is reported as it is repaired.
            Assert.All(game.CollectErrors(game.BootToWorld), error => Assert.Contains("cannot be read", error));
            game.Advance(2);
            var places = game.ObjectOf(FirstDepartment).Workers.Length;
            var expected = listed ?? places;

            game.OpenWindowOf(FirstDepartment);
            var window = DepartmentsUpgradesPopup.Instance;
            game.OpenTab(window.tabsController, DepartmentsUpgradesPopup.WorkersTab);
            // Hidden icons are fetched too, so the range check below also limits how many objects
            // were created. A saved level of 100,000 must not produce icons beyond the room's
            // places.
            var icons = window.departmentWorkers.workersList.GetAllInChildren<WorkerIcon>(includeInactive: true);
            Assert.Equal(expected, icons.Count(icon => icon.Owner.ActiveSelf));
            Assert.InRange(icons.Count, expected, places);
            game.PressEscape();
            game.Advance(1);

            TopStylistPopup.Instance.Show(game.World);
            game.Advance(1);
            var slots = TopStylistPopup
                .Instance.GetInChildren<StylistDepartmentRow>()!
                .GetAllInChildren<StylistWorkerRow>(includeInactive: true);
            // This window, unlike the staff page, has a slot for each place in the room and marks
            // only the hired ones as active.
            Assert.Equal(places, slots.Count);
            Assert.Equal(expected, slots.Count(slot => slot.active.ActiveSelf));
        });
    }

    [Fact]
    public void TheCarouselCelebratesOnlyRealUnlocksAndCanBeSwiped() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            var window = DepartmentsUpgradesPopup.Instance;
            var carousel = window.productsList;
            // The room does not exist yet and is shown at level -1. Filling the carousel for the
            // first time is not an unlock and must stay silent.
            carousel.Show(GameDriver.Definition(FirstDepartment), -1, resetCurrent: false);
            Assert.DoesNotContain(UnlockSound, game.Sounds.Started);

            game.Build(FirstDepartment);
            // Thirteen levels stop one short of the next product, which is why the bar reads 13/14
            // and a single tap further down unlocks it.
            game.Upgrade(FirstDepartment, levels: 13);
            game.Coins = 1e6;
            game.Advance(2);
            // Sounds from building and upgrading are dropped here, so the later checks see only
            // what the window itself starts.
            game.Sounds.Started.Clear();
            game.OpenWindowOf(FirstDepartment);
            Assert.Equal(13f / 14, carousel.CurrentField.progressBar.fillAmount, 0.001f);

            var middle = carousel.Owner.Position.XY();
            game.Press(middle);
            // The finger is still down, and a pull of 450 moves the page by only a fifth of its
            // own width. Letting go must not count as an unlock.
            game.MoveTo(middle + new Vector2(450, 0));
            Assert.Equal(
                0.2f * carousel.CurrentField.RectTransform.Width,
                carousel.CurrentField.Owner.LocalPosition.X,
                0.1f
            );
            game.Release();
            game.Advance(0.5);
            Assert.DoesNotContain(UnlockSound, game.Sounds.Started);

            // The fourteenth level unlocks the product: one sound, the new multiplier, and the
            // carousel resting at offset 0 on the new page.
            game.Tap(window.upgradeLine.buyButton);
            game.Advance(0.7);
            Assert.Single(game.Sounds.Started, UnlockSound);
            Assert.Equal("X2", carousel.incomeBarMultiplierText!.Text);
            Assert.Equal(
                ("HIGH PONYTAIL", 0),
                (carousel.CurrentField.nameField.Text, carousel.CurrentField.Owner.LocalPosition.X)
            );

            // The drag runs 400 to the left, which turns to the following page, still locked until
            // level 25.
            game.Drag(middle + new Vector2(300, 0), middle - new Vector2(100, 0));
            game.Advance(0.7);
            Assert.Equal(
                ("COMING NEXT", "Lv. 25"),
                (carousel.CurrentField.nameField.Text, carousel.CurrentField.level.Text)
            );
            // Turning pages must not leave extra ones behind, so the carousel still has three
            // children.
            Assert.Equal(3, carousel.Owner.Children.Count);

            // Changing one's mind while a page is still leaving must end on one page, the last one asked for.
            game.Tap(window.tabsController.Tabs[DepartmentsUpgradesPopup.WorkersTab]);
            game.OpenTab(window.tabsController, DepartmentsUpgradesPopup.ServicesTab);
            // The upgrade button answers again and the staff page is switched off, so neither page
            // is left half shown.
            Assert.True(game.CanTap(window.upgradeLine.buyButton));
            Assert.False(window.workersField.Owner.ActiveSelf);
        });

    [Fact]
    public void TheParkingAndCashWindowsSellOneLevelATapAndForgetTheLastWorld() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Build(FirstCashier, BuildingNames.Parking);
            game.Coins = 1e9;
            game.Advance(2);
            game.OpenWindowOf(BuildingNames.Parking);
            var street = ParkingUpgradesPopup.Instance;
            game.Tap(street.UpgradeButton);
            game.Frame(2);
            Assert.Equal("5 spaces", street.upgradeLineParamText.Text);

            game.OpenTab(street.tabsController, 1);
            Assert.False(game.CanTap(street.UpgradeButton));
            // The second tab sells the advertisement, which is not built yet. Its level of 0 after
            // a double tap shows that no upgrade was bought along with it, and the parking keeps
            // its single level.
            game.DoubleTap(street.buyButton.Owner);
            Assert.Equal((1, 0), (game.LevelOf(BuildingNames.Parking), game.LevelOf(BuildingNames.Advertisement)));

            // Closed while its page is changing, the window must come back whole.
            game.Tap(street.tabsController.Tabs[0]);
            street.InstantHide();
            game.OpenWindowOf(BuildingNames.Parking);
            Assert.True(game.CanTap(street.UpgradeButton));
            Assert.Equal("5 spaces", street.upgradeLineParamText.Text);

            game.OpenWindowOf(FirstCashier);
            var desks = CashesUpgradesPopup.Instance;
            // The first row belongs to the desk that came with the building, so its tap buys level
            // 1, while the other two hire. Rows are looked up again on each pass because a hire
            // changes the list.
            foreach (var row in (int[])[0, 1, 2])
            {
                game.Tap(desks.GetAllInChildren<CashierField>()[row].button);
                game.Frame();
            }
            Assert.Equal(("CASH DESKS 3/3", 1), (desks.title.Text, game.LevelOf(FirstCashier)));

            // The old world is kept before the restart so that AwaitNextWorld has something to
            // tell the new one from.
            var oldWorld = game.World;
            game.Player.Worlds.ChooseWorld("city_2");
            LoadLevel.RestartLevel();
            game.AwaitNextWorld(oldWorld);
            // The window was last filled with three desks. In the new world it must show the
            // warning and a single row that offers to hire.
            desks.Show();
            Assert.True(desks.noCashiersWarning.ActiveSelf);
            Assert.Equal("HIRE", Assert.Single(desks.GetAllInChildren<CashierField>()).buttonText.Text);

            // A requirement that this world does not meet has to remove even that row on the next
            // refresh.
            GameDriver.Definition(FirstCashier).Requirement = new("building department_5");
            desks.Refresh();
            Assert.Empty(desks.GetAllInChildren<CashierField>());
        });

    [Fact]
    public void TheCashWindowIsAsTallAsItsRows() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Build(FirstCashier);
            game.Coins = 1e9;
            game.Advance(2);
            game.OpenWindowOf(FirstCashier);
            var desks = CashesUpgradesPopup.Instance;
            var panel = desks.Owner.Find("Panel")!.Rect!;
            game.Advance(0.5);
            var heights = new List<float>();
            foreach (var hired in (int[])[1, 2, 3])
            {
                var rows = desks.GetAllInChildren<CashierField>().Select(row => row.Owner.Rect!.WorldBounds).ToList();
                // One row offers the next desk until all three are hired: 1 hired gives 2 rows, 2
                // give 3, and 3 still give 3.
                Assert.Equal(Math.Min(hired + 1, 3), rows.Count);
                // No empty stretch under the last row, however many there are.
                Assert.InRange(rows.Min(row => row.Y) - panel.WorldBounds.Y, 0, 80);
                Assert.InRange(panel.WorldBounds.Max.Y - rows.Max(row => row.Max.Y), 0, 200);
                heights.Add(panel.Height);
                if (hired < 3)
                {
                    game.Tap(desks.GetAllInChildren<CashierField>()[^1].button);
                    game.Advance(0.5);
                }
            }
            // Equality with the sorted list means the panel never shrinks. Only the first step
            // must be a true growth, as it adds a row between two measurements.
            Assert.Equal(heights.Order(), heights);
            Assert.True(heights[0] < heights[1]);
        });

    [Fact]
    public void TheListOfDepartmentsSellsOnlyTheUnlockedOne() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Build(FirstDepartment);
            game.Coins = 1e12;
            var window = BuildingsBuyWindow.Instance;
            window.Show(game.Buildings);
            game.Advance(0.5);
            var rows = window.GetAllInChildren<BuildingsBuyField>();

            // The third room is still locked, and there are coins enough for it, so only the lock
            // can stop this tap. The final balance, short by the second room's cost alone, proves
            // that it did.
            game.Tap(rows[2].button);
            Assert.NotEqual(rows[1].nameText.Color, rows[2].nameText.Color);
            game.DoubleTap(rows[1].button.Owner);
            var cost = GameDriver.Definition(Content.BuildingDefinitions.Nails).Cost.Value;
            Assert.Equal(("Rooms 2/5", 1e12 - cost), (window.title.Text, game.Coins));
        });

    /// <summary>
    /// Both writers keep one decimal at 85.714, giving 85.7, but differ at 8.571: the department
    /// rounds to 8.6 and the desk keeps 8.57. Small rates such as 0.05 keep two decimals in both.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "0.05", "0.05")]
    [InlineData(12f, "12", "12")]
    [InlineData(60 / 0.7f, "85.7", "85.7")]
    [InlineData(8.571f, "8.6", "8.57")]
    [InlineData(1200f, "1200", "1200")]
    public void RatesAreWrittenShort(float perMinute, string ofDepartment, string ofDesk) =>
        Assert.Equal((ofDepartment, ofDesk), (DepartmentUpgradeLine.Rate(perMinute), CashierField.Rate(perMinute)));
}
