using Data.World;

namespace Glowtown.Playtest;

/// <summary>Picks up the tips: at once in the opening and when a quest counts them, otherwise now and then.</summary>
internal sealed class TipCollector(GameDriver game, Hands hands, Journal journal) : IChore
{
    private const double SecondsBetweenTips = 90;

    private double nextLook;

    public bool TryDo()
    {
        if (journal.Now < nextLook && game.Player.Quests.CurrentQuest?.Type != QuestInfo.QuestType.Collect)
            return false;
        if (game.Buildings.Departments.LastOrDefault(room => room.AdditionalReward!.IsActive) is not { } tipped)
            return false;

        nextLook = journal.Now < Journal.OpeningSeconds ? 0 : journal.Now + SecondsBetweenTips;
        hands.TapInWorld(tipped.AdditionalReward!.Owner);
        journal.Count("tips picked up");
        return true;
    }
}
