using Velmora.Helpers.Utils;

namespace Glowtown.Content;

/// <summary>Fills tables from the packaged sheets, through the same code that reads a download.</summary>
internal static class PackagedSheets
{
    /// <summary>The rows of a sheet, by its path under <c>src/content</c>.</summary>
    public static string[][] Rows(string path) => Sheet.Split(PackagedFiles.Read(path));

    /// <summary>Reads <c>tables/NAME.tsv</c> into the table. A table with no name takes the file's.</summary>
    public static T WithSheet<T>(this T table, string name)
        where T : RemoteData
    {
        if (table.AssetName == "")
            table.AssetName = Path.GetFileName(name);
        table.ReadSheet(Rows($"tables/{name}.tsv"));
        return table;
    }
}
