namespace Glowtown.Playtest;

internal static class Program
{
    private const string Usage = """
        playtest check    load all content and report the mistakes in it
        """;

    private static int Main(string[] args) =>
        args switch
        {
            ["check"] => CheckCommand.Run(),
            _ => ShowUsage(),
        };

    private static int ShowUsage()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
