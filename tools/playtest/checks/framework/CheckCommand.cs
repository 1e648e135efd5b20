/*
 * Runs every class of this assembly that implements IContentCheck against one shared
 * LoadedContent. Run opens a profile without the first scene and turns the result into the exit
 * code, 0 for no mistakes and 1 otherwise; FindMistakes does the work in a game that it is given.
 */
namespace Glowtown.Playtest;

/// <summary><c>playtest check</c>: loads all content and names every mistake in it.</summary>
internal static class CheckCommand
{
    private static readonly Type[] Checks =
    [
        .. typeof(IContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck))),
    ];

    public static int Run()
    {
        List<string> mistakes = [];
        using var profile = new Profile();
        profile.PlayHere(game => mistakes = FindMistakes(game), openFirstScene: false);

        mistakes.ForEach(Console.WriteLine);
        Console.WriteLine($"{Checks.Length} content checks found {mistakes.Count} mistakes.");
        return mistakes.Count == 0 ? 0 : 1;
    }

    public static List<string> FindMistakes(GameDriver game)
    {
        List<string> mistakes = [];
        var errors = game.CollectErrors(() =>
        {
            var content = new LoadedContent(game);
            mistakes.AddRange(content.Failures);
            foreach (var check in Checks)
                RunOne(check, content, mistakes);
        });
        // Union drops repeated lines, so the count that Run prints is of distinct ones.
        return [.. mistakes.Union(errors)];
    }

    /// <summary>Broken content can make a check throw, which must not hide what the others find.</summary>
    private static void RunOne(Type check, LoadedContent content, List<string> mistakes)
    {
        try
        {
            // Each mistake is added as it is found, so those found before a throw are kept.
            foreach (var mistake in ((IContentCheck)Activator.CreateInstance(check)!).Run(content))
                mistakes.Add(mistake);
        }
        catch (Exception error)
        {
            mistakes.Add($"{check.Name} could not finish: {error.GetBaseException().Message}");
        }
    }
}
