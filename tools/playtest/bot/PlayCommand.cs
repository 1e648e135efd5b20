namespace Glowtown.Playtest;

/// <summary><c>playtest play</c>: plays the whole game and prints its milestones, then its figures as one line of JSON.</summary>
internal static class PlayCommand
{
    public static int Run(int seed)
    {
        Console.WriteLine(BalanceReport.Heading);
        var journal = new Journal();
        var printed = 0;
        Playthrough.Run(
            journal,
            seed,
            afterSitting: () =>
            {
                for (; printed < journal.Milestones.Count; printed++)
                    Console.WriteLine(BalanceReport.Row(journal.Milestones[printed]));
            }
        );

        Console.WriteLine();
        foreach (var line in BalanceReport.Summary(journal))
            Console.WriteLine(line);
        Console.WriteLine(BalanceReport.Json(journal));
        return journal.Faults.Any() ? 1 : 0;
    }
}
