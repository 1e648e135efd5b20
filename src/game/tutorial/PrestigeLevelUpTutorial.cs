/*
 * Points the player to the prestige indicator and then to the level-up in its window. It starts on
 * its quest or on a level already gained, and in the second case the base class completes it
 * before any step begins.
 */
using Data.PlayerInfo;
using Game.Popups;
using Game.UI;

namespace Game.Tutorial;

/// <summary>Leads to the salon's badge and its level-up button; ends unseen for a player who has found them.</summary>
public sealed class PrestigeLevelUpTutorial : TutorialController
{
    /// <summary>The quest that starts it.</summary>
    internal int questID;
    internal WaveHand overlayWaveHand = null!;

    /// <summary>Found in the scene when unset.</summary>
    internal PrestigeIndicator? prestigeIndicator;

    /// <summary>
    /// A level above 1 opens the start even without the quest, so that IsComplete can then close
    /// the tutorial and save it as done. At level 1 the quest is required.
    /// </summary>
    public override bool IsAvailable =>
        (prestigeIndicator ??= Scenes.Find<PrestigeIndicator>(includeInactive: true)).IsAlive()
        && IsWorldShown
        && (User.Current.UserInfo.Quests.CurrentQuest?.ID == questID || TutorialStep.HasLevelledUp);

    public override bool IsComplete => base.IsComplete || TutorialStep.HasLevelledUp;

    public override void StartTutorial()
    {
        base.StartTutorial();
        RestartStep();
    }

    protected override IReadOnlyList<TutorialStep> InitSteps()
    {
        var window = PrestigeLevelPopup.Instance;
        return
        [
            new TutorialStepClickPrestigeIndicator(overlayWaveHand, window, World, null, ableToReplay: true),
            new TutorialStepPrestigeLevelUp(overlayWaveHand, window, World, null, ableToReplay: true),
        ];
    }

    protected override void HideGuides() => overlayWaveHand.Owner.SetActive(false);

    protected override void SetStartListeners()
    {
        base.SetStartListeners();
        WaitFor(World.OnRefresh);
        WaitFor(User.Current.UserInfo.Quests.OnChanged);
        // Catches a level gained before the quest arrives.
        WaitFor(PrestigeIndicator.OnLevelChange);
    }
}
