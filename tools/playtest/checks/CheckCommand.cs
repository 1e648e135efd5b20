/*
 * Finds the checks by reflection, runs them on one LoadedContent inside a temporary game, and
 * prints the mistakes. The exit code is 0 only if there are none.
 */
namespace Glowtown.Playtest;

/// <summary><c>playtest check</c>: loads all content and names every mistake in it.</summary>
internal static class CheckCommand
{
    public static int Run()
    {
        // A new check is picked up by implementing the interface, but it needs a public
        // parameterless constructor.
        var checks = typeof(IContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)))
            .Select(type => (IContentCheck)Activator.CreateInstance(type)!)
            .ToList();
        var mistakes = new List<string>();

        using var profile = new Profile();
        profile.PlayHere(
            game =>
            {
                var content = new LoadedContent(game);
                // AddRange runs the lazy checks here, while the game is still at hand. Distinct
                // merges equal messages.
                mistakes.AddRange(checks.SelectMany(check => check.Run(content)).Distinct());
                mistakes.AddRange(game.Log.TakeErrors());
            },
            openFirstScene: false
        );

        mistakes.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} content checks found {mistakes.Count} mistakes.");
        return mistakes.Count == 0 ? 0 : 1;
    }
}
