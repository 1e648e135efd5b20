using Velmora.Helpers.Utils;

namespace Glowtown.Tests;

/// <summary>Lets a test write a sheet as lines whose cells are separated by "|".</summary>
internal static class SheetText
{
    public static T Reading<T>(this T table, params string[] lines)
        where T : RemoteData
    {
        // The closing line feed gives the last row of one empty cell that real sheets have.
        table.ReadSheet(Sheet.Split(string.Join('\n', lines) + "\n", '|'));
        return table;
    }
}
