using System.Collections.Concurrent;
using Game;
using Game.Popups.MiniGames;
using Game.Tutorial;

namespace Glowtown.Playtest;

/// <summary>Lets the monkey loose on early, middle and late saves, with restarts, and sees that play can always go on.</summary>
internal static class MonkeyTrial
{
    private const int InputsBetweenChecks = 400;

    public static void Run(Findings findings, int seed, int players, int inputsEach)
    {
        var stages = Enum.GetValues<SampleSaves.Stage>();
        var pressed = new ConcurrentBag<string>();
        Parallel.ForEach(
            stages,
            stage =>
            {
                using var original = SampleSaves.Create(stage);
                for (var player = (int)stage; player < players; player += stages.Length)
                {
                    using var profile = original.Clone();
                    profile.Locale = LocaleTrial.Locales[player % LocaleTrial.Locales.Length];
                    profile.Seed = seed * 100_000 + player * 100;
                    PlayOn(findings, $"{stage} save, player {player}", profile, inputsEach, pressed);
                }
            }
        );
        findings.Count("different controls pressed", pressed.Distinct().Count());
    }

    private static void PlayOn(
        Findings findings,
        string who,
        Profile profile,
        int inputs,
        ConcurrentBag<string> pressed
    )
    {
        // Short launches first, so that restarts also fall into the first minutes of a new game.
        var length = new Random(profile.Seed).Next(20, 80);
        for (var launch = 0; inputs > 0; launch++, inputs -= length, length *= 2)
        {
            profile.Seed++;
            findings.Try($"{who}, launch {launch}", () => Launch(findings, profile, Math.Min(length, inputs), pressed));
        }
        findings.Try($"{who}, afterwards", () => profile.Play(game => ProveThatPlayGoesOn(findings, game)));
        findings.Say($"Done with the {who}.");
    }

    private static void Launch(Findings findings, Profile profile, int inputs, ConcurrentBag<string> pressed)
    {
        var random = new Random(profile.Seed);
        profile.UtcNow += TimeSpan.FromMinutes(Math.Pow(3000, random.NextDouble()));
        findings.Count("launches");
        profile.Play(game =>
        {
            var monkey = new Monkey(game, random);
            var city = "";

            // The loading screen has nothing to press, so only some launches spend inputs on it.
            if (random.Next(4) > 0)
                game.BootToWorld();
            for (var given = 1; given <= inputs; given++)
            {
                monkey.Play(1);
                findings.Count("inputs");
                findings.Count($"inputs {Circumstance(game)}");
                if (Scenes.Find<WorldController>() is { IsShown: true, World.Name: var name } && name != city)
                {
                    findings.Count("moves to another city", city == "" ? 0 : 1);
                    city = name;
                }
                if (given < inputs && random.Next(InputsBetweenChecks) == 0)
                    ProveThatPlayGoesOn(findings, game);
            }
            foreach (var control in monkey.Pressed)
                pressed.Add(control);

            // Whatever is under way is cut off.
            findings.Count($"restarts {Circumstance(game)}");
            if (random.Next(2) == 0)
                game.Kill();
        });
    }

    private static void ProveThatPlayGoesOn(Findings findings, GameDriver game)
    {
        new Wayfinder(game).ProveThatPlayGoesOn();
        findings.Count("proofs that play goes on");
    }

    private static string Circumstance(GameDriver game)
    {
        if (game.IsAdShowing)
            return "during an advertisement";
        if (game.StoreCard is not null)
            return "during a purchase";
        if (Scenes.Find<WorldController>() is null || Scenes.Find<LoadLevel>() is not null)
            return "while loading";
        if (Scenes.Find<MiniGameBase>() is not null)
            return "in the mini-game";
        return TutorialController.IsAnyActive ? "during a tutorial" : "in the salon";
    }
}
