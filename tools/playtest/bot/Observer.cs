/*
 * Fills the journal from one launch of the game, partly by listening to events and partly by
 * polling. Call StartClock before the first Look, then Look regularly and Close once at the end.
 * Look copies the quest counts and attaches the listeners to a new city when the old one is gone.
 * The fields hold what was last seen, so that the handlers can tell a change from a repeat.
 */
using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Buildings;
using Game.Tutorial;
using Velmora.Localization;

namespace Glowtown.Playtest;

/// <summary>Watches one launch of the game and keeps the journal up to date, whoever or whatever makes things happen.</summary>
internal sealed class Observer
{
    private readonly GameDriver game;
    private readonly Journal journal;
    private double clockOffset;
    /// <summary>
    /// Null until the first Look, which Follow uses to recognise the first city of the launch.
    /// </summary>
    private WorldController? world;
    private int departments;
    /// <summary>
    /// The balance after the latest wallet change, against which the next is compared.
    /// </summary>
    private double coins;

    public Observer(GameDriver game, Journal journal)
    {
        (this.game, this.journal) = (game, journal);
        Localizator.OnMissedKey.AddListener((key, _) => journal.MissedKeys.Add(key));
        TutorialController.OnComplete.AddListener(tutorial => Note($"Finished {tutorial.tutorialKey}"));
    }

    /// <summary>The coins that visitors have paid during this launch.</summary>
    public double Takings { get; private set; }

    /// <summary>
    /// Continues the journal's time from earlier launches. With 900 s in the journal and the clock
    /// at 20, the offset is 880, so a clock of 50 reads as 930.
    /// </summary>
    public void StartClock() => clockOffset = journal.Now - game.Clock.Seconds;

    public void Look()
    {
        Tick();
        var quests = game.Player.Quests;
        // Quests whose reward still waits do not count: 7 completed with 2 in the queue gives 5.
        journal.QuestsDone = quests.CompletedQuestsCount - quests.RewardQueue;
        journal.QuestsTotal = Quests.Instance.AllQuests.Count;
        if (!world.IsAlive())
            Follow(game.World);
    }

    /// <summary>
    /// Uses the time and quest count last stored in the journal, so handlers call Tick first when
    /// the time matters.
    /// </summary>
    public void Note(string what) =>
        journal.Milestones.Add((journal.Now, game.World.IncomeCoinsPerSecond * 60, journal.QuestsDone, what));

    public void Close()
    {
        // Adds the lines again on each call, hence only one Close for a launch.
        journal.Stuck.AddRange(game.Log.Lines.Where(line => line.Contains(" stuck at ")));
        if (!journal.IsOver)
            Note("Break");
    }

    private void Tick() => journal.Now = game.Clock.Seconds + clockOffset;

    private void Follow(WorldController shown)
    {
        // The wallet is subscribed to once per launch, while the listeners below are added for
        // each city. The test must come before world is assigned.
        if (world is null)
            game.Player.Wallet.OnChanged.AddListener(OnWalletChanged);
        (world, coins, departments) = (shown, game.Coins, game.Buildings.Departments.Count);
        game.Buildings.OnRefresh.AddListener(OnBuilt);
        shown.CustomersController!.OnCashierServiced.AddListener(OnPaid);

        var number = Array.IndexOf(Worlds.Instance.AllWorlds, shown.World) + 1;
        // A launch that resumes in the city already recorded adds no second milestone.
        if (number == journal.Worlds)
            return;
        journal.Worlds = number;
        if (number == 2)
            journal.SecondWorld = journal.Now;
        Note($"City {number}: {shown.World.Name.localized()}");
    }

    private void OnWalletChanged(WalletInfo wallet)
    {
        Tick();
        // Only a drop in coins is a purchase: 500 to 350 counts, 350 to 400 does not, and a change
        // in another currency leaves the coins equal.
        if (game.Coins < coins)
            journal.NotePurchase();
        coins = game.Coins;
    }

    // Also for the buildings that cost nothing.
    private void OnBuilt(BuildingsController buildings)
    {
        Tick();
        // If the wallet handler has noted the same purchase at the same time, this adds a wait of
        // 0, which cannot become the longest.
        journal.NotePurchase();
        if (buildings.Departments.Count == departments)
            return;
        departments = buildings.Departments.Count;
        // Keeps the first time only, so a second department in a later city does not replace it.
        if (departments == 2)
            journal.SecondDepartment ??= journal.Now;
        Note($"Department {departments}: {buildings.Departments[^1].Name.localized()}");
    }

    private void OnPaid(Cash desk, double paid)
    {
        // Added before the early return, so each payment counts and not just the first.
        Takings += paid;
        if (journal.FirstCoins is not null)
            return;
        Tick();
        journal.FirstCoins = journal.Now;
        Note("First coins");
    }
}
