/*
 * Plays whole sessions against the HUD and checks its bars, buttons, offers and screen layout. A
 * test hands its steps to Profile.Play, where time passes only as the driver advances it, so the
 * waits are part of what is tested. Most tests begin with Open, which boots, opens the salon and
 * lets the HUD arrive; those that look at the HUD or camera beforehand do these steps themselves.
 * The layout tests share ShowLoadBars and HudParts: the bars must be shown first, since their
 * bounds count only once they are laid out. Progress carries over from one Play to the next within
 * a test.
 */
using Data.World;
using Game;
using Game.Popups;
using Game.Popups.MiniGames;
using Game.PurchasesShop;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.PlayerInfo.WalletInfo;
using static Glowtown.Content.BuffDefinitions;

namespace Glowtown.Tests;

[Trait("Batch", "windows")]
public sealed class HudTests : GameTest
{
    [Fact]
    public void TheBarsFollowANewSalon() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1);
            // Looked up before the salon opens, because the check below needs the load display
            // while it is still hidden.
            var load = Find<StatsShower>();
            Assert.Equal(["1", "0"], Balances());
            Assert.Equal("+0/min", TopBar.Instance.incomeText.Text);
            Assert.False(DownBar.Instance.Owner.ActiveSelf || load.Owner.ActiveSelf);

            game.OpenSalon();
            (game.Coins, game.Crystals) = (2_500_000, 25);
            // The counters run towards a new balance instead of jumping. After 0.2 seconds the
            // crystals must still read as whole digits, and 3.4 seconds later both counters must
            // have reached their final text.
            game.Advance(0.2);
            Assert.Matches(@"^\d+$", Balances()[1]);
            game.Advance(3.4);
            Assert.Equal(["2.50a", "25"], Balances());
            Assert.NotEqual("+0/min", TopBar.Instance.incomeText.Text);
            Assert.True(game.CanTap(DownBar.Instance.x2Booster!));
            // ShowIncome takes coins per second and the label shows them per minute: 20,000 * 60 =
            // 1,200,000, which reads 1.2a. The letter a stands for millions, as 2,500,000 reads
            // 2.50a above.
            TopBar.Instance.ShowIncome(20_000);
            Assert.Equal("+1.2a/min", TopBar.Instance.incomeText.Text);

            game.Tap(load.buttonBack);
            Assert.All(load.bars, bar => Assert.True(bar.Owner.ActiveSelf));
            // The same button is a toggle, so this second tap folds the bars away again. Showing
            // is checked at once, but hiding needs the half second to finish.
            game.Tap(load.buttonBack);
            game.Advance(0.5);
            Assert.All(load.bars, bar => Assert.False(bar.Owner.ActiveSelf));

            // A bus of 40 overloads the small salon. Within 90 seconds the face must stop being
            // happy, and although the bars were folded away, at least one must come out by itself
            // in its bad colour.
            game.World.CarsController!.LaunchBus(40);
            game.AdvanceUntil(() => load.buttonIcon.Sprite != load.happyEmote, 90);
            Assert.Contains(load.bars, bar => bar.Owner.ActiveSelf && bar.back.Color == bar.bad);

            static string[] Balances() =>
                [.. TopBar.Instance.GetAllInChildren<MoneyIndicator>().Select(counter => counter.text.Text)];
        });

    [Fact]
    public void BuffsCountDownAlsoOverARestart()
    {
        Profile.Play(game =>
        {
            Open(game);
            var countdown = Find<X2Booster>().timerText;
            // Only the two largest units are shown: 3725 seconds are 1 h 2 min 5 s and read 1H
            // 02M, without the seconds. The cases run from long to short, so they also show that
            // adding a running buff again replaces its remaining time, even with a shorter one.
            foreach (var (seconds, text) in new[] { (3725, "1H 02M"), (125, "2M 05S"), (5, "05S") })
            {
                // The extra half second keeps the text from dropping to the next lower second
                // before it is read.
                game.World.BonusManager.AddBuff(Buffs.Instance.Get(DoubleIncome)!, seconds + 0.5f);
                Assert.Equal((text, true), (countdown.Text, countdown.Owner.ActiveSelf));
            }
            // Outlasts the 5.5 seconds of the last buff, after which the countdown must hide
            // itself.
            game.Advance(7);
            Assert.False(countdown.Owner.ActiveSelf);
            // Left running when the session ends, so that the next one has something to restore.
            game.World.BonusManager.AddBuff(Buffs.Instance.Get(CashSpeed)!, 80);
        });
        Profile.Play(game =>
        {
            game.BootToWorld();
            var timer = Assert.Single(Scenes.FindAll<Timer>());
            // Of the 80 seconds 65 must remain, so this is reached after at most 15 seconds. A
            // buff that started afresh or was lost over the restart would miss the limit of 16 or
            // the single timer above.
            game.AdvanceUntil(() => timer.textField.Text == "1:05", 16);
            // Two seconds more than the 65 that are left, so the timer must be gone.
            game.Advance(67);
            Assert.Empty(Scenes.FindAll<Timer>());
        });
    }

    [Fact]
    public void AQuestThatEndsWhileTheHudIsHiddenIsPaidOnceAndTheNextOneCanEnd() =>
        Profile.Play(game =>
        {
            Open(game);
            var (panel, record) = (Find<QuestsController>(), game.Player.Quests);
            var gift = panel.Owner.Find("Reward/Collect")!;

            // Opening the salon has met the first quest.
            panel.GetReward(record.FirstRewardQuest);
            game.Advance(1);
            Assert.False(gift.ActiveSelf);
            // Taken once the panel has settled, as the count that every later return of the HUD is
            // compared with.
            var listeners = Listeners();

            // Each return of the HUD sets the panel and the advisors' buttons up again, and must not listen twice.
            for (var again = 0; again < 3; again++)
            {
                UIOverlay.Instance.SetActive(false);
                UIOverlay.Instance.SetActive(true);
            }
            Assert.Equal(listeners, Listeners());

            // The quest ends while the panel is inactive, so its reward must be queued exactly
            // once when the HUD returns. The first listener count, that of the statistics, must be
            // the same as before, or the next quest would not be followed.
            UIOverlay.Instance.SetActive(false);
            FinishQuest();
            UIOverlay.Instance.SetActive(true);
            game.Advance(1);
            Assert.Equal((1, listeners[0]), (record.RewardQueue, Listeners()[0]));
            Assert.True(game.CanTap(gift));

            // Ends the following quest with the HUD in view. The first reward is still
            // uncollected, so the queue grows to 2 while the panel moves on to describe the new
            // current quest.
            FinishQuest();
            game.Advance(2.5);
            Assert.Equal((2, record.CurrentQuest!.Description), (record.RewardQueue, panel.description.Text));
            Assert.True(game.CanTap(panel));

            // Two rewards are queued: taking the first leaves one, so the gift stays, and taking
            // the second empties the queue and hides it.
            foreach (var giftStays in new[] { true, false })
            {
                panel.GetReward(record.FirstRewardQuest);
                game.Advance(1);
                Assert.Equal(giftStays, gift.ActiveSelf);
            }

            void FinishQuest()
            {
                // Far more progress than the quest asks for, so that it counts as met whatever its
                // goal is. Refresh then makes the panel notice, even while it is hidden.
                record.CurrentQuestProgress = 1_000_000;
                panel.Refresh();
            }

            // The order matters to the caller, which reads index 0 as the statistics' count.
            int[] Listeners() =>
                [
                    game.Player.Statistics.OnChanged.ListenerCount,
                    record.OnChanged.ListenerCount,
                    game.Player.Keys.OnChanged.ListenerCount,
                    PrestigeIndicator.OnLevelChange.ListenerCount,
                    game.World.OnRefresh.ListenerCount,
                    game.World.BuildingsController!.OnRefresh.ListenerCount,
                ];
        });

    [Fact]
    public void TheBadgeWaitsAtEachLevelAndTheNextCityGlowsWhileItIsAffordable() =>
        Profile.Play(game =>
        {
            Open(game);
            var badge = Find<PrestigeIndicator>();
            // One point short of level 3, which is more than level 2 needs. The badge must not
            // climb by itself: it stays at level 1 with a full ring and waits for LevelUp.
            game.Player.Wallet.Set(
                MoneyType.Prestige,
                Game.Buildings.Customization.PrestigeSystem.Instance.GetPrestige(3) - 1
            );
            game.Advance(4);
            Assert.Equal((1, 1f, true), (PrestigeIndicator.Level, badge.fill.FillAmount, badge.WaitsForLevelUp));
            var look = badge.Owner.Require<Animator>();
            Assert.Equal("StartWave", look.CurrentState);

            // Back from a tutorial's lock, the badge pops in, and a plain return to the scene waves again.
            badge.SetActive(false);
            badge.SetActive(true);
            Assert.Equal("Show", look.CurrentState);
            // Switches the game object itself, not the badge's own SetActive used above, and so
            // must lead to the other animation.
            badge.Owner.SetActive(false);
            badge.Owner.SetActive(true);
            Assert.Equal("StartWave", look.CurrentState);
            // After the level-up the ring measures the way to level 3, where one point is missing,
            // so it is nearly full but below 1. The talent is one less than the level, as level 1
            // grants none.
            badge.LevelUp(2);
            game.Advance(4);
            Assert.Equal(
                ("2", false, 1),
                (badge.level.Text, badge.WaitsForLevelUp, game.Player.Bonuses.GetTalent(TalentDefinitions.Prestige))
            );
            Assert.InRange(badge.fill.FillAmount, 0.9f, 0.999f);

            // The button comes out at half the city's price, and its glow needs the full price.
            // The glow follows the wallet at once, with no time advanced in between, while a
            // button that has come out stays even when the coins drop to zero.
            var (cities, cost) = (Find<NewWorldButton>(), Worlds.Instance.AllWorlds[1].Cost.Value);
            Assert.False(cities.button.ActiveSelf);
            game.Coins = cost / 2;
            game.Advance(5.1);
            Assert.Equal((true, false), (cities.button.ActiveSelf, cities.effects.ActiveSelf));
            game.Coins = cost;
            Assert.True(cities.effects.ActiveSelf);
            game.Coins = 0;
            Assert.Equal((true, false), (cities.button.ActiveSelf, cities.effects.ActiveSelf));
        });

    [Fact]
    public void TheBusIsOfferedEachMinuteAndBringsTheOtherOffersAlong() =>
        Profile.Play(game =>
        {
            Open(game);
            // With the regular cars stopped and the rating question off, only the offers under
            // test can change the scene or cover a button.
            game.World.CarsController!.Enabled = false;
            Find<RateUsController>().Enabled = false;
            var (bus, cashes, service) = (
                Find<CustomersBoosterOffer>(),
                Find<CashesBoosterOffer>(),
                Find<ServiceBoosterOffer>()
            );
            // AdvanceUntil returns the seconds it took. Open has already used up some of the first
            // minute, hence a lower bound of 55, while the wait after a refusal below starts
            // afresh and takes at least 60.
            Assert.InRange(game.AdvanceUntil(() => bus.IsActive, 70), 55, 62);

            var passengers = OpenOffer();
            Assert.InRange(passengers, 40, 60);
            // Closing the window declines the offer. The bus must come back a minute later with
            // the same number of passengers, not a newly drawn one.
            game.PressEscape();
            Assert.InRange(game.AdvanceUntil(() => bus.IsActive, 70), 60, 63);
            Assert.Equal(passengers, OpenOffer());

            Accept();
            game.Advance(2);
            Assert.Equal((false, true, true), (bus.IsActive, cashes.IsActive, service.IsActive));
            game.Tap(cashes);
            Accept();
            // Forces the offer while its booster is already running. It must stay away, and there
            // must be one timer, not two.
            cashes.SetForceAvailable(20);
            game.Advance(3);
            Assert.False(cashes.IsActive);
            Assert.Single(Scenes.FindAll<Timer>());

            // The ad has to be ready before the Watch button is tapped, so the wait comes first.
            // It works for whichever booster's popup is open, since they share one.
            void Accept()
            {
                game.AwaitAd();
                game.Advance(3);
                game.Tap(BoosterPopup.Instance.Owner.SelfAndDescendants().Single(part => part.Name == "Watch"));
                game.WatchAd();
            }

            // Taps the bus offer, leaves its popup open, and returns the number of passengers it
            // promises.
            int OpenOffer()
            {
                game.Advance(1);
                game.Tap(bus);
                return bus.NextCustomersCount;
            }
        });

    [Fact]
    public void EveryButtonOpensItsWindowAndTheBackKeyClosesIt() =>
        Profile.Play(game =>
        {
            Open(game);
            // These steps give each button a reason to be there: the upgrades finish a quest for
            // Collect, and the coins bring out the button of the next city.
            game.Build(BuildingDefinitions.Nails);
            game.Upgrade(BuildingDefinitions.Hair, levels: 5);
            game.Coins = Worlds.Instance.AllWorlds[1].Cost.Value;
            game.Advance(6);
            var (hud, games) = (TopBar.Instance.Owner.Parent!, Find<MiniGamesButton>());
            // The note on the mini-games button shows until their window has been opened, so it is
            // checked again at the end.
            Assert.True(games.note.ActiveSelf);

            Opens<Pause>("settings");
            Opens<Shop>("Crystals");
            // Crystals and hud_shop lead to the same shop, which is why Opens must see it closed
            // before the next tap.
            Opens<Shop>("hud_shop");
            Opens<PrestigeLevelPopup>("Prestige");
            Opens<HardUpgradesWindow>("hud_talents");
            Opens<ManagersPopup>("hud_managers");
            Opens<X2BoostPopup>("hud_boost");
            Opens<NewWorldWindow>("NewWorld");
            Opens<MiniGamesWindow>("MiniGames");
            Opens<QuestRewardPopup>("Collect");
            Assert.False(games.note.ActiveSelf);

            void Opens<T>(string element)
                where T : SingletonPopup<T>
            {
                // The named element may only hold the button further down, so the tap goes to the
                // first button in it. The element is searched from the parent of the top bar,
                // which also covers the other bars.
                game.Tap(hud.SelfAndDescendants().First(part => part.Name == element).GetInChildren<Button>()!);
                game.Advance(0.5);
                Assert.True(SingletonPopup<T>.IsOpen, $"{element} opens nothing");
                game.PressEscape();
                game.Advance(0.5);
                Assert.False(SingletonPopup<T>.IsOpen, $"{element} stays open");
            }
        });

    /// <summary>How near the middle of a pin may come to the HUD, so that most of its bubble shows.</summary>
    private const float PinRoom = 32;

    [Fact]
    public void NoPlotsPinIsUnderTheHudAtACitysOpeningView() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            List<string> covered = [];
            // Covered pins are collected over all cities and checked at the end, so a failure
            // lists every pin and the HUD part over it.
            foreach (var city in Worlds.Instance.AllWorlds)
            {
                if (game.World.World.Name != city.Name)
                    game.MoveToCity(city);
                game.Advance(1);
                // Noted before the salon opens and compared afterwards, because the pins are only
                // worth judging from the view that a player first gets in the city.
                var opening = (Camera.Main!.Owner.Position, Camera.Main.OrthographicSize);
                game.OpenSalon();
                game.Advance(4);
                ShowLoadBars(game);
                Assert.Equal(opening, (Camera.Main!.Owner.Position, Camera.Main.OrthographicSize));
                // HudParts passes over transparent graphics, shadows, those with an IconMover, and
                // whatever fills a quarter of the screen or more, as such a layer would seem to
                // cover every pin.
                var hud = HudParts();
                foreach (var plot in Scenes.FindAll<Game.Buildings.BuildingPlatform>(includeInactive: true))
                {
                    // Plots that are not yet for sale are measured too, as their pins will stand
                    // there later. Those without a marker have no pin to measure.
                    if (plot.readyToBuy?.Find("Marker") is not { } marker)
                        continue;
                    // Each HUD part is grown by 32 pixels on its sides: a pin 20 pixels beside a
                    // button counts as covered, one 40 pixels away does not.
                    var pin = Camera.Main!.WorldToScreen(marker.Position);
                    covered.AddRange(
                        from part in hud
                        where part.Bounds.Grow(PinRoom).Contains(new Vector2(pin.X, pin.Y))
                        select $"{city.Name}: {plot.Owner.Name} under {part.Name}"
                    );
                }
            }
            Assert.Empty(covered);
        });

    [Fact]
    public void ARoomForSaleKeepsItsPinInSightWhenItsWindowOpensAtAnyTurn() =>
        Profile.Play(game =>
        {
            Open(game);
            ShowLoadBars(game);
            game.Coins = 1e12;
            List<string> covered = [];
            foreach (
                var (before, room, icon) in new[]
                {
                    ("department_2", "department_3", "lipstick"),
                    ("department_3", "department_4", "stones"),
                    ("department_4", "department_5", "lotus"),
                }
            )
            {
                // Building one room puts the next on sale, so each case needs the ones before it.
                // The marker is found through the icon in the plot's name and must become visible
                // within 5 seconds.
                game.Build(before);
                var marker = Scenes
                    .FindAll<Game.Buildings.BuildingPlatform>(includeInactive: true)
                    .Single(plot => plot.Owner.Name == $"Plot ({icon})")
                    .readyToBuy!.Find("Marker")!;
                game.AdvanceUntil(() => marker.ActiveInHierarchy, 5);
                // The drags add up: 0, then -900, then -900 + 1800 = 900 pixels, so the first room
                // is seen straight and from both sides. Later rooms start from the turn that is
                // left over, so the turn in the message is the last drag, not the whole angle.
                foreach (var turn in (float[])[0, -1, 2])
                {
                    var middle = Viewport.Size / 2;
                    game.Drag(middle, middle + new Vector2(turn * 900, 0), PointerButton.Right);
                    // Looks at the ground below the marker, not at the pin floating above it.
                    game.LookAt(marker.Position with { Y = 0 });
                    game.TapInWorld(marker);
                    game.Advance(1.5);
                    Assert.True(DepartmentsUpgradesPopup.IsOpen);
                    // Measured only after the window has opened and the view has settled, since
                    // that is the view the player is left with.
                    var pin = Camera.Main!.WorldToScreen(marker.Position);
                    var window = DepartmentsUpgradesPopup.Instance.Owner.Find("Panel")!.Rect!.WorldBounds;
                    covered.AddRange(
                        from part in HudParts().Append((Name: "the window", Bounds: window))
                        where part.Bounds.Grow(PinRoom).Contains(new Vector2(pin.X, pin.Y))
                        select $"{room} turned {turn} under {part.Name} at {pin}"
                    );
                    // The window must be gone before the next drag and tap, or they would land on
                    // it.
                    game.PressEscape();
                    game.Advance(0.5);
                }
            }
            Assert.Empty(covered);
        });

    [Fact]
    public void ATapOnALoadBarIsTheHudsEvenOverATipBagWhichIsCollectedBesideIt() =>
        Profile.Play(game =>
        {
            Open(game);
            game.Build(BuildingDefinitions.Nails);
            game.Advance(3);
            var tip = game.ObjectOf(BuildingDefinitions.Nails).AdditionalReward!;
            tip.Show(new Price(MoneyType.Coins, 100));
            ShowLoadBars(game);
            // The nail bar's sheet brings its room, and the tip over it, up beside the bars.
            game.OpenWindowOf(BuildingDefinitions.Nails);
            game.Advance(1);

            var bag = game.ScreenPointOf(tip.Owner);
            var bar = Find<StatsBarDepartment>().Owner.Rect!.WorldBounds;
            // The point of the bar nearest to the bag, at least 8 pixels inside its edges. For a
            // bar from x = 100 to 140 and a bag at x = 150, that is x = 132.
            var onBoth = Vector2.Clamp(bag, bar.Min + new Vector2(8), bar.Max - new Vector2(8));
            // Guards the test itself: if the bag were further off, the tap on the bar would miss
            // it anyway and prove nothing.
            Assert.True(Vector2.Distance(onBoth, bag) < 50, $"The bag at {bag} is not under the bar {bar}");
            game.TapAt(onBoth);
            game.Frame(2);
            Assert.True(tip.IsActive, "A tap on the bar took the tip behind it");

            // About 35 pixels from the middle of the bag, within the 50 allowed above but clear of
            // the bar. The tip must now be taken, which shows that it was the bar that kept the
            // first tap from it.
            game.TapAt(bag + new Vector2(25, -25));
            game.Frame(2);
            Assert.False(tip.IsActive, "The tip beside the bar could not be tapped");
        });

    /// <summary>Shows all the load bars, as a tap on the face does, since they are laid out only while shown.</summary>
    private static void ShowLoadBars(GameDriver game)
    {
        var load = Find<StatsShower>();
        // The button toggles, so this must be called while the bars are hidden; otherwise it would
        // hide them.
        game.Tap(load.buttonBack);
        Assert.All(load.bars, bar => Assert.True(bar.Owner.ActiveSelf));
    }

    /// <summary>Everything that the HUD draws, in whatever state: the load bars and side buttons come and go.</summary>
    private static List<(string Name, Rect Bounds)> HudParts() =>
        [
            .. from part in TopBar.Instance.Owner.Parent!.GetAllInChildren<MeshGraphic>(includeInactive: true)
            where part.Color.A > 0 && part.Owner.Name != "Shadow" && part.Get<IconMover>() is null
            let bounds = part.Owner.Rect!.WorldBounds
            where bounds.Width * bounds.Height < Viewport.Width * Viewport.Height / 4
            select ($"{part.Owner.Parent?.Name}/{part.Owner.Name}", bounds),
        ];

    /// <summary>
    /// Leaves the cars and the rating question running, so a test that they would disturb has to
    /// switch them off itself.
    /// </summary>
    private static void Open(GameDriver game)
    {
        game.BootToWorld();
        game.OpenSalon();
        game.Advance(4);
    }
}
