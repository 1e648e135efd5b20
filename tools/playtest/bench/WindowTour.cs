/*
 * Opens the game's windows group by group and keeps the worst figures among them. Open times the
 * showing and the holding of one window as two rows, and raises the three maxima. Visit does the
 * same and then closes everything, while steps that build on an open window call Open and leave
 * the closing to a later Close. The order within a group therefore matters: pages, the wardrobe
 * and the nail game start from what the step before left on screen.
 */
using Data.PlayerInfo;
using Data.World;
using Default;
using Game;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Customers;
using Game.Popups;
using Game.Popups.MiniGames;
using Game.PurchasesShop;
using Game.UI;
using Glowtown.Content;
using NailMiniGame;

namespace Glowtown.Playtest;

/// <summary>
/// Opens each of the game's windows and pages for the first time, over the running salon, and keeps each open a while:
/// a window's row is what a player who keeps it open sees, and the opening half second is timed on its own.
/// </summary>
internal sealed class WindowTour(GameDriver game, BenchWindow window)
{
    /// <summary>
    /// The number of times that Close hides a window before it gives up.
    /// </summary>
    private const int MostWindowsAtOnce = 8;
    /// <summary>
    /// Passes after a window is shown, where it is timed, and after one is hidden, where it is not.
    /// </summary>
    private const double FadeSeconds = 0.5;
    private const double HeldSeconds = 2;

    private static readonly WalletInfo.Price Reward = new(WalletInfo.MoneyType.Coins, 1500);

    /// <summary>
    /// Carries the nail game from one step to the next, so its calls in OpenNailGame must keep
    /// their order.
    /// </summary>
    private readonly NailArtist artist = new(game);

    /// <summary>The slowest frame of all, in milliseconds: a window's first opening is the usual culprit.</summary>
    public double WorstOpenMs { get; private set; }

    /// <summary>The highest 95th percentile among the windows and pages held open, which a player who keeps one open meets.</summary>
    public double WindowMsP95 { get; private set; }

    /// <summary>The highest 95th percentile among the openings, each the half second in which a window fades in.</summary>
    public double OpeningMsP95 { get; private set; }

    private static Sprite Icon => Pictures.Get("icons/coin");

    /// <summary>
    /// The three maxima are complete only when this returns.
    /// </summary>
    public void OpenAll()
    {
        OpenSheets();
        OpenFromHud();
        OpenOffers();
        OpenQuestions();
        OpenNailGame();
    }

    private void OpenSheets()
    {
        // Nothing is closed between rooms, so from the second room on the opening is timed with
        // the previous room's window still showing.
        foreach (var room in game.Buildings.Departments)
        {
            Open(room.Name, () => UpgradeShops.ShowDepartment(GameDriver.Definition(room.Name)));
            TurnPages(DepartmentsUpgradesPopup.Instance.tabsController);
        }
        Close();
        Visit("Cash desks", UpgradeShops.ShowCashDesks);
        Open("Parking", () => UpgradeShops.ShowParking(0));
        TurnPages(ParkingUpgradesPopup.Instance.tabsController);
        Close();
        Visit("Rooms for sale", () => BuildingsBuyWindow.Instance.Show(game.Buildings));
        Visit("Build", () => BuildingBuyPopup.Instance.Show("Build?", "Free", null));

        var hairRoom = GameDriver.Definition(BuildingNames.FirstDepartment);
        // The wardrobe is reached by a button on a worker's icon, so the workers' tab is shown
        // first. This step is not timed, and the fade passes before the tap.
        DepartmentsUpgradesPopup.Instance.Show(hairRoom, DepartmentsUpgradesPopup.WorkersTab);
        game.Advance(FadeSeconds);
        Open("Wardrobe", () => game.Tap(Scenes.Find<WorkerIcon>()!.customizationButton));
        TurnPages(WorkerCustomizationPopup.Instance.tabsController);
        // Taken while the wardrobe is still open. It throws if the room has no hair data or the
        // data has no rows.
        var haircut = hairRoom.Customization!.Data.OfType<WorkerHairModelData>().First().Rows.Last();
        // The warning opens over the wardrobe. Visit closes until no window is left, so the
        // wardrobe and the room's window go with it.
        Visit(
            "Unpaid haircut",
            () =>
                CustomizationBuyWarning.Instance.Show(haircut, Color.White, "Keep", "It?", Reward, () => { }, () => { })
        );
    }

    private void OpenFromHud()
    {
        Visit("Settings", () => Pause.Instance.Show());
        Visit("Shop", () => Shop.Instance.Show());
        Visit("Talents", () => HardUpgradesWindow.Instance.Show());
        Visit("Managers", () => ManagersPopup.Instance.Show(game.World));
        Visit("Designer", () => DesignManagerPopup.Instance.Show(game.World));
        Visit("Stylist", () => TopStylistPopup.Instance.Show(game.World));
        Visit("Cities", () => NewWorldWindow.Instance.Show());
        // The indicator is looked up while the arguments are evaluated, so the search is not in
        // the timing. Inactive ones are included, since it may be hidden at this point.
        Visit("Salon level", Scenes.Find<PrestigeIndicator>(includeInactive: true)!.Click);
        Visit("Quest reward", () => QuestRewardPopup.Instance.Show(Data.World.Quests.Instance.AllQuests[0], _ => { }));
        Visit("Rewards", () => RewardGainPopup.Instance.Show([Reward], "Rewards", null, null));
        Visit("Money box", game.World.ShowMoneyBox);
    }

    private void OpenOffers()
    {
        Visit("Double income", Scenes.Find<X2Booster>(includeInactive: true)!.ShowPopup);
        Visit("Booster", () => BoosterPopup.Instance.Show(Icon, "Bus", "Call it?", "60", null, null, "bus"));
        Visit("VIP", () => DeliveryBoyPopup.Instance.Show(Vips.Create().Infos[0], Reward, null, null));
        // Takes the offers from the catalog, so a new one under the folder joins the tour by
        // itself.
        foreach (var path in game.Runtime.Catalog.Paths.Where(path => path.StartsWith(InappOfferPopup.ResourceFolder)))
        {
            // The id is the path without the folder, and the title is the part after its last dot:
            // for a folder "offers/", the path "offers/shop.big" gives the id "shop.big" and the
            // title "big".
            var id = path[InappOfferPopup.ResourceFolder.Length..];
            Visit($"Offer: {id.Split('.')[^1]}", () => InappOfferPopup.Create(id).Show(ShopItems.Get(id), endTime: 0));
        }
    }

    private void OpenQuestions()
    {
        Visit("Quit", () => YesNoPopup.Instance.Show("QuitGame", null, null));
        Visit("Question", () => YesNoWithTitlePopup.Instance.Show(Icon, "Question", "Really?", null, null));
        Visit("Opinion", () => RateUsPopup.Instance.Show(null, null));
        Visit("Rating", () => EvaluateUsPopup.Instance.Show(null, null));
        Visit("Feedback", () => TellUsPopup.Instance.Show(null, null));
        Visit("Note", () => NotePopup.Instance.Show((Viewport.Size / 2).WithZ(), default, default, "A note"));
        // Opened without Close, because SkipAd is what ends it.
        Open("Advertisement", () => AdManager.ShowRewardedAd(() => { }, null, "bench"));
        game.SkipAd();
    }

    private void OpenNailGame()
    {
        Visit("No tickets", () => TicketsOverPopup.Instance.Show());
        Visit("New design", () => NewContentPopup.Instance.Show("New", Icon));
        Visit("Leave the round", () => MiniGameYesNoWithTitlePopup.Instance.AskToLeave(Icon, () => { }));
        // Sets the balance to one ticket for the round that begins below, whatever was there
        // before.
        game.Player.Wallet.Set(WalletInfo.MoneyType.Ticket, 1);
        // From here each step continues the one before, so nothing closes until the round's reward
        // has been collected.
        Open("Mini-games", artist.OpenList);
        Open("Nail game", artist.Begin);
        Open("Filing", () => artist.File());
        // Goes straight to window.Time, so it gets a row but does not count in the three maxima.
        window.Time("Scribbling", Scribble);
        Open("Painting and the result", artist.PaintEveryCoat);
        Open("Back in the salon", artist.Collect);
        Close();
    }

    private void Scribble()
    {
        // The finger stays down for all 60 moves. They swing up to 150 sideways and jump between
        // 350 on one side of the middle and 350 on the other: stroke 0 goes to (0, 350) from the
        // middle, stroke 1 to about (126, -350).
        game.Press(Viewport.Size / 2);
        for (var stroke = 0; stroke < 60; stroke++)
            game.MoveTo(Viewport.Size / 2 + new Vector2(150 * MathF.Sin(stroke), stroke % 2 == 0 ? 350 : -350));
        game.Release();
    }

    private void TurnPages(WindowTabsController tabs)
    {
        // The first page is skipped because opening the window has shown it. The filter is lazy,
        // so whether a tab can be tapped is asked only after the page before it was turned. Index
        // 1 is titled "page 2".
        foreach (var (index, tab) in tabs.Tabs.Index().Skip(1).Where(page => game.CanTap(page.Item)))
            Open($"  page {index + 1}", () => game.Tap(tab));
    }

    private void Visit(string title, Action show)
    {
        Open(title, show);
        Close();
    }

    private void Open(string title, Action show)
    {
        // The call to show is inside the timed run, so the cost of building the window falls on
        // the opening's first frame.
        var opening = window.Time(
            $"{title}, opening",
            () =>
            {
                show();
                game.Advance(FadeSeconds);
            }
        );
        var held = window.Time($"{title}, held open", () => game.Advance(HeldSeconds));
        // Takes the slower of the two runs: with 40 ms in the opening and 55 ms while held, 55
        // counts.
        WorstOpenMs = Math.Max(WorstOpenMs, Math.Max(opening.Worst, held.Worst));
        OpeningMsP95 = Math.Max(OpeningMsP95, opening.Percentile(95));
        WindowMsP95 = Math.Max(WindowMsP95, held.Percentile(95));
    }

    /// <summary>
    /// Hides the last of the open windows until none is left. If another part on the same object is
    /// also an IPopUp, that part is told to hide instead of the window.
    /// </summary>
    private void Close()
    {
        // One window may give way to another.
        for (var tries = 0; Hands.OpenWindows.LastOrDefault() is { } open; tries++)
        {
            // Reached after eight windows have been hidden and one still shows, which stops an
            // endless loop.
            if (tries == MostWindowsAtOnce)
                throw new PlaytestException($"{open.Owner.Name} does not close.");
            (open.Owner.Components.OfType<IPopUp>().FirstOrDefault(part => part != open) ?? open).Hide();
            // Lets the window go, and a following one appear, before the list is read again.
            game.Advance(FadeSeconds);
        }
    }
}
