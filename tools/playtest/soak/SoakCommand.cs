/*
 * Picks a trial by name from a table, runs it with a seed, prints what it counted and turns its
 * faults into an exit code. The public Run only reads the arguments; the private one does the work
 * for a single trial.
 */
using System.Diagnostics;

namespace Glowtown.Playtest;

/// <summary><c>playtest soak</c>: the long trials of the save and of the game's staying power.</summary>
internal static class SoakCommand
{
    /// <summary>
    /// Keeps its order, so a call without arguments runs the trials as listed. Only "locales"
    /// ignores the seed.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<Findings, int>> Trials = new()
    {
        ["kills"] = (findings, seed) => KillTrial.Run(findings, seed, kills: 200),
        ["damage"] = (findings, seed) => DamageTrial.Run(findings, seed, casesPerKind: 2000, launches: 100),
        ["locales"] = (findings, _) =>
        {
            LocaleTrial.Run(findings, LocaleTrial.Locales);
            ClockTrial.Run(findings, ClockTrial.Jumps);
        },
        ["monkey"] = (findings, seed) => MonkeyTrial.Run(findings, seed, players: 12, inputsEach: 8334),
        ["endurance"] = (findings, seed) =>
            EnduranceTrial.Run(findings, seed, tours: 24, minutesPerCity: 20, tolerance: 1.05),
    };

    /// <summary>The exit code, or null for arguments that make no sense.</summary>
    public static int? Run(string[] args) =>
        args switch
        {
            [] => Trials.Keys.Max(name => Run(name, seed: 1)),
            [var name] when Trials.ContainsKey(name) => Run(name, seed: 1),
            [var name, var text] when Trials.ContainsKey(name) && int.TryParse(text, out var seed) => Run(name, seed),
            _ => null,
        };

    /// <summary>
    /// Gives 0 or 1, so that Max over all trials is 1 as soon as one has a fault. Max goes through
    /// every name, so a trial with faults does not keep the later ones from running.
    /// </summary>
    private static int Run(string name, int seed)
    {
        var watch = Stopwatch.StartNew();
        var findings = Findings.Of(found => Trials[name](found, seed), Console.Out);
        foreach (var (what, count) in findings.Counts)
            Console.WriteLine($"{count, 9} {what}");
        Console.WriteLine($"{name}: {findings.Faults.Count} faults in {watch.Elapsed.TotalSeconds:F0} s.");
        return findings.Faults.Count == 0 ? 0 : 1;
    }
}
