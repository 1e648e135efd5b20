/*
 * Builds the quest card and the gift button beside it, both driven by one QuestsController on the
 * root. The card's animator plays its arrival and completion, and its clips call back into the
 * controller at set moments. The gift has an animator of its own, which the controller receives
 * together with the labels and icons it has to fill. Clips find their targets by part name, so
 * "Card", "quest", "check" and "Collect" must match the objects built here.
 */
using Game;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The card with the current quest, and the gift beside it that holds the rewards still to be taken.</summary>
internal static class HudQuestPanel
{
    private const float Width = 620;
    private const float Height = 156;
    /// <summary>
    /// Comes to 700. The card's left edge is 620 + 24 = 644 from the screen's right edge, so this
    /// shift takes it wholly out of view with 56 to spare.
    /// </summary>
    private const float OffScreen = Width + 80;

    public static void AddTo(SceneObject overlay)
    {
        var root = overlay.Box("Quest", At.TopRight(Width, Height, HudContent.Margin, top: 160).Pivoted(1, 1));
        root.Add(new Animator { Graph = CardGraph() });
        // The overview's measure of the salon's breadth sees only one of the ground's two axes, so it is given room
        // enough to keep every department and the cash desk on a narrow screen, up to the player's own widest zoom.
        var quests = root.Add(
            new QuestsController { additionCameraFocusSize = 14, cameraZoomBorder = new Vector2(16, CameraRig.Zooms.Y) }
        );

        var card = root.BareButton("Card", At.Fill()).Calls(quests.FieldClick).Content;
        card.Shadow(0.3f);
        card.Box("Rim", At.Fill()).Add(new RoundedRect { radius = [36], BlocksPointer = false });
        card.Box("Back", At.Fill(5))
            .Add(
                new RoundedRect
                {
                    Color = Palette.Cream,
                    radius = [31],
                    BlocksPointer = false,
                }
            );
        card.Icon("quest", At.Left(100, 100, left: 12));
        // Starts hidden and is shown by the completion clip, which hides the quest icon in the
        // same place.
        card.Icon("check", At.Left(104, 104, left: 10)).Owner.Hidden();
        var words = Ink.Body.Sized(31).Left with { Bold = true, Balanced = true };
        // The lower inset of 64 keeps the text above the progress bar, which reaches up to 16 + 44
        // = 60.
        quests.description = card.Value("Description", words, At.Inset(left: 120, top: 10, right: 20, bottom: 64));
        (quests.progressBar, quests.progressText) = card.ProgressBar(
            Palette.BuyGreen,
            At.BottomLeft(440, 44, left: 118, bottom: 16)
        );
        quests.rewardCurrency = card.Icon("coin", At.BottomRight(66, 66, right: 18, bottom: 6));

        AddRewardButton(root, quests);
    }

    /// <summary>
    /// Only QuestComplete leads on by itself, to QuestNext, where the card is away and QuestsGetNew
    /// runs. QuestStart and QuestArrive have no way out in this graph, so other code has to play
    /// the next state.
    /// </summary>
    private static AnimatorGraph CardGraph()
    {
        var away = AnimationClip.Still().Part("Card").Hidden();
        // CheckOnArrive runs at the end of the slide, when the card stands in its place.
        var arrive = AnimationClip
            .Once(0.55f)
            .Part("Card")
            .MoveX((0, OffScreen), (0.55f, 0, Ease.OutCubic))
            .AtEnd<QuestsController>(quests => quests.CheckOnArrive());
        // The tick pops up by 0.35 s, the rewards are refreshed at 0.4 s, the card rests until
        // 1.15 s and is off the screen at 1.5 s. Keep the refresh before the end, as the graph
        // then moves on to QuestNext.
        var complete = AnimationClip
            .Once(1.5f)
            .Part("quest")
            .Hidden()
            .Part("check")
            .Shown()
            .Scale((0, 0), (0.35f, 1, Ease.OutBack))
            .Part("Card")
            .Scale((0, 1), (0.15f, 1.06f), (0.35f, 1))
            .MoveX((1.15f, 0), (1.5f, OffScreen, Ease.InCubic))
            .At<QuestsController>(0.4f, quests => quests.RefreshRewards());
        return new AnimatorGraph()
            .State("QuestStart", away)
            .State("QuestArrive", arrive)
            .State("QuestComplete", complete)
            .Then("QuestNext")
            .State("QuestNext", away)
            .With(new QuestsGetNew());
    }

    private static void AddRewardButton(SceneObject panel, QuestsController quests)
    {
        // Belongs to the root and not to the card, so the gift stays while the card slides away.
        // At 140 wide and 148 to the left, it leaves a gap of 8.
        var root = panel.Box("Reward", At.Left(140, 140, left: -148));
        var button = root.SideButton("Collect", "gift", Palette.BuyGreen).Calls(quests.Click);
        quests.rewardButtonCurrency = [button.Content.Icon("coin", At.BottomRight(56, 56, -10, -8))];
        button.Content.Twinkles(radius: 80, perSecond: 3);
        quests.rewardButtonAnimator = root.Add(new Animator { Graph = RewardGraph() });
    }

    /// <summary>
    /// The gift stays hidden until RewardsWait is at least 1, pops in, then beckons until
    /// RewardsRefresh shrinks it and leads back to Hidden. If RewardsWait is still 1 or more there,
    /// it pops in again, so each taking is seen even with rewards left. Appear listens for
    /// RewardsRefresh too, so a gift taken during the pop-in is not missed, and RewardsShow starts
    /// the pop-in from any state.
    /// </summary>
    private static AnimatorGraph RewardGraph()
    {
        // The parameter names are plain strings, so they must match those set on this animator
        // elsewhere.
        var anyWaiting = When.AtLeast("RewardsWait", 1);
        var taken = When.Triggered("RewardsRefresh");
        return new AnimatorGraph()
            .State("Hidden", AnimationClip.Still().Part("Collect").Hidden())
            .With(new QuestRewardInit())
            .GoTo("Appear", anyWaiting)
            .State("Appear", HudClips.PopIn("Collect"))
            .GoTo("Taken", taken)
            .Then("Waiting")
            .State("Waiting", HudClips.Beckon("Disc"))
            .GoTo("Taken", taken)
            .State("Taken", AnimationClip.Once(0.2f).Part("Collect").Scale((0, 1), (0.2f, 0)))
            .Then("Hidden")
            .FromAnyState("Appear", When.Triggered("RewardsShow"));
    }
}
