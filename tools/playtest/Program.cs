/*
 * Picks a playtest command by matching the shape of the arguments, and returns the command's
 * result as the exit code. Arguments that fit no case, or that a command's own parser turns down,
 * print the usage and return 2.
 */
namespace Glowtown.Playtest;

internal static class Program
{
    private const string Usage = """
        playtest bench               measure frame times, first openings, memory and the launch
        playtest check               load all content and report the mistakes in it
        playtest play [--seed N]     let a bot play the whole game, and report on its balance
        playtest soak [NAME [SEED]]  try the save hard: kills, damage, locales, monkey, endurance; all by default
        playtest shots DIR [--language en|ru] [--width N] [--window WxH]
                                     reach every screen by pointer and save a picture of each,
                                     N pixels wide, as played in a window of that shape
        playtest sign FILE [SALT]    write the hash of the services' identifier file into it
        """;

    /// <summary>
    /// A seed that is no number fails its guard and falls through to the usage, as do shots options
    /// that Parse rejects; soak signals the same by returning null. The KillVictim and ScreenHolder
    /// cases are absent from the usage text.
    /// </summary>
    private static int Main(string[] args) =>
        args switch
        {
            ["bench"] => BenchCommand.Run(),
            ["check"] => CheckCommand.Run(),
            ["play"] => PlayCommand.Run(seed: 1),
            ["play", "--seed", var text] when int.TryParse(text, out var seed) => PlayCommand.Run(seed),
            ["soak", .. var rest] => SoakCommand.Run(rest) ?? ShowUsage(),
            [KillVictim.Command, var folder, var launch] => KillVictim.Run(folder, int.Parse(launch)),
            [ScreenHolder.Command] => ScreenHolder.Run(),
            ["shots", var folder, .. var options] when ShotsCommand.Parse(folder, options) is { } shots => shots.Run(),
            ["sign", var file] => SignCommand.Run(file, salt: ""),
            ["sign", var file, var salt] => SignCommand.Run(file, salt),
            _ => ShowUsage(),
        };

    private static int ShowUsage()
    {
        // Goes to the error stream, which keeps it out of output that a caller captures.
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
