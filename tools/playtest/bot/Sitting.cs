using Game;
using VL;

namespace Glowtown.Playtest;

/// <summary>One launch of the game, in which the bot does its chores, the most pressing first, for an hour.</summary>
/// <remarks>The bot reads whatever it likes to decide, but changes the game through the pointer alone.</remarks>
internal sealed class Sitting(GameDriver game, Journal journal, bool isEvening, int? untilWorld)
{
    private const double Seconds = 3600;
    private const double IdleSeconds = 0.5;

    /// <summary>With neither a purchase nor a quest for so long, the game cannot be finished.</summary>
    private const double DeadEndSeconds = 1800;

    private readonly Hands hands = new(game);
    private int questsSeen = -1;
    private double lastQuest;

    private bool HasReachedGoal =>
        untilWorld is { } world
            ? journal.Worlds >= world && game.World.IncomeCoinsPerSecond > 0
            : journal.QuestsDone == journal.QuestsTotal && !Market.Buildings(game).Any();

    public void Play()
    {
        var observer = new Observer(game, journal);
        journal.Errors.AddRange(game.CollectErrors(() => Play(observer)));
        game.AfterFrame = null;
        observer.Close();
    }

    private void Play(Observer observer)
    {
        game.AdvanceUntil(() => VLSdk.IsReady || Scenes.Find<VLPrivacyDialog>() is not null);
        observer.StartClock();
        GiveConsent();
        game.BootToWorld();
        game.AfterFrame = new TrafficWatch(journal).Look;

        var meter = new TakingsMeter(game, journal, observer);
        IChore[] chores =
        [
            new HintFollower(game),
            new WindowCloser(game, hands, journal),
            new RewardCollector(game, hands, journal),
            new AdvisorVisitor(game, hands, journal),
            new Shopper(game, hands, journal),
            new TalentBuyer(game, hands, journal),
            new TipCollector(game, hands, journal),
            new AdViewer(game, hands, journal, meter, doublesIncome: isEvening),
            new MiniGamer(game, hands, journal),
        ];

        var end = journal.Now + Seconds;
        while (!journal.IsOver && (journal.Now < end || !meter.IsDone))
        {
            observer.Look();
            meter.Sample();
            if (HasReachedGoal)
            {
                observer.Note("The end");
                journal.IsOver = true;
            }
            else if (IsAtDeadEnd())
                journal.GiveUp($"Dead end at quest {game.Player.Quests.CurrentQuest?.Name}");
            else
                TakeTurn(chores);
        }
    }

    private void GiveConsent()
    {
        if (Scenes.Find<VLPrivacyDialog>() is not { } dialog)
            return;
        foreach (var answer in (string[])["Accept", "Allow"])
        {
            game.AdvanceUntil(() => hands.FindButton(dialog, answer) is not null);
            hands.Press(dialog, answer);
        }
    }

    private void TakeTurn(IChore[] chores)
    {
        try
        {
            if (!chores.Any(chore => chore.TryDo()))
                game.Advance(IdleSeconds);
        }
        catch (PlaytestException slip)
        {
            // Something came up under the finger, as it does to people. One that recurs shows in the tally.
            journal.Count($"slips: {slip.Message}");
            game.Advance(IdleSeconds);
            hands.CloseWindows();
        }
    }

    private bool IsAtDeadEnd()
    {
        if (questsSeen != journal.QuestsDone)
            (questsSeen, lastQuest) = (journal.QuestsDone, journal.Now);
        return journal.Now - Math.Max(lastQuest, journal.LastPurchase ?? 0) > DeadEndSeconds;
    }
}
