/*
 * Runs a child process on one shared profile folder, listens to its reports, kills it at a random
 * moment and holds what the next start loads against what the reports promised. Run drives the
 * launches, StartAndKill handles one process, and Hear turns each printed line into a change of
 * three counters. The counters carry the expected state from one launch to the next, so launches
 * must run one after another. After a load, CheckLoaded uses them as bounds and then sets them to
 * the loaded figures, so that a purchase that arrived late counts as confirmed from then on.
 */
using System.Diagnostics;
using System.Threading;

namespace Glowtown.Playtest;

/// <summary>Kills a process that is saving and buying, again and again, and checks what each next start loads.</summary>
internal sealed class KillTrial(Findings findings, Profile profile, Random random)
{
    private const int MostRounds = 3;

    /// <summary>
    /// A lower bound: the victim may die after a round reached the disk but before it could report
    /// it, so a higher round may load.
    /// </summary>
    private int savedRound;
    private int confirmedPurchases;
    /// <summary>
    /// Raised when the store asks, while confirmedPurchases follows on the answer. Between the two
    /// reports it is one ahead, and a kill there may end either way.
    /// </summary>
    private int possiblePurchases;

    public static void Run(Findings findings, int seed, int kills)
    {
        using var profile = new Profile();
        var trial = new KillTrial(findings, profile, new Random(seed));

        // One more start, to see what the last kill left.
        for (var launch = 0; launch <= kills; launch++)
            findings.Try($"start {launch}", () => trial.StartAndKill(launch, onlyLoad: launch == kills));
    }

    private void StartAndKill(int launch, bool onlyLoad)
    {
        string[] arguments = [typeof(KillVictim).Assembly.Location, KillVictim.Command, profile.Folder, $"{launch}"];
        // The victim goes on until its standard input closes. The redirected pipe stays open here,
        // and closes by itself should this process die.
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Reading must start before the loop below: a full error pipe would block the victim, and
        // ReadLine would then wait forever.
        var complaints = victim.StandardError.ReadToEndAsync();

        // From one of its reports to the next takes a few milliseconds, most of them spent on the disk.
        var reports = onlyLoad ? 1 : random.Next(2, 2 + 3 * MostRounds);
        // Starts at 2 to 10: the load report and up to three rounds of saved, asked and confirmed.
        // A null line means that the victim closed its output, which leaves reports above zero.
        while (reports > 0 && victim.StandardOutput.ReadLine() is { } line)
        {
            Hear(line);
            reports--;
        }
        if (!onlyLoad)
            AwaitMoment();
        victim.Kill();
        victim.WaitForExit();
        // Reports printed just before the kill still sit in the pipe. Left unread, a purchase
        // asked for there would look like one paid twice after the next load.
        while (victim.StandardOutput.ReadLine() is { } line)
            Hear(line);

        findings.Require(complaints.Result == "" && reports == 0, $"It ended by itself: {complaints.Result}");
        findings.Require(Directory.GetFiles(profile.Folder, "*damaged*") is [], "A file was found damaged.");
        if (onlyLoad)
            return;
        findings.Count("kills");
        findings.Count("kills in the middle of a write", IsWriting() ? 1 : 0);
    }

    private bool IsWriting() => File.Exists($"{profile.PreferencesPath}.tmp");

    /// <summary>Every other kill is aimed at a write; the rest fall where they may.</summary>
    private void AwaitMoment()
    {
        var aimed = random.Next(2) == 0;
        // Gives up after a second, so that a victim that writes nothing cannot hold up the trial.
        for (var waited = Stopwatch.StartNew(); aimed && !IsWriting() && waited.Elapsed.TotalSeconds < 1; )
            Thread.Yield();
        var delay = TimeSpan.FromMilliseconds(random.NextDouble() * (aimed ? 1 : 20));
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
            Thread.Yield();
    }

    private void Hear(string line)
    {
        switch (line.Split(' '))
        {
            case [KillVictim.Loaded, .. var figures]:
                // The victim prints six figures, first the round from three records, then the
                // purchases from three.
                CheckLoaded(figures[..3], figures[3..]);
                break;
            case [KillVictim.Saved, var round]:
                savedRound = int.Parse(round);
                findings.Count("saves");
                break;
            case [KillVictim.Asked]:
                possiblePurchases++;
                break;
            case [KillVictim.Confirmed]:
                confirmedPurchases++;
                findings.Count("confirmed purchases");
                break;
        }
    }

    private void CheckLoaded(string[] rounds, string[] purchases)
    {
        // The three records must agree: rounds 7/7/6 have two distinct values, so only part of a
        // save reached the disk.
        findings.Require(
            rounds.Distinct().Count() == 1 && purchases.Distinct().Count() == 1,
            $"The save is torn: rounds {string.Join('/', rounds)}, purchases {string.Join('/', purchases)}."
        );
        var (round, bought) = (int.Parse(rounds[^1]), int.Parse(purchases[^1]));
        findings.Require(round >= savedRound, $"Round {savedRound} was saved, but {round} was loaded.");
        findings.Require(bought >= confirmedPurchases, $"Of {confirmedPurchases} purchases, {bought} are left.");
        // With 5 confirmed and 6 asked for, loading 5 or 6 is right, 4 is a loss and 7 a double
        // payment.
        findings.Require(bought <= possiblePurchases, $"{possiblePurchases} purchases were paid {bought} times.");
        findings.Count("purchases that a kill interrupted and that still arrived", bought > confirmedPurchases ? 1 : 0);
        (savedRound, confirmedPurchases, possiblePurchases) = (round, bought, bought);
    }
}
