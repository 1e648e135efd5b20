/*
 * Tests the nail mini-game from the ticket list through the round to the result popup, its pay and
 * the statistics. Most tests call Prepare, which boots a world with the nail building, four
 * tickets and a fixed pay in crystals, and then steer the round through the NailArtist it returns.
 * Where the painting itself does not matter, the round is ended directly with Round.Complete. The
 * static properties read the current instance at each use, because a round's controller is gone
 * once the round is over.
 */
using Default;
using Game.Popups;
using Game.Popups.MiniGames;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using NailMiniGame;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.MiniGamesInfos;

namespace Glowtown.Tests;

[Trait("Batch", "world")]
public sealed class NailGameTests : GameTest
{
    /// <summary>Strokes in each drag of the mouse's round.</summary>
    private const int Strokes = 4;

    /// <summary>Crystals, which the salon does not earn meanwhile.</summary>
    private const int FullPay = 300;

    /// <summary>
    /// Prepare writes the rewards into this live description, and the rounds then pay by them.
    /// </summary>
    private static MiniGameInfo Nails => Data.World.MiniGamesInfos.Instance.Get("Nails")!;
    private static StageController Round => StageController.Instance;
    private static MiniGamePopup Result => MiniGamePopup.Instance;
    private static MiniGamesWindow List => MiniGamesWindow.Instance;
    private static MiniGameYesNoWithTitlePopup Question => MiniGameYesNoWithTitlePopup.Instance;

    [Fact]
    public void FreeTicketsComeAfterTwoHoursAndThenEveryEight()
    {
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Advance(4);
            new NailArtist(game).OpenList();
            // A few seconds have passed since the start, so two hours already read as 01:59 and
            // the seconds are left open.
            Assert.StartsWith("in 01:59:", List.freeTicketField.timerText.Text);
            Assert.True(List.miniGameRows[0].requirement.Owner.ActiveSelf);

            game.Build(BuildingDefinitions.Nails);
            game.Tap(List.miniGameRows[0].buyButton);
            // The building lifts the requirement, but there is no ticket yet, so the same button
            // now opens this popup instead of a round.
            Assert.True(TicketsOverPopup.IsOpen);
        });
        // The clock moves on while the game is closed, so the wait has to count time spent away.
        Profile.UtcNow += TimeSpan.FromHours(2);
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(4);
            // A money box may be open after the absence, and another may follow it; all are closed
            // before the list is opened.
            while (MoneyBox.IsOpen)
                game.PressEscape();
            game.Advance(1);
            new NailArtist(game).OpenList();
            game.Tap(List.freeTicketField.getButton);
            // The tap has already taken the free tickets. This second claim comes at once, when
            // the next is eight hours off, and must neither add to the 4 nor disturb the timer.
            List.freeTicketField.GetFreeTicket();

            Assert.Equal("4", List.tickets.Text);
            Assert.Matches("^in (08:00:00|07:59:59)$", List.freeTicketField.timerText.Text);
        });
        // A third launch at the same hour shows that both the tickets and the time of the claim
        // were saved.
        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Equal(4, game.Player.Wallet.Get(MoneyType.Ticket));
            Assert.False(MiniGamesWindow.FreeTicketAvailable);
        });
    }

    [Fact]
    public void ACarefulPlayerGetsFullMarksNewDesignsAndHerPayOnce() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            artist.OpenList();
            game.Tap(List.miniGameRows[0].buyButton);
            // Buying again right after the tap must not cost a second ticket: Prepare gave 4 and 3
            // must be left. The Escape that follows must not bring up the question about leaving
            // either.
            List.miniGameRows[0].Buy();
            game.Advance(1);
            game.PressEscape();

            Assert.Equal(3, game.Player.Wallet.Get(MoneyType.Ticket));
            // During a round the top bar is hidden and a touch at the centre of the screen must
            // not reach the salon behind it.
            Assert.False(TopBar.Instance.Owner.ActiveSelf || game.ReachesWorld(Viewport.Size / 2));
            Assert.False(YesNoPopup.IsOpen || MiniGameYesNoWithTitlePopup.IsOpen);

            // Kept from the running round, to be compared with the nail on the result popup; up to
            // 2% of the cells may visibly differ.
            var wish = Round.ReferenceTexture;
            artist.DoTheNail();
            Assert.Equal(1, Result.progress.fillAmount);
            Assert.InRange(Unlikeness(wish, Result.icon.Sprite!.Texture!), 0, 0.02);
            // The result is on show but nothing is paid yet; the pay comes when the popup closes.
            Assert.Equal(0, game.Crystals);

            game.PressEscape();
            game.Advance(1);
            // Escape has already closed the popup, so this further close must not pay the 300
            // crystals again.
            Result.OnClose();
            Assert.Equal(FullPay, game.Crystals);
            Assert.True(NewContentPopup.IsOpen);
            game.PressEscape();
            game.Advance(1);
            Assert.True(TopBar.Instance.Owner.ActiveSelf && game.ReachesWorld(Viewport.Size / 2));
            Assert.False(StageController.IsInstanced);

            artist.PlayRound();
            artist.PlayRound();
            // With the two rounds just played there are three full marks: 3 × 300 = 900 crystals
            // and three levels, but only two new designs.
            Assert.Equal(3 * FullPay, game.Crystals);
            Assert.Equal(3, game.Player.MiniGames.GetLevel(Nails));
            Assert.Equal(2, game.Player.MiniGames.GetRewards(Nails)!.Values.Sum(rows => rows.Length));
            Assert.Equal((3, 3, 0), Tally(game));
        });

    [Fact]
    public void ACarelessPlayerGetsLittleAndNoLevel() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            artist.Begin();
            // Not even a question that falls due may break into the round.
            Scenes.Find<RateUsController>(includeInactive: true)!.firstShowDelay = 0;
            artist.File(lateBy: 1.1);
            foreach (var coat in Round.Configs.OfType<PaintConfig>().ToList())
            {
                // Takes a colour brush other than the one the coat asks for, so each coat is
                // painted wrongly.
                artist.Choose(Round.paintStage.Brushes.First(brush => brush != coat.Brush && brush is ColorBrush));
                artist.Paint();
                artist.FinishCoat();
            }

            var score = Result.progress.fillAmount;
            Assert.InRange(score, 0.01f, 0.2f);
            Assert.Same(Result.reactions[0].Reaction, Result.progressEmotion.Sprite);
            // The rating question was due at once but has waited for the end of the round. It is
            // closed before the pay is collected.
            Assert.True(RateUsPopup.IsOpen);
            game.PressEscape();
            game.Advance(1);
            artist.Collect();
            // The pay is the full pay times the score, with the fraction cut off: a score of 0.155
            // would give 46.5 and so 46 crystals.
            Assert.Equal(Math.Truncate(FullPay * score), game.Crystals);
            Assert.Equal(0, game.Player.MiniGames.GetLevel(Nails));
            Assert.Equal((1, 1, 1), Tally(game));
        });

    [Fact]
    public void AnAdvertisementDoublesThePayOnceAndOnlyWhenWatched() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            FinishWith(1, artist, game);
            game.AwaitAd();
            game.Tap(Result.adsButton);
            // A skipped ad leaves the result popup open and pays nothing, so the player can try
            // again with the next ad.
            game.SkipAd();
            Assert.True(MiniGamePopup.IsOpen);
            game.Advance(3);
            game.AwaitAd();
            game.Tap(Result.adsButton);
            game.WatchAd();
            game.Advance(1);
            // The watched ad doubles the full pay: 2 × 300 = 600.
            Assert.Equal(2 * FullPay, game.Crystals);

            NewContentPopup.HideIfOpen();
            game.Advance(1);
            FinishWith(0.5f, artist, game);
            AdManager.Instance.NoRewardedAds = true;
            // With no rewarded ads to be had, the button doubles the pay without one. Half marks
            // give 150, doubled 300, so the total goes from 600 to 900; five clicks must not
            // double it more than once.
            for (var click = 0; click < 5; click++)
            {
                Result.ShowAds();
                game.Frame();
            }
            game.Advance(1);
            Assert.Equal(3 * FullPay, game.Crystals);
        });

    [Fact]
    public void ThePassMarkRaisesTheLevelAndCoinsFollowTheIncome() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            (Nails.RewardHardChance, Nails.RewardSoftCoef, Nails.ContentRewardRoute) = (0, new Vector2(30), [2, 4]);

            // Just under the pass mark of 0.7: the round pays but the level stays at 0. The 2 in
            // "0/2" is the first step of the reward route set above.
            FinishWith(0.69f, artist, game);
            Assert.Equal(("Lv. 0", "0/2"), (Result.levelText.Text, Result.progressText.Text));
            artist.Collect();

            FinishWith(0.7f, artist, game);
            Assert.Equal(("Lv. 1", "1/2"), (Result.levelText.Text, Result.progressText.Text));
            // Coins and income are read right before the close, with no frame in between, so the
            // salon's own earnings cannot slip into the difference.
            var (coins, income) = (game.Coins, game.Player.Statistics.IPS);
            Result.OnClose();
            // Without an income the next check would compare zero with zero and prove nothing.
            Assert.True(income > 0);
            // The pay is income × 30 × score: an income of 10 gives 10 × 30 × 0.7 = 210 coins.
            Assert.Equal(income * 30 * 0.7, game.Coins - coins, 0.01);
            Assert.Equal((2, 2, 1), Tally(game));
        });

    [Fact]
    public void LeavingEndsTheRoundOnceAndPaysNothing() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            artist.Begin();
            AskToLeave(game);
            // The accepting answer means staying: the cutter can be tapped again afterwards.
            game.Tap(Question.acceptText.Owner.GetInParents<Button>()!);
            game.Advance(1);
            Assert.True(game.CanTap(Round.cutStage.cutter));

            AskToLeave(game);
            game.Tap(Question.rejectText.Owner.GetInParents<Button>()!);
            // The round has been left by now, so neither hiding the question again nor completing
            // with full marks may turn the loss into a win.
            Question.Hide();
            Scenes.Find<TestMiniGame>()!.Complete(1);
            game.Advance(1);
            Assert.False(Result.adsButton.ActiveSelf);
            artist.Collect();
            Assert.Equal((0, (1, 0, 1)), (game.Crystals, Tally(game)));

            // The round ends by itself under the open question, which must not undo the result.
            game.Player.Statistics.Set(ParamType.MiniGameNailsSecondsPerDay, 50);
            // The 50 seconds now belong to a day long past, so Begin must set the day's count back
            // to 0.
            game.Player.Statistics.lastDateTimeGameStart = Time.LocalNow.AddYears(-1);
            artist.Begin();
            Assert.Equal(0, game.Player.Statistics.Get(ParamType.MiniGameNailsSecondsPerDay));
            Assert.False(TopBar.Instance.Owner.ActiveSelf);
            AskToLeave(game);
            Round.Complete(1);
            game.Advance(1);
            Assert.False(MiniGameYesNoWithTitlePopup.IsOpen);
            artist.Collect();
            // Only the second round pays. The tally has two started, one completed, and still the
            // one failure from the round that was left.
            Assert.Equal((FullPay, (2, 1, 1)), (game.Crystals, Tally(game)));
        });

    [Fact]
    public void QuestsGoOnAfterOneWasCompletedDuringARound() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            artist.Begin();
            var before = game.Player.Quests.CompletedQuestsCount;
            // Building everything meets far more than one quest could ask, yet only one is
            // completed while the round runs. The next has to follow after the round, or the
            // quests have stalled.
            game.BuildEverything(levels: 5);
            Assert.Equal(before + 1, game.Player.Quests.CompletedQuestsCount);
            Round.Complete(0);
            game.Advance(1);
            artist.Collect();

            game.AdvanceUntil(() => game.Player.Quests.CompletedQuestsCount >= before + 2, withinSeconds: 300);
        });

    [Fact]
    public void AWishBubbleInTheSalonStartsItsRoundAndHearsHowItWent() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            List<bool> outcomes = [];
            var bubble = ToolsTemplates.Instance.MiniGameBubble.Copy();
            // The bubble is handed outcomes.Add as its callback, so the list records each report
            // of how the round went.
            bubble.Show(Nails, outcomes.Add, Vector3.Zero);
            bubble.Click();
            game.Advance(1);
            Assert.Same(bubble.icon.Sprite, Round.bubble.Sprite);

            // The playing screen's own way out asks first, too.
            Scenes.Find<TestMiniGame>()!.Hide();
            Assert.True(MiniGameYesNoWithTitlePopup.IsOpen);
            // Hiding the question without an answer counts as leaving: the round ends and the
            // bubble hears a single false.
            Question.Hide();
            game.Advance(1);
            artist.Collect();

            Assert.Equal([false], outcomes);
        });

    [Fact]
    public void TheListPreparesTheWishThatItsButtonThenPlays() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Advance(4);
            var artist = new NailArtist(game);
            artist.OpenList();
            game.Frame(2);
            // Without the building, opening the list prepares no round.
            Assert.False(StageController.IsInstanced);

            game.PressEscape();
            game.Advance(0.5);
            game.Build(BuildingDefinitions.Nails);
            game.Player.Wallet.Set(MoneyType.Ticket, 1);
            // A building and a ticket are not enough by themselves; the round is prepared only
            // when the list opens.
            Assert.False(StageController.IsInstanced);
            artist.OpenList();
            game.Frame(2);
            Assert.True(StageController.IsInstanced);
            // The prepared round exists with its steps chosen, but stays inactive until the button
            // starts it.
            Assert.False(Round.Owner.ActiveSelf);
            Assert.NotEmpty(Round.Configs);

            // The steps are copied, so a round that chose anew on starting would show up as a
            // difference below.
            var (wish, steps) = (Round.ReferenceSprite, Round.Configs.ToList());
            game.Tap(List.miniGameRows[0].buyButton);
            game.Advance(1);
            Assert.True(Round.Owner.ActiveSelf);
            Assert.Same(wish, Round.bubble.Sprite);
            Assert.Equal(steps, Round.Configs);
        });

    [Fact]
    public void WithAMouseTheBrushStaysUnderThePointerAndTwoDragsCoverTheNail() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            artist.Begin();
            artist.File();
            var painting = Round.paintStage;
            artist.Choose(Round.Configs.OfType<PaintConfig>().First().Brush);
            var progress = 0f;
            painting.OnProgressChanged.AddListener((_, share) => progress = share);

            var camera = Round.GetInChildren<Camera>()!;
            var nail = painting.paint.paintImage;
            var brush = painting.paint.brushObject.Owner;
            // Turns a share of the nail's image into a screen position: (0, 0) is one corner and
            // (1, 1) the opposite one. Shares outside that range lie beside the nail.
            Vector2 OnScreen(Vector2 share) =>
                camera
                    .WorldToScreen(nail.Owner.ToWorldPoint((nail.Bounds.Min + nail.Bounds.Size * share).WithZ()))
                    .XY();
            Vector2 Brush() => camera.WorldToScreen(brush.Position).XY();
            bool IsOverTheNail(Vector2 point) =>
                point.X > OnScreen(Vector2.Zero).X
                && point.X < OnScreen(Vector2.One).X
                && point.Y > OnScreen(Vector2.Zero).Y
                && point.Y < OnScreen(Vector2.One).Y;

            var farthest = 0f;
            // The fixed seed makes the hand's path the same in each run.
            var random = new Random(7);
            for (var drag = 0; drag < 2; drag++)
            {
                game.Press(Brush());
                foreach (var share in Zigzag(drag))
                {
                    var target = OnScreen(share);
                    // A hand on a mouse: from a few pixels to forty in a frame, and never quite straight.
                    while (Vector2.Distance(Input.PointerPosition, target) > 4)
                    {
                        var way = target - Input.PointerPosition;
                        // A step is 6 to 40 pixels long but no longer than the way left, so the
                        // pointer does not overshoot its target.
                        var pace = Math.Min(way.Length(), 6 + (float)random.NextDouble() * 34);
                        // Pushes the step sideways by up to 3 pixels. For a way of (30, 40) the
                        // sideways direction is (40, -30) / 50 = (0.8, -0.6).
                        var wobble = new Vector2(way.Y, -way.X) / way.Length() * (float)(random.NextDouble() * 6 - 3);
                        game.MoveTo(Input.PointerPosition + Vector2.Normalize(way) * pace + wobble);
                        // The gap is measured over the nail alone, since the strokes run past its
                        // sides, where the brush need not keep up.
                        if (IsOverTheNail(Input.PointerPosition))
                            farthest = Math.Max(farthest, Vector2.Distance(Input.PointerPosition, Brush()));
                    }
                }
                game.Release();
                game.Advance(0.5);
            }
            Assert.InRange(farthest, 0, 30);
            Assert.InRange(progress, 0.85f, 1.1f);
        });

    [Fact]
    public void AMouseThatTakesTheBrushFromAfarPaintsUnseenAndFindsThePointerAtTheBrushTip() =>
        Profile.Play(game =>
        {
            var artist = Prepare(game);
            artist.Begin();
            artist.File();
            var progress = 0f;
            Round.paintStage.OnProgressChanged.AddListener((_, share) => progress = share);
            var camera = Round.GetInChildren<Camera>()!;
            var brush = Round.paintStage.paint.brushObject.Owner;
            Vector2 Brush() => camera.WorldToScreen(brush.Position).XY();

            // Pressed well beside the brush, then a short stroke; and a sweep far past the brush's range.
            foreach (var (from, way) in ((Vector2, Vector2)[])[(new(-180, 120), new(0, -240)), (default, new(900, 0))])
            {
                // The first case presses away from the brush and moves 240 pixels; the second
                // presses on it and sweeps 900 pixels sideways, 75 a step.
                game.Press(Brush() + from);
                for (var moved = 0; moved < 12; moved++)
                    game.MoveTo(Input.PointerPosition + way / 12);
                Assert.True(game.Pointer.IsHidden);
                game.Release();
                game.Frame();

                Assert.False(game.Pointer.IsHidden);
                // On release the pointer is put at the brush to within a pixel, and the game's
                // input must agree, so that the next press starts there.
                Assert.InRange(Vector2.Distance(game.Pointer.Placed[^1], Brush()), 0, 1);
                Assert.Equal(game.Pointer.Placed[^1], Input.PointerPosition);
            }
            Assert.InRange(progress, 0.05f, 1);
        });

    /// <summary>Strokes across the nail and a little past its sides, each lower than the last, then back up.</summary>
    private static IEnumerable<Vector2> Zigzag(int drag)
    {
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            // With four strokes the first drag starts at heights 0.88, 0.63, 0.37 and 0.12, and
            // the second takes them in reverse. Each stroke also drifts 0.06 further in its drag's
            // direction, while even and odd strokes cross from opposite sides.
            var height = 0.12f + 0.76f * (drag == 0 ? Strokes - 1 - stroke : stroke) / (Strokes - 1);
            yield return new Vector2(stroke % 2 == 0 ? -0.1f : 1.1f, height);
            yield return new Vector2(stroke % 2 == 0 ? 1.1f : -0.1f, height + (drag == 0 ? -0.06f : 0.06f));
        }
    }

    private static NailArtist Prepare(GameDriver game)
    {
        game.BootToWorld();
        game.OpenSalon();
        game.Build(BuildingDefinitions.Nails);
        game.Advance(4);
        game.Player.Wallet.Set(MoneyType.Ticket, 4);
        // Starting from zero lets the tests compare the whole balance with the pay. The chance of
        // 2 set next makes rounds pay in crystals, and the one-value vector puts both ends of the
        // pay at 300.
        game.Crystals = 0;
        (Nails.RewardHardChance, Nails.RewardHard) = (2, new Vector2(FullPay));
        return new NailArtist(game);
    }

    /// <summary>
    /// Ends a round at the given score without painting, then waits for the result popup; the pay
    /// is still to be collected.
    /// </summary>
    private static void FinishWith(float score, NailArtist artist, GameDriver game)
    {
        artist.Begin();
        Round.Complete(score);
        game.Advance(1.5);
    }

    private static void AskToLeave(GameDriver game)
    {
        game.Tap(Round.Owner.Find("Interface/Close")!);
        game.Advance(0.5);
    }

    /// <summary>
    /// Completed counts rounds played to their end, whatever the score, and Failed those below the
    /// pass mark or left early. A poor but finished round therefore gives (1, 1, 1), and one that
    /// was left (1, 0, 1).
    /// </summary>
    private static (int Started, int Completed, int Failed) Tally(GameDriver game) =>
        (
            game.Player.Statistics.Get(ParamType.MiniGameNailsStarted),
            game.Player.Statistics.Get(ParamType.MiniGameNailsCompleted),
            game.Player.Statistics.Get(ParamType.MiniGameNailsFailed)
        );

    /// <summary>The share of cells in which two nails visibly differ.</summary>
    private static double Unlikeness(Texture a, Texture b) =>
        a.Pixels.ToArray().Zip(b.Pixels.ToArray(), Utils.Distance).Average(distance => distance > 0.01f ? 1 : 0);
}
