/*
 * Sends random players through chains of launches, with the save stages running in parallel. Run
 * deals out the players and clones a save for each, PlayOn splits a player's inputs into launches
 * of growing length, and Launch plays one of them and cuts it off. The profile carries the state
 * from launch to launch, and a last proof shows that the salon still works. The findings and the
 * bag of pressed controls are shared by the parallel stages, while each launch has its own game,
 * monkey and Random.
 */
using System.Collections.Concurrent;
using Game;
using Game.Popups.MiniGames;
using Game.Tutorial;

namespace Glowtown.Playtest;

/// <summary>Lets the monkey loose on early, middle and late saves, with restarts, and sees that play can always go on.</summary>
internal static class MonkeyTrial
{
    /// <summary>
    /// After each input but the last the chance of a check is one in 400, so the distance between
    /// checks varies.
    /// </summary>
    private const int InputsBetweenChecks = 400;
    private const int MostExtraInputs = 100;
    /// <summary>
    /// PlayUntilBusy compares with this text and the next to tell calm play from something worth
    /// interrupting.
    /// </summary>
    private const string InTheSalon = "in the salon";
    private const string InATutorial = "during a tutorial";

    public static void Run(Findings findings, int seed, int players, int inputsEach)
    {
        var stages = Enum.GetValues<SampleSaves.Stage>();
        var pressed = new ConcurrentBag<string>();
        Parallel.ForEach(
            stages,
            stage =>
            {
                using var original = SampleSaves.Create(stage);
                // With three stages and twelve players, stage 1 gets players 1, 4, 7 and 10, so no
                // number is used twice.
                for (var player = (int)stage; player < players; player += stages.Length)
                {
                    using var profile = original.Clone();
                    // Steps of three through four locales give the four players of a stage one
                    // locale each.
                    profile.Locale = LocaleTrial.Locales[player % LocaleTrial.Locales.Length];
                    // Seed 1 and player 4 give 100400. PlayOn adds one per launch, so the gap of
                    // 100 keeps the players' seeds apart: even the shortest first length, 20, uses
                    // up 8334 inputs in nine launches.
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
        // The length is subtracted before it doubles. From 50, seven launches use 6350 of 8334
        // inputs, and Math.Min cuts the eighth from 6400 to the 1984 that are left.
        for (var launch = 0; inputs > 0; launch++, inputs -= length, length *= 2)
        {
            // Without a new seed each launch would draw the same numbers again.
            profile.Seed++;
            findings.Try($"{who}, launch {launch}", () => Launch(findings, profile, Math.Min(length, inputs), pressed));
        }
        findings.Try(
            $"{who}, afterwards",
            () =>
                profile.Play(game =>
                {
                    ProveThatPlayGoesOn(findings, game);
                    findings.Count($"players who ended in {game.World.World.Name}");
                })
        );
        findings.Say($"Done with the {who}.");
    }

    private static void Launch(Findings findings, Profile profile, int inputs, ConcurrentBag<string> pressed)
    {
        var random = new Random(profile.Seed);
        // Between one minute and 3000, evenly spread by magnitude: a draw of 0.5 gives about 55
        // minutes, so short and long absences both occur often.
        profile.UtcNow += TimeSpan.FromMinutes(Math.Pow(3000, random.NextDouble()));
        findings.Count("launches");
        profile.Play(game =>
        {
            var monkey = new Monkey(game, random);

            // The loading screen has nothing to press, so only some launches spend inputs on it.
            if (random.Next(4) > 0)
                game.BootToWorld();
            for (var given = 1; given <= inputs; given++)
            {
                monkey.Play(1);
                findings.Count("inputs");
                // A proof leaves a tidy salon behind, so none follows the last input and the
                // restart meets the state that the monkey made.
                if (given < inputs && random.Next(InputsBetweenChecks) == 0)
                    ProveThatPlayGoesOn(findings, game);
            }
            if (random.Next(2) == 0)
                findings.Count("inputs", PlayUntilBusy(game, monkey));
            foreach (var control in monkey.Pressed)
                pressed.Add(control);

            // Whatever is under way is cut off.
            findings.Count($"restarts {Circumstance(game)}");
            // Half of the launches die at once; the others return and leave the ending to
            // profile.Play.
            if (random.Next(2) == 0)
                game.Kill();
        });
    }

    /// <summary>Plays on into an advertisement, a purchase, a load or the mini-game, and gives the number of inputs.</summary>
    private static int PlayUntilBusy(GameDriver game, Monkey monkey)
    {
        var inputs = 0;
        // The pattern covers both calm texts, and the limit applies to either. After 100 inputs it
        // stops, even if nothing has begun.
        for (; inputs < MostExtraInputs && Circumstance(game) is InTheSalon or InATutorial; inputs++)
            monkey.Play(1);
        return inputs;
    }

    private static void ProveThatPlayGoesOn(Findings findings, GameDriver game)
    {
        new Wayfinder(game).ProveThatPlayGoesOn();
        findings.Count("proofs that play goes on");
    }

    private static string Circumstance(GameDriver game)
    {
        // The first match wins, so an advertisement over the mini-game counts as an advertisement.
        if (game.IsAdShowing)
            return "during an advertisement";
        if (game.StoreCard is not null)
            return "during a purchase";
        if (Scenes.Find<WorldController>() is null || Scenes.Find<LoadLevel>() is not null)
            return "while loading";
        if (Scenes.Find<MiniGameBase>() is not null)
            return "in the mini-game";
        return TutorialController.IsAnyActive ? InATutorial : InTheSalon;
    }
}
