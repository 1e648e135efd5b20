/*
 * Plays the filing and painting stages through a game driver, and checks how wishes are drawn and
 * which content they use. Tests usually write unlocked rows into the player's record, start the
 * round, let an artist helper file and paint, and then read the controller. Others skip the play:
 * they raise completion events by hand or ask the controller for a wish directly. Rewards go in
 * before the start or the draw, since the wish and the palette are made from them.
 */
using Data.PlayerInfo;
using Glowtown.Content;
using Glowtown.Playtest;
using NailMiniGame;
using NailMiniGame.Content;
using static Data.World.MiniGamesInfos;

namespace Glowtown.Tests;

/// <summary>The stages of the real nail game, with no salon round them.</summary>
public sealed class StageTests : GameTest
{
    /// <summary>
    /// Looked up on every read, so a test that destroys the controller gets whatever the instance
    /// is at the next read.
    /// </summary>
    private static StageController Round => StageController.Instance;
    private static MiniGameInfo Nails => Data.World.MiniGamesInfos.Instance.Get("Nails")!;
    private static MiniGamesInfos Record => User.Current.UserInfo.MiniGames;

    [Fact]
    public void FilingStopsAtTheEndOfAStepAndOnlyHoldingPastTheGraceTimeCosts() =>
        Play(game =>
        {
            var (stage, cutter) = (Round.cutStage, Round.cutStage.cutter);
            var stepTime = stage.configs[0].Steps[0].ProgressTime;
            List<(EmotionType, int)> emotions = [];
            Start(game);
            Round.OnEmotion.AddListener((type, streak) => emotions.Add((type, streak)));

            game.Advance(1);
            Assert.True(cutter.pressNote.ActiveSelf);
            // Holds past the end of the step by half the grace time. Progress must stop at one
            // third, since the surplus is not credited to the next step, and no error time may
            // build up.
            game.Hold(cutter.Owner, stepTime + cutter.redBorderSpawnTime / 2);
            Assert.InRange(cutter.GetTotalProgress(), 0.32f, 1 / 3f);
            Assert.Equal(0, cutter.errorTotalTime);

            // This press is kept down until the warning border shows and then for one second more,
            // which is what costs score. Releasing hides the border.
            game.Press(Viewport.Size / 2);
            game.AdvanceUntil(() => cutter.redBorder.ActiveSelf);
            game.Advance(1);
            game.Release();
            game.Frame();
            Assert.False(cutter.redBorder.ActiveSelf);

            new NailArtist(game).File();
            Assert.Equal(0.5f, stage.stageCoefficient, 0.04f);
            // The number is a streak: the Bad one breaks it, so the Good that follows starts again
            // at 1.
            Assert.Equal([(EmotionType.Good, 2), (EmotionType.Bad, 1), (EmotionType.Good, 1)], emotions);
        });

    [Fact]
    public void AStageThatIsCompletedTwiceEndsOnce() =>
        Play(game =>
        {
            var artist = new NailArtist(game);
            var endings = 0;
            Record.AddReward(Nails, Stickers.Catalogue.Key, 0);
            // With this set, the round moves on to painting by itself once filing is done.
            Round.cutStage.OnCompleteStartNextStage = true;
            Round.cutStage.OnCompleted.AddPlainListener(() => endings++);
            Round.paintStage.OnCompleted.AddPlainListener(() => endings++);
            Start(game);

            artist.File();
            Assert.False(game.CanTap(Round.paintStage.nextButton));
            artist.Paint();
            game.Tap(Round.paintStage.nextButton);
            // Raising the click directly gets past the check that a tap needs, so a second
            // completion is requested even if the button can no longer be tapped.
            Round.paintStage.nextButton.OnClick.Invoke();
            game.Advance(3);

            // One ending from filing and one from the first coat. The second coat is still open,
            // so its box is unticked and the done button has taken the place of the next button.
            Assert.Equal(2, endings);
            Assert.Equal([true, true, false], Round.stageViews.Select(view => view.checkBox.ActiveSelf));
            Assert.Same(Round.paintStage.doneButton, Round.paintStage.DoneButton);
        });

    /// <summary>
    /// The first row is (0.5 + 1 + 1) / 3 = 0.8333 and the second is (1 + 0.5 + 0) / 3 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1, 0.8333f)]
    [InlineData(1, 0.5f, 0, 0.5f)]
    public void ARoundScoresTheMeanOfItsSteps(float filing, float baseCoat, float topCoat, float expected) =>
        Play(game =>
        {
            Record.AddReward(Nails, Stickers.Catalogue.Key, 0);
            List<float> results = [];
            Round.OnCompleteGame.AddListener(results.Add);
            Start(game);

            // One paint stage object serves both coats, so it appears twice. The order has to
            // follow the round's configs.
            Stage[] stages = [Round.cutStage, Round.paintStage, Round.paintStage];
            float[] scores = [filing, baseCoat, topCoat];
            Assert.Equal(stages.Length, Round.Configs.Count);
            for (var step = 0; step < stages.Length; step++)
            {
                // Checked before each step ends, so a result sent before the last step fails here.
                Assert.Empty(results);
                stages[step].OnCompleted.Invoke(Round.ReferenceTexture, scores[step]);
            }
            Assert.Equal(expected, Assert.Single(results), 0.0001f);
        });

    [Fact]
    public void TheFirstBottleStartsOpenAndGetsItsCapBack() =>
        Play(game =>
        {
            var artist = new NailArtist(game);
            Start(game);
            artist.File();
            var bottles = Round.paintStage.colorButtonsContent.Owner.GetAllInChildren<ColorButton>();
            // A bottle is open when its cap object is inactive. Exactly one may be open at a time,
            // so choosing another must put the first cap back on.
            Assert.Same(bottles[0], Assert.Single(bottles, bottle => !bottle.cupObject.ActiveSelf));

            artist.Choose(bottles[^1].Brush!);

            Assert.Same(bottles[^1], Assert.Single(bottles, bottle => !bottle.cupObject.ActiveSelf));
            Assert.Same(bottles[^1].Brush, Round.paintStage.paint.Brush);
        });

    [Fact]
    public void ThePointerIsBroughtToTheBrushOnlyByAStrokeThatMovedIt() =>
        Play(game =>
        {
            Start(game);
            new NailArtist(game).File();
            var brush = Round.paintStage.paint.brushObject.Owner;
            var camera = Round.GetInChildren<Camera>()!;
            // A point well off the brush, so that a pointer wrongly brought to it would be
            // noticed.
            var away = camera.WorldToScreen(brush.Position).XY() + new Vector2(-180, 120);

            game.TapAt(away);
            // A tap and a motionless hold are not strokes: the pointer must stay visible and where
            // it was.
            game.HoldAt(away, 1);
            Assert.Equal((false, 0, away), (game.Pointer.IsHidden, game.Pointer.Placed.Count, Input.PointerPosition));

            // Held at the edge of its range, the brush steps back and is swept to the edge again: it is where it was,
            // and the pointer that led it is not.
            foreach (
                var sweep in (float[][])
                    [
                        [600],
                        [-100, 400],
                    ]
            )
            {
                // Each sweep starts where the pointer now is, which after the first is where the
                // last release left it.
                game.Press(Input.PointerPosition);
                foreach (var way in sweep)
                    game.MoveTo(Input.PointerPosition + new Vector2(way, 0));
                game.Release();
            }
            // One placement for each of the two sweeps, and none from the tap or the hold before
            // them.
            Assert.Equal(2, game.Pointer.Placed.Count);
            Assert.Equal(camera.WorldToScreen(brush.Position).XY(), game.Pointer.Placed[^1]);
        });

    [Fact]
    public void TheHintFoldsAwayForTheRoundOnceAStrokeHasPainted() =>
        Play(game =>
        {
            var artist = new NailArtist(game);
            Record.AddReward(Nails, Stickers.Catalogue.Key, 0);
            Start(game);
            artist.File();
            var hint = Round.paintStage.hint!;
            Assert.True(hint.ActiveInHierarchy);
            // Holding still paints nothing, so the hint must survive it.
            game.HoldAt(Viewport.Size / 2, 1);
            Assert.True(hint.ActiveInHierarchy);

            var coats = Round.Configs.OfType<PaintConfig>().ToList();
            Assert.Equal(2, coats.Count);
            foreach (var coat in coats)
            {
                // True for the first coat alone: by the second, the hint has been folded away and
                // must not return.
                Assert.Equal(coat == coats[0], hint.ActiveInHierarchy);
                artist.Choose(coat.Brush);
                artist.Paint();
                Assert.False(hint.ActiveInHierarchy);
                game.Tap(Round.paintStage.DoneButton);
                game.Advance(1.5);
            }
        });

    [Fact]
    public void NoRowOfThePaletteIsMoreThanOneBottleShortOfAnother() =>
        Play(game =>
        {
            foreach (var content in (MiniGameContent[])[Polishes.Colors, Polishes.Patterns])
            {
                for (var row = 0; row < content.RewardRowsLength; row++)
                {
                    Record.AddReward(Nails, content.Key, row);
                    Start(game);
                    new NailArtist(game).File();
                    var bottles = Round.paintStage.colorButtonsContent.Owner.GetAllInChildren<ColorButton>();
                    // Bottles belong to one row when their centres share the same height.
                    var rows = bottles.CountBy(bottle => bottle.Owner.Rect!.WorldBounds.Center.Y).ToList();

                    // Eight bottles fit in a row and the division rounds up: 17 bottles give (17 +
                    // 7) / 8 = 3 rows. The next check wants them spread as 6, 6, 5 and not as 8,
                    // 8, 1.
                    Assert.Equal((bottles.Count + 7) / 8, rows.Count);
                    Assert.InRange(rows.Max(line => line.Value) - rows.Min(line => line.Value), 0, 1);
                    // The round has to go so that the next pass builds its palette anew, with the
                    // row granted then.
                    Round.Owner.DestroyNow();
                }
            }
        });

    [Fact]
    public void WhatWasJustUnlockedIsTheTopCoatOfTheNextWish() =>
        Play(_ =>
        {
            var owned = Round.paintStage.Brushes.Count;
            foreach (var content in Nails.Content)
            {
                Record.AddReward(Nails, content.Key, 1);
                // The wish is drawn repeatedly because a single draw could contain the new row by
                // luck.
                for (var draw = 0; draw < 12; draw++)
                {
                    Round.GetForceReferenceSprite();
                    var coats = Round.Configs.OfType<PaintConfig>().ToArray();
                    Assert.NotEqual(coats[0].Brush, coats[1].Brush);
                    // An unlocked sticker turns up as the top coat's mask, and a polish as its
                    // brush, so either place will do.
                    Assert.Contains(RowOf(content), (object[])[coats[1].Mask, Identity(coats[1].Brush)]);
                }
            }
            // The colour and the pattern each add a brush, while a sticker adds none. The repeated
            // draws must not add any either.
            Assert.Equal(owned + 2, Round.paintStage.Brushes.Count);

            // Reduces a pattern row to its icon, as the function below does for a brush, so that
            // both sides can be compared.
            static object RowOf(MiniGameContent content) =>
                content.GetRewardRow(1) is BrushSpritesContent.BrushData pattern
                    ? pattern.brushIcon
                    : content.GetRewardRow(1);

            static object Identity(IBrush brush) => brush is ColorBrush plain ? plain.Color : brush.GetIcon();
        });

    [Fact]
    public void AWishDrawnAheadIsTheOneThatItsStepsMake() =>
        Play(_ =>
        {
            var drawing = Round.DrawWishAhead();
            // Asking again while a drawing exists must hand back the same one and not start
            // another.
            Assert.Same(drawing, Round.DrawWishAhead());
            // Reading the texture has to finish the drawing, which is why it is complete on the
            // next line.
            var wish = Round.ReferenceTexture;
            Assert.True(drawing.IsCompleted);

            // The first step gets null and makes the nail; each later one paints on the result of
            // the step before.
            var steps = Round.Configs.Aggregate((Texture?)null, (nail, step) => step.ApplyStage(nail))!;
            Assert.Equal(steps.Pixels.ToArray(), wish.Pixels.ToArray());
            Assert.Same(wish, Round.ReferenceTexture);
        });

    [Fact]
    public void ANewWishIsTheOneThatItsStepsMakeAndStaysSoWhenItsPixelsAreDropped() =>
        Play(_ =>
        {
            Record.AddReward(Nails, Polishes.Colors.Key, 1);
            var sample = Round.GetForceReferenceSprite();
            // Copies the list, so the steps compared are those of this wish.
            IStageConfig[] wish = [.. Round.Configs];
            var steps = wish.Aggregate((Texture?)null, (nail, step) => step.ApplyStage(nail))!;

            var drawn = Assert.IsType<GeneratedTexture>(sample.Texture);
            Assert.Equal(new Vector2(steps.Width, steps.Height), sample.Size);
            Assert.Equal(steps.Pixels.ToArray(), drawn.Pixels.ToArray());
            // As the host does once it has its own copy: the pixels drawn on the other thread go with the next collection.
            drawn.LetGo();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // Has to be asked before the pixels are read below, since that read must bring them
            // back.
            Assert.False(drawn.HasPixels);
            Assert.Equal(steps.Pixels.ToArray(), drawn.Pixels.ToArray());
            Assert.Same(sample, Round.ReferenceSprite);
        });

    [Fact]
    public void AWishIsDrawnAlsoFromASaveThatNamesAMissingRowOrWithOnePolish() =>
        Play(_ =>
        {
            // Row 99 is not in the catalogue, so it must not be forced into the wish, and drawing
            // must still work.
            Record.AddReward(Nails, Polishes.Colors.Key, 99);
            Assert.False(Round.paintStage.HasForceContent);
            Round.GetForceReferenceSprite();

            Record.AddReward(Nails, Stickers.Catalogue.Key, 0);
            Round.paintStage.brushSpritesContent = null;
            Round.paintStage.brushColorsContent = new ColorContent { defaultColors = [Color.White] };
            Round.GetForceReferenceSprite();
            // Two coats need two different brushes. With a single polish the round shrinks from
            // three steps to two.
            Assert.Equal(2, Round.Configs.Count);
        });

    [Fact]
    public void ACatalogueListsItsDefaultsAndThenTheGrantedRowsInOrder()
    {
        var shades = Enumerable.Range(0, 6).Select(i => new Color(i, 0, 0)).ToArray();
        var content = new ColorContent { defaultColors = shades[..2], rewardColors = shades[2..] };

        // Shades 0 and 1 are the defaults and reward row n is shade n + 2. Granted rows 3 and 1
        // come out sorted as shades 3 and 5, and row 9, which does not exist, is dropped.
        Assert.Equal([0, 1, 3, 5], content.GetAllAvailable([3, 1, 9]).Select(row => ((Color)row).R));
    }

    [Fact]
    public void EveryShapeAndStickerLeavesRoomForAFullScore()
    {
        foreach (var job in NailShapes.Jobs)
        {
            var nail = job.ApplyStage(null).Pixels.ToArray();
            foreach (var sticker in Stickers.Catalogue.defaultSprites.Concat(Stickers.Catalogue.rewardSprites))
            {
                // Pairs nail and sticker cells by index, so both textures must have the same size
                // and layout.
                var cells = nail.Zip(sticker.Texture!.Pixels.ToArray(), (a, b) => (Nail: a.A, Sticker: b.A)).ToList();
                var paintable = cells.FindAll(cell => cell is { Nail: > 0.05f, Sticker: <= 0.9f });
                // Faint edge cells of the nail can be painted but never match, so their share is
                // the part of the score that is out of reach.
                var unmatchable = (float)paintable.Count(cell => cell.Nail < 0.95f) / paintable.Count;

                Assert.True(unmatchable < 0.012f, $"{job} with {sticker}: {unmatchable:P1} can never match");
                Assert.False(cells.Exists(cell => cell is { Nail: < 1, Sticker: > 0 }), $"{sticker} overhangs {job}");
            }
        }
    }

    private static void Start(GameDriver game)
    {
        Round.Owner.SetActive(true);
        game.Frame(2);
    }

    /// <summary>
    /// The player is loaded first because the record is read from the current user.
    /// </summary>
    private void Play(Action<GameDriver> play) =>
        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            play(game);
        });
}
