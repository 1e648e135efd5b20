/*
 * Plays the tutorials through launches of one profile, with a TutorialFollower doing what the hand
 * on the screen asks while the tests compare steps, stored keys and the hand's target. Launch
 * boots the world, waits, and passes the play a driver and a fresh follower. Progress saved in one
 * launch carries over to the next, so the RestartThrough methods work only in the order in which
 * they are called. ReachQuest writes to the quest record directly, which brings on a later
 * tutorial without the play that leads to it.
 */
using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Popups;
using Game.Tutorial;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Localization;
using Velmora.Saves;

namespace Glowtown.Tests;

[RunsLong(3)]
public sealed class TutorialTests : GameTest
{
    private const string Studio = BuildingNames.FirstDepartment;

    /// <summary>
    /// xUnit builds the class anew for each test, so each starts with its tutorials still to do.
    /// The flag has to be set before the first launch reads the profile.
    /// </summary>
    public TutorialTests() => Profile.HasFinishedTutorials = false;

    private static DepartmentsUpgradesPopup Sheet => DepartmentsUpgradesPopup.Instance;

    [Fact]
    public void ANewcomerWhoFollowsTheScreenGetsAnEarningSalon()
    {
        Launch(
            (game, player) =>
            {
                var first = Find<FirstTutorial>();
                var analytics = new AnalyticsRecorder();
                AnalyticsRecorder.Connect();
                player.Follow();
                // After one tap and an escape the tutorial must stand at step 0, where the loop
                // begins.
                game.PressEscape();
                game.Advance(0.6);
                for (var step = 0; step < 8; step++)
                {
                    Assert.Equal(step, first.Step);
                    // Each light belongs to a pair of steps, the parking one to 4 and 5 and the
                    // billboard to 6 and 7, and has to be out in the others.
                    Assert.Equal(step is 4 or 5, first.parkingLight.ActiveSelf);
                    Assert.Equal(step is 6 or 7, first.billboardLight.ActiveSelf);
                    // Even steps are followed after a wait of 3 seconds and odd ones at once, so
                    // the guide has to hold both for a slow player and for a quick one.
                    game.Advance(step % 2 == 0 ? 3 : 0);
                    player.Follow();
                }
                // The finished flag and the highest step are stored under separate keys, and eight
                // steps leave the second at 8.
                Assert.Equal((1, 8), (Stored(TutorialKeys.First), Stored(TutorialKeys.First + "_max_step")));
                Assert.Single(analytics.Events, sent => sent.Name == "tutorial_complete");
                Assert.True(game.ObjectOf("department_2").Platform!.readyToBuy!.ActiveSelf);

                game.Advance(3);
                // The next tutorial takes over by itself: its hand goes to the salon, and after
                // that tap to the upgrade button in the window.
                Assert.Same(game.ObjectOf(Studio).Center, player.Hand?.Target);
                player.Follow();
                AssertHandOn(Sheet.upgradeLine.buyButton.Owner, game, player);

                // With the takings of the first visitors.
                player.Follow(withinSeconds: 90);
                Assert.Equal((1, null), (game.LevelOf(Studio), player.Hand));

                game.Coins = 1000;
                game.Frame();
                // At every level below ten the game must stay locked and the prestige badge
                // hidden. Reaching ten releases both, which the two checks after the loop confirm.
                while (game.LevelOf(Studio) < 10)
                {
                    Assert.True(TutorialController.LockedGame);
                    Assert.False(Find<PrestigeIndicator>().Owner.ActiveSelf);
                    game.Tap(Sheet.upgradeLine.buyButton);
                    game.Frame();
                }
                Assert.False(TutorialController.LockedGame);
                Assert.True(game.CanTap(Find<PrestigeIndicator>().button!));
            }
        );
        // A second launch shows that what was finished is remembered and does not start again.
        Launch((_, _) => Assert.False(TutorialController.IsAnyActive));
    }

    [Fact]
    public void AllSixGoOnAfterARestartAtAnyStep()
    {
        // Each call takes up the save that the one before it left, including the quest it set
        // last, so none can be moved or left out.
        RestartThroughOpening();
        RestartThroughUpgrading();
        RestartThroughInterior();
        RestartThroughAdvisors();
        RestartThroughPrestige();
        Launch(
            (_, _) =>
            {
                Assert.All(TutorialKeys.All, key => Assert.Equal(1, Stored(key)));
                // Inactive objects are searched too, so a finished tutorial that was merely
                // switched off would fail here.
                Assert.Empty(Scenes.FindAll<TutorialController>(includeInactive: true));
            }
        );
    }

    [Fact]
    public void TutorialsLeftBehindInACityDoNotDisturbTheNext() =>
        Launch(
            (game, player) =>
            {
                // The stylist's is left waiting, and the designer's listening to a window that outlives the city.
                game.OpenSalon();
                game.Frame(2);
                // Completing it by call spares the levels that it would otherwise ask for.
                Find<DepartmentUpgradeTutorial>().Complete();
                ReachQuest(game, QuestIds.FirstInterior + 1);
                game.Advance(1.5);
                VisitDesigner(game);
                player.Follow();
                game.BootToWorld(WorldDefinitions.Seaside);

                var started = new List<Type>();
                // The listener is added only after the second boot, so the list holds just what
                // starts in the new city. A tutorial left over from the first city that started
                // again would show up as an extra entry in the final comparison.
                TutorialController.OnStart.AddListener(tutorial => started.Add(tutorial.GetType()));
                game.OpenSalon();
                game.Coins = 1e9;
                game.Advance(1.5);
                VisitDesigner(game);
                Assert.Equal("design_tutorial_item_select".localized(), player.Speech);
                player.Follow();
                player.Follow();
                Assert.Equal("design_tutorial_nice_buy".localized(), player.Speech);
                game.Advance(4);
                // The praise has to run its course first: 4 seconds on nothing is stored yet, and
                // at 5 the designer's tutorial is finished and has settled the interior one with
                // it.
                Assert.Equal(0, Stored(TutorialKeys.Designer));
                game.Advance(1);
                Assert.Equal((1, 1), (Stored(TutorialKeys.Designer), Stored(TutorialKeys.Interior)));

                game.PressEscape();
                game.Advance(1);
                VisitStylist(game);
                Assert.Equal([typeof(DesignManagerTutorial), typeof(TopStylistTutorial)], started);
            }
        );

    [Fact]
    public void AHandIsDrawnOnlyWhereItsTargetCanBeTappedAndOneAtATime() =>
        Launch(
            (game, player) =>
            {
                game.OpenSalon();
                game.Frame(2);
                Find<DepartmentUpgradeTutorial>().Complete();
                ReachQuest(game, QuestIds.FirstSalonLevel);
                game.Advance(1);
                var badge = Find<PrestigeIndicator>().button!.Owner;
                AssertHandOn(badge, game, player);

                // Each of these covers the badge with its backdrop, which takes the tap that the hand asks for.
                var hud = TopBar.Instance.Owner.Parent!;
                foreach (var name in (string[])["settings", "hud_shop", "hud_talents", "hud_managers"])
                {
                    // The button is looked up by the name of its part, from the parent of the top
                    // bar downwards, and First throws if no part has that name.
                    game.Tap(hud.SelfAndDescendants().First(part => part.Name == name).GetInChildren<Button>()!);
                    game.Advance(0.6);
                    Assert.True(HandsInSight().Count == 0, $"A hand is drawn over the window of {name}");
                    game.PressEscape();
                    game.Advance(0.6);
                    // Comparing the whole list shows both that the hand has come back and that it
                    // is the only one.
                    Assert.Equal([badge], HandsInSight().Select(hand => hand.Target));
                }

                // The badge stays in reach beside the department's sheet, but the designer's hand is the newer guide.
                VisitDesigner(game);
                var type = Sheet.departmentInterior.interiorTypesBar.Buttons[1].Owner;
                Assert.Equal([type], HandsInSight().Select(hand => hand.Target));
                game.PressEscape();
                game.Advance(0.6);
                Assert.Equal([badge], HandsInSight().Select(hand => hand.Target));
            }
        );

    [Fact]
    public void ForOneWhoHasBoughtFurnitureTheHandStaysOnItsRowAsTheListPages() =>
        Launch(
            (game, player) =>
            {
                game.OpenSalon();
                game.Frame(2);
                Find<DepartmentUpgradeTutorial>().Complete();
                // The purchase is only written into the statistics, which is enough to make this
                // player one who has bought before.
                game.Player.Statistics.Add(StatisticsInfo.ParamType.InteriorCustomizationBoughtSoft, 1);
                ReachQuest(game, QuestIds.FirstInterior + 1);
                game.Advance(1.5);
                VisitDesigner(game);
                player.Follow();
                var list = Sheet.departmentInterior.itemsList;
                // The hand does not come at once, so the wait runs until there is one, for 3
                // seconds at most.
                game.AdvanceUntil(() => player.Hand is not null, 3);
                var row = player.Hand!.Target;
                Assert.Equal(list.GetItem(1), row);

                // The row slides out of sight with its page; the hand stays on it, undrawn, rather than going.
                var hand = HandOf<DesignManagerTutorial>();
                game.Tap(list.nextButton!);
                game.Advance(1);
                Assert.Equal((row, true, 0), (hand.Target, hand.Owner.ActiveSelf, HandsInSight().Count));
                game.Tap(list.prevButton!);
                game.Advance(1);
                Assert.Equal([row], HandsInSight().Select(shown => shown.Target));
            }
        );

    /// <summary>
    /// One upright screen of 9:16 and two of 16:9 on their side, so the hand is tried in both
    /// layouts and at two sizes of the wider one.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheFurnitureHandTapsTheBuyButtonWholeAndClearOfItsPriceAndTheFooter(int width, int height) =>
        Launch(
            (game, player) =>
            {
                game.ShowIn(new Vector2(width, height));
                game.OpenSalon();
                game.Frame(2);
                Find<DepartmentUpgradeTutorial>().Complete();
                game.Coins = 1e6;
                ReachQuest(game, QuestIds.FirstInterior);
                // The first follow opens the department's window and the second its interior tab,
                // which leaves the hand on a buy button.
                player.Follow();
                player.Follow();
                var buy = Sheet.departmentInterior.itemsList.GetItem(1)!.GetInChildren<AutoCheckedButton>()!.Owner;
                AssertHandOn(buy, game, player);
                game.Advance(0.6);

                // Single throws unless exactly one image has the name and exactly one label has
                // text, so a change to the hand or the button shows up here before the measuring
                // starts.
                var glove = player.Hand!.picture!.GetAllInChildren<Image>().Single(image => image.Owner.Name == "hand");
                var price = buy.GetAllInChildren<Label>().Single(label => label.Text.Length > 0);
                var screen = player.Hand.Owner.Parent!.Rect!.WorldBounds;
                var footer = Sheet.bottomTitle.Rect.WorldBounds;
                // One tap and a little more, so that the fingertip is seen both hovering and pressing.
                for (var moment = 0; moment < 12; moment++, game.Advance(0.1))
                {
                    // The glove's own origin counts as the fingertip. Taking it through the world
                    // matrix makes it follow the hand's movement, of which the loop sees twelve
                    // moments, from 0 to 1.1 seconds.
                    var tip = Vector2.Transform(Vector2.Zero, glove.Owner.WorldMatrix);
                    Assert.True(buy.Rect!.WorldBounds.Contains(tip), $"The fingertip {tip} is off the button");
                    var firstDigit = Vector2.Transform(price.Arranged.Glyphs[0].Position, price.Owner.WorldMatrix);
                    // The finger's right edge has to end before the first digit: with the tip at
                    // 100, the digit must start beyond 118.
                    Assert.True(tip.X + FingerHalfWidth < firstDigit.X, $"The fingertip is on {price.Text}");

                    var corners = CornersOf(glove.Rect);
                    Assert.All(corners, corner => Assert.True(screen.Contains(corner), $"{corner} is off the screen"));
                    // Y grows upwards, so the glove's lowest corner is held against the footer's
                    // upper edge.
                    Assert.True(corners.Min(corner => corner.Y) > footer.Max.Y, "The hand is over the window's foot");
                }
                player.Follow();
                Assert.Equal(1, Stored(TutorialKeys.Interior));
            }
        );

    [Fact]
    public void TheDesignersRemarkLeavesTheLoadBarsAndCountersInSight() =>
        Launch(
            (game, _) =>
            {
                game.OpenSalon();
                game.Frame(2);
                Find<DepartmentUpgradeTutorial>().Complete();
                game.Advance(1);
                // The click opens the load bars, without which there would be nothing for the
                // remark to cover.
                Find<StatsShower>().Click();
                game.OpenWindowOf(Studio);
                var remark = Find<DesignManagerTutorial>().characterMessageSmall;
                remark.InstantShow();
                game.Frame();

                // Checked before the bounds are compared, since a hidden bar would pass that
                // comparison without proving anything.
                Assert.All(Find<StatsShower>().bars, bar => Assert.True(bar.Owner.ActiveInHierarchy));
                var covering = remark.Owner.Rect!.WorldBounds;
                var inSight = Find<StatsShower>()
                    .bars.Select(bar => bar.Owner)
                    .Append(TopBar.Instance.Owner)
                    .Append(Find<QuestsController>().Owner)
                    .Select(part => (part.Name, Bounds: part.Rect!.WorldBounds))
                    .ToList();
                // The names travel with the bounds, so a failure says which part is covered.
                Assert.DoesNotContain(inSight, part => part.Bounds.Overlaps(covering));
            }
        );

    private void RestartThroughOpening()
    {
        for (var i = 0; i < 8; i++)
        {
            // The lambda captures this copy, because a for loop has one variable for all its
            // rounds.
            var step = i;
            Launch(
                (_, player) =>
                {
                    Assert.Equal(step, Find<FirstTutorial>().Step);

                    // A window that was open has to be opened again, from a plot that must be in sight.
                    player.Follow(withinSeconds: 1);
                    // At an odd step the first follow only reopens the window that the restart
                    // closed, and the second does the step itself. Step 3 thus takes two follows
                    // and stores 4, while step 2 takes one and stores 3.
                    if (step % 2 == 1)
                        player.Follow();
                    // The escape stands for the Cyrillic letter that looks like a Latin c. Typed
                    // with the Latin letter, this would be a different key and would not find the
                    // stored step.
                    Assert.Equal(step + 1, Stored(TutorialKeys.First + "_\u0441urrent_step"));
                }
            );
        }
    }

    private void RestartThroughUpgrading()
    {
        Launch(
            (game, player) =>
            {
                player.Follow();
                game.OpenTab(Sheet.tabsController, DepartmentsUpgradesPopup.WorkersTab);
                // On the wrong tab the hand must lead back to the first one before it asks for
                // anything else.
                AssertHandOn(Sheet.tabsController.Tabs[0].Owner, game, player);
            }
        );
        Launch(
            (game, player) =>
            {
                player.Follow();
                // Closing the window halfway sends the guide back to the building, and the second
                // follow has to pick the thread up again.
                game.PressEscape();
                player.Follow();
                Assert.Equal(2, Find<DepartmentUpgradeTutorial>().Step);
            }
        );
        Launch(
            (game, player) =>
            {
                game.Coins = 1e4;
                game.OpenWindowOf(Studio);
                player.Follow();
                // These nine levels, on top of the tap just followed, finish the tutorial.
                game.Upgrade(Studio, levels: 9);
                game.PressEscape();
                Assert.Equal(1, Stored(TutorialKeys.DepartmentUpgrade));

                // Setting the quest inside this launch starts the interior tutorial, which the
                // next method expects to find under way.
                ReachQuest(game, QuestIds.FirstInterior);
                Assert.True(Find<InteriorTutorial>().IsActive);
            }
        );
    }

    private void RestartThroughInterior()
    {
        Launch((_, player) => player.Follow());
        Launch(
            (game, player) =>
            {
                game.OpenWindowOf(Studio);
                AssertHandOn(Sheet.tabsController.Tabs[DepartmentsUpgradesPopup.InteriorTab].Owner, game, player);
                player.Follow();
                Assert.Equal(2, Find<InteriorTutorial>().Step);
            }
        );
        Launch(
            (game, player) =>
            {
                game.OpenWindowOf(Studio);
                game.OpenTab(Sheet.tabsController, DepartmentsUpgradesPopup.InteriorTab);
                game.PressEscape();
                // With the window shut again it takes three follows: one opens the window, one the
                // interior tab and one buys.
                for (var taps = 0; taps < 3; taps++)
                    player.Follow();
                Assert.Equal(1, Stored(TutorialKeys.Interior));

                game.PressEscape();
                game.Advance(2);
                // The launch ends in the middle of this visit, so the next one has to begin the
                // designer's guidance afresh.
                VisitDesigner(game);
            }
        );
    }

    private void RestartThroughAdvisors()
    {
        Launch(
            (game, player) =>
            {
                VisitDesigner(game);
                Assert.Equal("design_tutorial_type_select".localized(), player.Speech);
                player.Follow();
                Assert.Equal(1, Sheet.departmentInterior.interiorTypesBar.CurrentButtonIndex);
            }
        );
        Launch(
            (game, player) =>
            {
                // One who has bought furniture before only has to try some.
                VisitDesigner(game);
                player.Follow();
                game.PressEscape();
                game.Advance(1);
                Assert.Equal(1, Stored(TutorialKeys.Designer));

                VisitStylist(game);
                game.PressEscape();
                game.Advance(1);
                // Leaving the stylist's window must take away both the hand and the remark, not
                // just one of them.
                Assert.Equal((null, null), (player.Hand, player.Speech));
            }
        );
        Launch(
            (game, player) =>
            {
                // The hard currency has to be there before the visit, so that the purchase below
                // can be paid for.
                game.Player.Wallet.Add(WalletInfo.MoneyType.Hard, 100);
                VisitStylist(game);
                Assert.Equal("stylist_tutorial_item_select".localized(), player.Speech);
                player.Follow();
                game.Tap(WorkerCustomizationPopup.Instance.buyButton);
                game.Advance(5.2);
                Assert.Equal(1, Stored(TutorialKeys.Stylist));
                // Leaves the save at the quest that brings on the prestige tutorial, where
                // RestartThroughPrestige begins.
                ReachQuest(game, QuestIds.FirstSalonLevel);
            }
        );
    }

    private void RestartThroughPrestige()
    {
        Launch(
            (game, player) =>
            {
                // With too little prestige the window has no button, and the hand must not point at its place.
                player.Follow();
                game.Advance(1);
                Assert.Equal((1, null), (Find<PrestigeLevelUpTutorial>().Step, player.Hand));
            }
        );
        Launch(
            (game, player) =>
            {
                // Exactly the prestige that level 2 asks for, so the threshold itself must be
                // enough.
                game.Player.Wallet.Set(WalletInfo.MoneyType.Prestige, PrestigeSystem.Instance.GetPrestige(2));
                game.Tap(Find<PrestigeIndicator>().button!);
                game.Advance(0.6);
                // The window is opened and closed before the guide is followed, so the first
                // follow has to start again from the badge and the second takes the level.
                game.PressEscape();
                player.Follow();
                player.Follow();
                Assert.Equal(2, PrestigeIndicator.Level);
            }
        );
    }

    /// <summary>
    /// Each call is one run of the game on the shared profile. The follower is made anew because it
    /// is bound to the driver of its own run.
    /// </summary>
    private void Launch(Action<GameDriver, TutorialFollower> play) =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1.1);
            play(game, new TutorialFollower(game));
        });

    /// <summary>Half the width of the glove's pointing finger, in interface units.</summary>
    private const float FingerHalfWidth = 18;

    /// <summary>
    /// An unfinished tutorial reads as 0 and a finished one as 1.
    /// </summary>
    private static int Stored(string key) => SavePrefs.GetInt(key);

    /// <summary>The corners of a rectangle, turned and placed as it is drawn.</summary>
    private static Vector2[] CornersOf(UiRect rect)
    {
        // The local corners are transformed one by one, because the upright bounding box of a
        // turned glove is larger than the glove and would fail checks that the drawing passes.
        var (local, matrix) = (rect.Local, rect.Owner.WorldMatrix);
        Vector2[] corners = [local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)];
        return [.. corners.Select(corner => Vector2.Transform(corner, matrix))];
    }

    /// <summary>
    /// Inactive hands are included, so the hand is found even while its tutorial is not showing it.
    /// </summary>
    private static WaveHand HandOf<T>()
        where T : TutorialController => Find<T>().Owner.GetInChildren<WaveHand>(includeInactive: true)!;

    /// <summary>The hands whose drawing is on the screen, shrinking ones included.</summary>
    private static List<WaveHand> HandsInSight() =>
        Scenes.FindAll<WaveHand>().FindAll(hand => hand.picture!.ActiveInHierarchy && hand.Owner.LocalScale.X > 0);

    /// <summary>
    /// Waits up to 3 seconds for the hand to reach the control, then casts a ray at the hand's own
    /// position. Whatever lies on top there must be the control or a part of it, so a control that
    /// is covered fails even with the right target, and so does a ray that hits nothing.
    /// </summary>
    private static void AssertHandOn(SceneObject control, GameDriver game, TutorialFollower player)
    {
        game.AdvanceUntil(() => player.Hand?.Target == control, 3);
        Assert.True(UiSystem.Raycast(player.Hand!.Owner.Position.XY())?.Owner.IsWithin(control));
    }

    /// <summary>
    /// Completes every quest whose Order is below the target's and makes the target current without
    /// completing it. The id only finds the target; what comes before it is decided by Order. The
    /// reward of each completed quest is removed at once, so none is left waiting to be collected.
    /// </summary>
    private static void ReachQuest(GameDriver game, int id)
    {
        var (record, target) = (game.Player.Quests, Quests.Instance[id]!);
        foreach (var quest in Quests.Instance.AllQuests.Where(quest => quest.Order < target.Order))
        {
            record.CurrentQuest = quest;
            record.CompleteQuest();
            record.RemoveFirstReward();
        }
        record.CurrentQuest = target;
    }

    private static void VisitDesigner(GameDriver game) => Visit<DesignDepartmentRow>(game, "hud_designer");

    private static void VisitStylist(GameDriver game) => Visit<StylistWorkerRow>(game, "hud_stylist");

    /// <summary>
    /// Goes through the advisor's window to the first row of the given kind and taps its button.
    /// The waits let each window open before the next tap, and Single throws if the advisor's
    /// button is not there yet, so the quest that brings it must be reached first.
    /// </summary>
    private static void Visit<TRow>(GameDriver game, string advisor)
        where TRow : Component
    {
        game.Tap(Scenes.FindAll<ManagerButton>().Single(button => button.Owner.Name == advisor));
        game.Advance(0.6);
        game.Tap(Scenes.Find<TRow>()!.GetInChildren<Button>()!);
        game.Advance(1);
    }
}
