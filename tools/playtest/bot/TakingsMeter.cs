using Game;
using static System.FormattableString;

namespace Glowtown.Playtest;

/// <summary>Once in a sitting, compares ten minutes of what visitors pay with the income that the game showed meanwhile.</summary>
internal sealed class TakingsMeter(GameDriver game, Journal journal, Observer observer)
{
    private const double Seconds = 600;

    /// <summary>Time for a salon to fill with visitors after a launch or a move.</summary>
    private const double SettlingSeconds = 300;

    private WorldController? world;
    private double start;
    private double lastSample;
    private double takingsBefore;
    private double shownIncome;
    private double shownTotal;

    public bool IsDone { get; private set; }

    private bool IsBuffRunning => game.Player.Bonuses.AllBuffs.Any(buff => buff.Expires > SyncTime.SyncedTime);

    public void Sample()
    {
        if (IsDone)
            return;
        if (!world.IsAlive() || IsBuffRunning)
            (world, start) = (game.World, journal.Now + SettlingSeconds);

        if (lastSample < start)
            (takingsBefore, shownTotal) = (observer.Takings, 0);
        else
            shownTotal += shownIncome * (journal.Now - lastSample);
        (lastSample, shownIncome) = (journal.Now, world.IncomeCoinsPerSecond);

        if (journal.Now >= start + Seconds && shownTotal > 0)
            Finish((observer.Takings - takingsBefore) / shownTotal);
    }

    private void Finish(double ratio)
    {
        IsDone = true;
        journal.TakingsRatios.Add(ratio);
        observer.Note(Invariant($"Takings are {ratio:F2} of the income shown"));
    }
}
