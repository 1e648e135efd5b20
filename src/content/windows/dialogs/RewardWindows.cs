/*
 * Assembles three windows: a list of rewards, a finished quest, and the salon's new level. The
 * first stacks its contents and grows with them, while the other two place their pieces at fixed
 * offsets. AddSlot makes the reward list's rows, one for each field type used. The level window is
 * tied to the LevelUp graph by object names, so the names given in SalonLevel and those in the
 * graph have to change together.
 */
using Game.Popups;
using static Game.Popups.ItemField;
using static Glowtown.Content.DialogPieces;

namespace Glowtown.Content;

/// <summary>The windows that hand something over: goods, a quest's reward, a new salon level.</summary>
internal static class RewardWindows
{
    /// <summary>
    /// Idle hides the bonus badge and the flash. In LevelUp the medal swells to 1.35 and settles by
    /// 0.6 s, the flash grows and fades over the full 0.9 s, and the badge stays at 0 until 0.4 s,
    /// then pops up by 0.8 s. The graph has no transition between the two states, so code has to
    /// start the rise.
    /// </summary>
    private static readonly AnimatorGraph LevelUp = new AnimatorGraph()
        .State("Idle", AnimationClip.Still().Part("Delta").Scale(0).Part("Flash").Alpha((0, 0)))
        .State(
            "LevelUp",
            AnimationClip
                .Once(0.9f)
                .Part("Medal")
                .Scale((0, 1), (0.2f, 1.35f), (0.6f, 1, Ease.OutBack))
                .Part("Flash")
                .Scale((0, 0.4f), (0.9f, 1.5f, Ease.OutQuad))
                .Alpha((0, 1), (0.9f, 0))
                .Part("Delta")
                .Scale((0, 0), (0.4f, 0), (0.8f, 1, Ease.OutBack))
                // The window writes the new bonus only when it opens; once the rise has shown, it is due now.
                .AtEnd<PrestigeLevelPopup>(window => window.RefreshBuffs())
        );

    private static readonly AnimatorGraph PopIn = AnimatorGraph.Playing(
        AnimationClip.Once(0.35f).Scale((0, 0.4f), (0.35f, 1, Ease.OutBack))
    );

    public static RewardGainPopup Rewards()
    {
        var parts = Windows.Centered(new RewardGainPopup(), Palette.Lilac, null, 900, order: Layers.Dialogs);
        var (window, body) = (parts.Window, parts.Body);
        // Takes the panel's children as they are now and leaves all but the body out of the stack,
        // so it must follow Centered. From here on the body's children are laid out in the order
        // they are added, and the 900 above gives way to the fitted height.
        parts.FitToContents(spacing: 20);
        window.title = parts.Title;
        body.Hero(Palette.Gold, Pictures.Get("icons/gift"), 300);
        window.description = body.Value("Description", Ink.Body, At.Size(820, 100));
        window.rewardDescription = body.Value("Heading", Ink.Strong, At.Size(820, 52));

        // The column starts at height 0 and the fitter stretches it round the slots that are
        // showing.
        var slots = body.Column("Slots", At.Size(868, 0), spacing: 12);
        slots.Add(new SizeFitter { FitHeight = true });
        window.slots = slots.Add(new ItemFieldsList { showAnimations = true });
        AddSlot(slots, FieldType.Money, Ink.Heading.Sized(54));
        AddSlot(slots, FieldType.Countable, Ink.Strong);
        AddSlot(slots, FieldType.Simple, Ink.Strong);
        body.TextButton("reward_great", Palette.BuyGreen, MainButton).Calls(window.Hide);
        return window;
    }

    public static QuestRewardPopup QuestReward()
    {
        var (window, _, _, _, _, body) = Windows.Centered(new QuestRewardPopup(), Palette.Mint, "quest_done", 1020);
        body.Hero(Palette.Mint, Pictures.Get("icons/trophy"), 380);
        window.questDescription = body.Value(
            "Quest",
            Ink.Body.Sized(42) with
            {
                Balanced = true,
            },
            At.TopBand(120, top: 396, sides: 20)
        );
        window.rewardField = body.Well("Reward", At.Top(520, 130, top: 532))
            .PriceField(Ink.Heading.Sized(68), At.Fill());
        // Collecting goes through GetReward, not a plain Hide as in the rewards window.
        body.TextButton("reward_collect", Palette.BuyGreen, MainButton).Calls(window.GetReward);
        return window;
    }

    public static PrestigeLevelPopup SalonLevel()
    {
        var (window, frame, _, _, _, body) = Windows.Centered(
            new PrestigeLevelPopup(),
            Palette.Lilac,
            "salon_level",
            1100
        );
        var stage = body.Stage(Palette.Lilac, At.TopBand(400));
        // The figure is renamed because the LevelUp graph looks for a part called "Flash".
        stage.Figure("rays", Color.White, At.Size(520, 520)).Owner.Name = "Flash";
        var medal = stage.Box("Medal", At.Size(340, 340));
        medal.Icon("prestige", At.Fill());
        window.level = medal.Value("Level", Ink.Title.Sized(104), At.Center(150, 130, y: -12));
        // The label is a child of the medal, so this pop multiplies with the medal's own swell.
        window.level.Owner.Add(new Animator { Graph = PopIn, RealTime = true });
        stage.Twinkles(180);

        var bonus = body.Card("Bonus", At.TopBand(140, top: 420));
        bonus.Tile(Pictures.Get("icons/income"), Palette.Gold, At.Left(104, 104, left: 16, y: 3));
        bonus.Text("salon_level_income", Ink.Strong.Left, At.Inset(left: 140, right: 380));
        // Buffs and their deltas are arrays with one entry each, kept in matching order.
        window.buffs = [bonus.Value("Buff", Ink.Heading.Right, At.Right(260, 70, right: 36))];
        // The badge straddles the card's top edge, with 26 of its 60 units above it.
        var delta = bonus.Rounded("Delta", Palette.BuyGreen, At.TopRight(170, 60, right: 20, top: -26), 28).Owner;
        window.buffDeltas = [delta.Value("Added", Ink.Amount.Sized(36), At.Fill(6))];

        body.Text("salon_level_hint", Ink.Caption.Sized(32), At.TopBand(130, top: 568, sides: 10));
        window.experience = body.Amount("prestige", Ink.Heading, At.BottomBand(70, bottom: 138)).Value;
        // The bar spans 44 to 116 above the bottom, inside the button's 0 to 132, so only one of
        // them can be shown at a time.
        window.progressBar = body.ProgressBar(Palette.Lilac, At.Bottom(760, 72, bottom: 44)).Bar;
        var levelUp = body.TextButton("salon_level_up", Palette.BuyGreen, MainButton, "star");
        window.levelUpButton = levelUp.Calls(window.LevelUp).Root;
        // The animator sits on the frame because the medal, the flash and the badge lie in
        // different branches below it.
        window.animator = frame.Owner.Add(new Animator { Graph = LevelUp, RealTime = true });
        return window;
    }

    private static void AddSlot(SceneObject slots, FieldType type, Ink ink)
    {
        var card = slots.Card($"{type}", At.Size(720, 124));
        var (row, icon, text) = card.Amount("coin", ink, At.Inset(24, 0, 24, 6));
        // The layout element fixes the icon's width at 92, as minimum and as preference, so a long
        // text cannot squeeze it; the rectangle is set to match and keeps it square.
        var iconSize = icon.Require<LayoutElement>();
        iconSize.MinWidth = iconSize.PreferredWidth = 92;
        icon.Rect.SizeDelta = new Vector2(92);
        row.Require<HorizontalLayout>().Spacing = 18;
        // Placed in the same row as icon and text, so the layout centres all three together.
        var addition = row.Value("Addition", Ink.Heading.Colored(Ink.Gain), At.Size(0, 70));
        card.Add(
            new ItemField
            {
                type = type,
                icon = icon,
                mainText = text,
                additionText = addition,
            }
        );
    }
}
