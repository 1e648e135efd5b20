/*
 * Holds three ranges of walking seconds and a skip chance, with built-in defaults that the sheet
 * can replace row by row. Callers either draw a random time from a range or take its midpoint,
 * which stays the same until the sheet changes. The single instance is loaded from resources on
 * first use and then kept.
 */
using Velmora.Helpers.Utils;

namespace Data.World;

/// <summary>The nominal walking times behind the income estimate, and how readily visitors cut a visit short.</summary>
public sealed class CustomersTimings : SimpleTSVRemoteData
{
    public const string AssetPath = "Data/World/CustomersTimings";

    private static CustomersTimings? instance;

    private (float Min, float Max) moveToEnter = (3, 5);
    private (float Min, float Max) moveBetweenDepartments = (3, 5);
    private (float Min, float Max) moveToExit = (3, 5);

    public static CustomersTimings Instance => instance ??= Resources.Require<CustomersTimings>(AssetPath);

    /// <summary>
    /// Each read draws a new number, so store it where one walk needs the same time throughout.
    /// </summary>
    public float MoveToEnter => Draw(moveToEnter);
    public float MoveBetweenDepartments => Draw(moveBetweenDepartments);
    public float MoveToExit => Draw(moveToExit);

    public float AvgMoveToEnter => Middle(moveToEnter);
    public float AvgMoveBetweenDepartments => Middle(moveBetweenDepartments);
    public float AvgMoveToExit => Middle(moveToExit);

    /// <summary>The chance, drawn before each further department, that a visit plan ends there.</summary>
    public float SkipNextDepartmentsChance { get; private set; } = 0.1f;

    protected override void OnData(string[][] table)
    {
        // An empty table only logs: the loop below has nothing to read and the present values
        // stand.
        if (table.Length == 0)
            LogWarning("CustomersTimings table is empty");

        // The key is in the first cell and numbers follow, so rows of one cell are skipped here
        // and row[1] exists below. Unknown keys are ignored.
        foreach (var row in table.Where(row => row.Length > 1))
        {
            switch (row[0].ToLowerInvariant())
            {
                case "movetoenter":
                    // A failed read returns null and keeps the range in force.
                    moveToEnter = ReadRange(row) ?? moveToEnter;
                    break;
                case "movebetweendepartments":
                    moveBetweenDepartments = ReadRange(row) ?? moveBetweenDepartments;
                    break;
                case "movetoexit":
                    moveToExit = ReadRange(row) ?? moveToExit;
                    break;
                case "skipnextdepartmentschance":
                    // Unlike the ranges, a chance that yields no number becomes 0, which replaces
                    // the former value.
                    SkipNextDepartmentsChance = (float)(Cell.Number(row[1]) ?? 0);
                    break;
            }
        }
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>
    /// For the default range of 3 to 5 this gives 3 + 2 * 0.5 = 4 seconds.
    /// </summary>
    private static float Middle((float Min, float Max) range) => range.Min + (range.Max - range.Min) * 0.5f;

    /// <summary>
    /// Both numbers must be readable; a row with only the minimum is rejected whole, so a range
    /// never mixes old and new ends.
    /// </summary>
    private (float, float)? ReadRange(string[] row)
    {
        if (Cell.Number(row[1]) is { } min && Cell.Number(row.ElementAtOrDefault(2)) is { } max)
            return ((float)min, (float)max);

        LogWarning($"\"{row[0]}\" needs two numbers");
        return null;
    }
}
