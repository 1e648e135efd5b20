/*
 * Turns a journal into a table of milestones, a summary in lines and a JSON object, without
 * changing it. Row gives the lines that stand under Heading, and the small helpers below format
 * times and round numbers for the rest.
 */
using System.Text.Json;
using static System.FormattableString;

namespace Glowtown.Playtest;

/// <summary>Writes a journal out for people, and for programs.</summary>
internal static class BalanceReport
{
    /// <summary>
    /// The column widths repeat those in Row, so change both together.
    /// </summary>
    public const string Heading = "    time   coins/min  quests  milestone";

    /// <summary>
    /// Applied after duplicates are dropped, so a repeated fault takes up one line.
    /// </summary>
    private const int MostFaults = 20;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on each machine. G3 keeps three
    /// significant digits, so 12345 is written as 1.23E+04.
    /// </summary>
    public static string Row((double Time, double IncomePerMinute, int Quests, string What) milestone) =>
        Invariant(
            $"{Clock(milestone.Time), 8}  {milestone.IncomePerMinute, 10:G3}  {milestone.Quests, 6}  {milestone.What}"
        );

    public static IEnumerable<string> Summary(Journal journal) =>
        [
            $"Longest wait in the first ten minutes: {Wait(journal.LongestOpeningWait)}",
            $"Longest wait of all: {Wait(journal.LongestWait)}",
            $"Vehicles in one another: {journal.OverlapFrames} of {journal.Frames} frames",
            .. journal.Deeds.Select(deed => $"{deed.Value, 6} {deed.Key}"),
            .. journal.Faults.Distinct().Take(MostFaults),
        ];

    /// <summary>
    /// The member names become the JSON keys, so renaming one changes what readers of the output
    /// find.
    /// </summary>
    public static string Json(Journal journal) =>
        JsonSerializer.Serialize(
            new
            {
                worlds = journal.Worlds,
                questsDone = journal.QuestsDone,
                questsTotal = journal.QuestsTotal,
                errors = journal.Errors.Count,
                missedKeys = journal.MissedKeys.Count,
                stuck = journal.Stuck.Count,
                activeHours = Rounded(journal.Now / 3600),
                firstWorldHours = Rounded(journal.SecondWorld / 3600),
                longestWaitMinutes = Rounded(journal.LongestWait.Seconds / 60),
                takingsRatio = Rounded(journal.WorstTakingsRatio),
                overlapShare = Rounded(journal.OverlapShare, digits: 4),
            }
        );

    /// <summary>
    /// Null stays null, which tells a value that was never measured from a measured 0.
    /// </summary>
    private static double? Rounded(double? value, int digits = 2) =>
        value is { } known ? Math.Round(known, digits) : null;

    private static string Wait((double Seconds, double From) wait) => $"{Clock(wait.Seconds)}, from {Clock(wait.From)}";

    /// <summary>
    /// Fractions of a second are dropped: 3725.9 becomes 3725, which gives 1:02:05.
    /// </summary>
    private static string Clock(double seconds) =>
        $"{(int)seconds / 3600}:{(int)seconds / 60 % 60:00}:{(int)seconds % 60:00}";
}
