/*
 * Accepts the consent panels, waits through the loading and then goes from one tutorial to the
 * next. Each is brought on by its own preparation, such as coins, upgrades or skipped quests, and
 * Follow then looks at every hint before obeying it. The numbers of hints are fixed here, so they
 * must change along with the tutorials.
 */
using Game;
using Game.Buildings.Customization;
using Game.Popups;
using Glowtown.Content;
using VL;
using static Data.PlayerInfo.WalletInfo;
using static VL.VLPrivacySimpleLocalizer;

namespace Glowtown.Playtest;

/// <summary>What only a new player sees: the title, the consent panels and the tutorials.</summary>
internal static class FirstLaunchLeg
{
    public static void Walk(Tourist tourist)
    {
        Launch(tourist);
        Follow(tourist, "opening", hints: 8);
        (tourist.Game.Coins, tourist.Game.Crystals) = (100_000, 50);
        Follow(tourist, "upgrade", hints: 2);
        tourist.Game.Upgrade(BuildingDefinitions.Hair, levels: 10);
        tourist.Hands.CloseWindows();

        tourist.SkipToQuest(QuestIds.FirstInterior);
        Follow(tourist, "interior", hints: 2);
        // Follow has already obeyed hints 1 and 2, so picture 3 shows what the last of them led
        // to. The designer and stylist pictures are numbered in the same way.
        tourist.Look("tutorial-interior-3");
        tourist.Hands.CloseWindows();
        MeetTheAdvisors(tourist);

        tourist.SkipToQuest(QuestIds.FirstSalonLevel);
        // Adds what GetPrestige(2) asks for to whatever is in the wallet, so that the level
        // tutorial can begin.
        tourist.Game.Player.Wallet.Add(MoneyType.Prestige, PrestigeSystem.Instance.GetPrestige(2));
        Follow(tourist, "level", hints: 2);
    }

    private static void Launch(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.Look("consent-terms");
        var dialog = Scenes.Find<VLPrivacyDialog>()!;
        tourist.Hands.Press(dialog, nameof(MessageCode.Accept));
        tourist.Look("consent-personalisation", after: 3);
        game.Tap(tourist.Hands.FindButton(dialog, nameof(MessageCode.Allow))!);
        // Looked at without delay, to catch the title before LoadLevel appears; that object marks
        // the second loading picture.
        tourist.Look("loading-title", after: 0);
        game.AdvanceUntil(() => Scenes.Find<LoadLevel>() is not null);
        tourist.Look("loading-city", after: 1);
        game.BootToWorld();
        Tourist.SilenceQuestions();
    }

    private static void MeetTheAdvisors(Tourist tourist)
    {
        var hands = tourist.Hands;
        tourist.SkipToQuest(QuestIds.FirstInterior + 1);
        tourist.Game.Advance(1);
        tourist.PressHud("hud_designer");
        hands.Press(Scenes.Find<DesignDepartmentRow>()!);
        Follow(tourist, "designer", hints: 3);
        tourist.Look("tutorial-designer-4");
        tourist.Game.Advance(5);
        hands.CloseWindows();

        tourist.PressHud("hud_stylist");
        hands.Press(Scenes.Find<StylistWorkerRow>()!);
        Follow(tourist, "stylist", hints: 1);
        tourist.Look("tutorial-stylist-2");
        hands.Press(WorkerCustomizationPopup.Instance.buyButton);
        hands.CloseWindows();
    }

    /// <summary>
    /// Uses a new follower for each tutorial. A hint is given 1.5 seconds to settle before the
    /// look, and is obeyed only afterwards, since obeying it brings on the next.
    /// </summary>
    private static void Follow(Tourist tourist, string tutorial, int hints)
    {
        var follower = new TutorialFollower(tourist.Game);
        for (var hint = 1; hint <= hints; hint++)
        {
            tourist.Game.AdvanceUntil(() => follower.Hint is not null, what: $"hint {hint} of the {tutorial} tutorial");
            tourist.Look($"tutorial-{tutorial}-{hint}", after: 1.5);
            follower.Follow();
        }
    }
}
