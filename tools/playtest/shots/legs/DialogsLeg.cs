/*
 * Opens a salon and goes through the windows behind its HUD, looking at each and leaving it by
 * Back or by a button of its own. The steps share one running game: money is set by hand where a
 * window needs it, rooms are built and quests skipped before the advisors are visited. Each step
 * has to put its windows away, since the next mostly begins at a HUD button.
 */
using Data.World;
using Game;
using Game.Popups;
using Game.UI;
using Glowtown.Content;
using Velmora.Cheats;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Playtest;

/// <summary>The HUD of a young salon and the windows behind its buttons.</summary>
internal static class DialogsLeg
{
    public static void Walk(Tourist tourist)
    {
        tourist.OpenSalon();
        tourist.Look("hud");
        // Pressed once to bring out the load bars and once more, after the look, to put them away.
        tourist.PressHud("Mood");
        tourist.Look("hud-load-bars");
        tourist.PressHud("Mood");

        EveryQuestOnTheCard(tourist);
        Rewards(tourist);
        TalentsAndManagers(tourist);
        Advisors(tourist);
        Questions(tourist);
        Compensation(tourist);

        // The button is added before the cheats are shown, and ShowTab must name the same tab,
        // "Game".
        CheatsPopup.AddButton("Game", new("Add coins", () => tourist.Game.Coins += 1000));
        var cheats = tourist.Game.ShowCheats();
        cheats.ShowTab("Game");
        tourist.Look("cheats");
    }

    /// <summary>
    /// Writes each quest's description into the card itself, so that the texts can be inspected
    /// without playing the quests. The quest in progress stays the same, which is why its own text
    /// is put back at the end.
    /// </summary>
    private static void EveryQuestOnTheCard(Tourist tourist)
    {
        var card = Scenes.Find<QuestsController>()!.description;
        var current = card.Text;
        foreach (var quest in Quests.Instance.AllQuests)
        {
            card.Text = quest.Description;
            tourist.Inspect($"quest-{quest.ID}");
        }
        card.Text = current;
    }

    private static void Rewards(Tourist tourist)
    {
        var (game, hands) = (tourist.Game, tourist.Hands);
        game.Upgrade(BuildingDefinitions.Hair, levels: 5);
        tourist.Look("hud-quest-done", after: 3);
        tourist.PressHud("Collect");
        hands.Press(tourist.LookAt<QuestRewardPopup>("quest-reward"), "reward_collect");

        // The time is in seconds, so this is about 83 minutes away, after which the money box
        // welcomes the player back.
        game.StayAway(5000);
        hands.Press(tourist.LookAt<MoneyBox>("welcome-back"), "reward_collect");

        tourist.PressHud("Prestige");
        tourist.LookAt<PrestigeLevelPopup>("salon-level", after: 2);
        tourist.Back();
        // Set rather than added, so that the amount is 95 whatever the steps before have paid. It
        // comes after the first visit to the window, which is thus seen both before and after a
        // level is due.
        game.Player.Wallet.Set(MoneyType.Prestige, 95);
        game.Advance(2);
        tourist.PressHud("Prestige");
        hands.Press(tourist.LookAt<PrestigeLevelPopup>("salon-level-due").LevelUpButton);
        tourist.Look("salon-level-raised");
        tourist.Back();
    }

    private static void TalentsAndManagers(Tourist tourist)
    {
        var (game, hands) = (tourist.Game, tourist.Hands);
        game.Crystals = 500;
        tourist.PressHud("hud_talents");
        // Rows are taken by their position: the first is pressed once and the second tapped five
        // times, all before the look at the window.
        var rows = HardUpgradesWindow.Instance.GetAllInChildren<HardUpgradeRow>();
        hands.Press(rows[0].upgradeButton!);
        for (var level = 0; level < 5; level++)
            game.Tap(rows[1].upgradeButton!);
        tourist.ScrollDown(tourist.LookAt<HardUpgradesWindow>("talents"));
        tourist.Look("talents-end");
        tourist.Back();

        tourist.PressHud("hud_managers");
        hands.Press(tourist.LookAt<ManagersPopup>("managers").GetInChildren<AutoCheckedButton>()!);
        tourist.Look("managers-hired");
        tourist.ScrollDown(ManagersPopup.Instance);
        tourist.Look("managers-end");
        tourist.Back();
    }

    private static void Advisors(Tourist tourist)
    {
        tourist.Game.Build(BuildingDefinitions.Nails, BuildingDefinitions.MakeUp);
        tourist.Game.Advance(4);
        // The quest after FirstInterior is the one from which the designer and the stylist are
        // visited, here as in the first launch.
        tourist.SkipToQuest(QuestIds.FirstInterior + 1);
        tourist.PressHud("hud_designer");
        var designer = tourist.LookAt<DesignManagerPopup>("designer");
        tourist.ScrollDown(designer);
        tourist.Hands.Press(designer, "Unbuilt");
        // No time may pass before this look, as the note is only the answer to the press.
        tourist.Look("note-room-not-open", after: 0);
        tourist.Back();

        tourist.PressHud("hud_stylist");
        tourist.LookAt<TopStylistPopup>("top-stylist");
        tourist.Back();
    }

    /// <summary>Only a save from an older version is compensated, so the window is opened as the start-up would.</summary>
    private static void Compensation(Tourist tourist)
    {
        Initializer.ShowCompensation([new(MoneyType.Hard, 120), new(MoneyType.Prestige, 45)]);
        tourist.Hands.Press(tourist.LookAt<RewardGainPopup>("compensation"), "reward_great");
    }

    private static void Questions(Tourist tourist)
    {
        var (game, hands) = (tourist.Game, tourist.Hands);
        tourist.PressHud("settings");
        hands.Press(Pause.Instance, "settings_music");
        tourist.LookAt<Pause>("settings");
        tourist.Back();
        // The first Back closes the settings. The second finds no window to close and brings up
        // the question about quitting, which is answered with no so that the walk can go on.
        tourist.Back();
        hands.Press(tourist.LookAt<YesNoPopup>("quit"), "no");

        // A player gives one opinion in her life, so the other answer is opened directly.
        Scenes.Find<RateUsController>()!.Show();
        hands.Press(tourist.LookAt<RateUsPopup>("rate-us"), "rate_dislike");
        var form = tourist.LookAt<TellUsPopup>("rate-us-feedback");
        game.Tap(form.inputField);
        game.Type("More hats, please!");
        tourist.Look("rate-us-feedback-typed");
        hands.Press(form, "rate_not_now");
        EvaluateUsPopup.Instance.Show(null, null);
        hands.Press(tourist.LookAt<EvaluateUsPopup>("rate-us-stars"), "rate_not_now");
    }
}
