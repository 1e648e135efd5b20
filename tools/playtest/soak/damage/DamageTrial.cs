namespace Glowtown.Playtest;

/// <summary>Feeds damaged data to everything that reads any: no crash, hang or runaway allocation, and no save lost.</summary>
internal sealed class DamageTrial(Findings findings, Random random, int cases)
{
    private const long MostBytesPerCase = 64 << 20;

    public Findings Findings => findings;

    public Vandal Vandal { get; } = new(random);

    /// <param name="launches">How many saves full of well-formed nonsense are also played.</param>
    public static void Run(Findings findings, int seed, int casesPerKind, int launches)
    {
        using var original = SampleSaves.Create(SampleSaves.Stage.Late);
        var trial = new DamageTrial(findings, new Random(seed), casesPerKind);
        DamagedSaves.TryPreferenceFiles(trial, original);
        DamagedSaves.TryStores(trial, original);
        DamagedSaves.TryRecords(trial, original);
        DamagedSheets.Try(trial);
        DamagedAnswers.Try(trial, original);
        Parallel.For(
            seed * 10_000,
            seed * 10_000 + launches,
            new ParallelOptions { MaxDegreeOfParallelism = 2 },
            own => findings.Try($"nonsense from seed {own}", () => NonsenseSaves.Play(findings, original, own))
        );
    }

    /// <summary>Whether a logged error is an exception that nothing expected, rather than a report of bad data.</summary>
    public static bool IsCrash(string error) => error.Contains("\n   at ") && !error.Contains("cannot be read");

    /// <summary>Runs the cases of one kind, each given its number.</summary>
    public void Repeat(string kind, Action<int> tryOne)
    {
        for (var number = 0; number < cases; number++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            findings.Try($"{kind}, case {number}", () => tryOne(number));
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            findings.Require(allocated < MostBytesPerCase, $"{allocated >> 20} MB were allocated.");
            findings.Count(kind);
        }
        findings.Say($"After {cases} {kind}: {findings.Faults.Count} faults");
    }

    /// <summary>Runs something that may report bad data but not crash, and tells whether it reported any.</summary>
    public bool Reports(GameDriver game, Action read)
    {
        var errors = game.CollectErrors(read);
        errors.FindAll(IsCrash).ForEach(findings.Fault);
        game.Log.ClearLines();
        return errors.Count > 0;
    }
}
