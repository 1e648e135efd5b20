using Game;
using Game.Popups.MiniGames;
using Game.Tutorial;

namespace Glowtown.Playtest;

/// <summary>Lets the monkey loose on early, middle and late saves, with restarts, and sees that play can always go on.</summary>
internal static class MonkeyTrial
{
    private const int InputsBetweenChecks = 400;
    private const int FirstLaunchInputs = 20;

    public static void Run(Findings findings, int seed, int players, int inputsEach)
    {
        var stages = Enum.GetValues<SampleSaves.Stage>();
        HashSet<string> pressed = [];
        foreach (var stage in stages)
        {
            using var original = SampleSaves.Create(stage);
            for (var player = (int)stage; player < players; player += stages.Length)
            {
                using var profile = original.Clone();
                profile.Locale = LocaleTrial.Locales[player % LocaleTrial.Locales.Length];
                for (var (launch, left) = (0, inputsEach); left > 0; launch++)
                {
                    // Short launches first, so that restarts also fall into the first minutes of a new game.
                    profile.Seed = seed * 100_000 + player * 100 + launch;
                    var inputs = Math.Min(left, (FirstLaunchInputs + 5 * player) << launch);
                    left -= inputs;
                    findings.Try(
                        $"{stage} save, player {player}, launch {launch}",
                        () => Launch(findings, profile, inputs, pressed)
                    );
                }
                findings.Try($"{stage} save, player {player}, afterwards", () => profile.Play(Prove));
                findings.Say($"After player {player}: {findings.Counts["inputs"]} inputs");
            }
        }
        findings.Count("different controls pressed", pressed.Count);

        void Prove(GameDriver game) => ProveThatPlayGoesOn(findings, game);
    }

    private static void Launch(Findings findings, Profile profile, int inputs, HashSet<string> pressed)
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
            pressed.UnionWith(monkey.Pressed);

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
