using System.Reflection;
using Data.World;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Playtest;

/// <summary>Tours the cities in one long run, with windows, advertisements and mini-games, and sees that nothing piles up.</summary>
internal static class EnduranceTrial
{
    private const int MonkeyInputsPerMinute = 10;

    /// <summary>Memory is measured for the whole process, which among the tests also holds other games.</summary>
    private static bool HasProcessToItself => Assembly.GetEntryAssembly()?.GetName().Name == "playtest";

    /// <param name="tolerance">The factor by which counts may rise, since pools grow to the busiest moment so far.</param>
    public static void Run(Findings findings, int seed, int tours, double minutesPerCity, double tolerance)
    {
        using var profile = SampleSaves.Create(SampleSaves.Stage.Late);
        profile.Seed = seed;
        profile.Play(game =>
        {
            game.BootToWorld();
            var monkey = new Monkey(game, new Random(seed));
            List<Dictionary<string, long>> censuses = [];
            for (var tour = 1; tour <= tours; tour++)
            {
                foreach (var city in Worlds.Instance.AllWorlds)
                    findings.Try(
                        $"tour {tour}, {city.Name}",
                        () => Visit(findings, game, monkey, city, minutesPerCity)
                    );

                // Always counted at the same point: just after arriving in the first city.
                game.MoveToCity(Worlds.Instance.First);
                censuses.Add(Census.Take(game));
                var totals = Census.Totals.All.Select(name => $"{censuses[^1][name]} {name}");
                findings.Say(
                    $"After {Time.FrameCount * GameDriver.FrameTime / 3600:F1} h: {string.Join(", ", totals)}"
                );
            }
            findings.Count("minutes played", (long)(Time.FrameCount * GameDriver.FrameTime / 60));
            Judge(findings, censuses, tolerance);
        });
    }

    private static void Visit(Findings findings, GameDriver game, Monkey monkey, World city, double minutes)
    {
        var lastFrame = Time.FrameCount + (int)(minutes * 60 / GameDriver.FrameTime);
        var wayfinder = new Wayfinder(game);
        game.MoveToCity(city);
        findings.Count("changes of city");
        if (game.Buildings.Departments.Count == 0)
            game.BuildEverything(levels: 10);

        game.Player.Wallet.Add(MoneyType.Ticket, 1);
        game.Advance(3);
        wayfinder.ReturnToSalon();
        new NailArtist(game).PlayRound();
        findings.Count("rounds of the mini-game");

        monkey.Play((int)(minutes * MonkeyInputsPerMinute));
        wayfinder.ReturnToSalon();
        game.Frame(lastFrame - Time.FrameCount);
        wayfinder.ReturnToSalon();
    }

    /// <summary>Compares the last third of the run with the third before it; the first fills the caches.</summary>
    private static void Judge(Findings findings, List<Dictionary<string, long>> censuses, double tolerance)
    {
        findings.Begin("the count");
        var third = censuses.Count / 3;
        var (middle, last) = (censuses[^(2 * third)..^third], censuses[^third..]);
        var growing = censuses[^1]
            .Keys.Except(Census.Totals.All)
            .Select(name => (Name: name, Growth: Least(last, name) - Most(middle, name)))
            .Where(type => type.Growth > 0)
            .OrderByDescending(type => type.Growth)
            .Take(20);
        foreach (var (name, growth) in growing)
            findings.Say($"Grown by {growth}: {name}");
        foreach (var name in Census.Totals.All.Where(name => name != Census.Totals.Kilobytes || HasProcessToItself))
        {
            var (before, after) = (Most(middle, name), Least(last, name));
            findings.Require(after <= before * tolerance, $"The {name} grew from {before} to {after}.");
        }

        static long Most(List<Dictionary<string, long>> some, string name) => some.Max(c => c.GetValueOrDefault(name));
        static long Least(List<Dictionary<string, long>> some, string name) => some.Min(c => c.GetValueOrDefault(name));
    }
}
