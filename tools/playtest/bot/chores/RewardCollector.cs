/*
 * Collects what the game holds ready, one thing in a turn. A quest's reward goes first, and a
 * level is confirmed only when no reward can be collected. Both need a badge that can be tapped at
 * that moment; otherwise TryDo returns false without pressing anything.
 */
using Game;
using Game.Popups;
using Game.UI;

namespace Glowtown.Playtest;

/// <summary>Collects the rewards of quests and confirms the salon's new levels.</summary>
internal sealed class RewardCollector(GameDriver game, Hands hands, Journal journal) : IChore
{
    public bool TryDo() => TryCollectQuest() || TryLevelUp();

    private bool TryCollectQuest()
    {
        if (
            game.Player.Quests.RewardQueue == 0
            || Scenes.Find<QuestsController>()?.Owner.Find("Reward/Collect") is not { } gift
            || !game.CanTap(gift)
        )
            return false;

        hands.Press(gift);
        hands.Press(QuestRewardPopup.Instance, "reward_collect");
        return true;
    }

    private bool TryLevelUp()
    {
        // The pattern also requires a button, so an indicator without one counts as nothing to do.
        if (Scenes.Find<PrestigeIndicator>() is not { WaitsForLevelUp: true, button: { } badge } || !game.CanTap(badge))
            return false;

        hands.Press(badge);
        hands.Press(PrestigeLevelPopup.Instance.LevelUpButton);
        journal.Count("salon levels confirmed");
        return true;
    }
}
