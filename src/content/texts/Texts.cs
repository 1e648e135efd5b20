using System.Text.RegularExpressions;
using Velmora.Localization;

namespace Glowtown.Content;

/// <summary>Joins the sheets of all areas into the one localisation table.</summary>
internal static partial class Texts
{
    /// <summary>English comes first, which makes it the language of every device that is not Russian.</summary>
    private static readonly string[] Header = ["key", "English", "Russian"];

    public static void Register(ContentCatalog catalog) =>
        catalog.Add($"{Localizator.ResourceFolder}/{Localizator.GeneralTableName}", Build);

    /// <summary>Every text of every sheet.</summary>
    public static IEnumerable<Line> Lines() =>
        from sheet in PackagedFiles.In("texts")
        from cells in PackagedSheets.Rows(sheet)
        where !cells.All(string.IsNullOrWhiteSpace) && !cells.SequenceEqual(Header, StringComparer.OrdinalIgnoreCase)
        select new Line(sheet, cells);

    /// <summary>Names each key that is given twice, lacks a language or has other placeholders in one.</summary>
    public static IEnumerable<string> FindMistakes(IEnumerable<Line> lines)
    {
        foreach (var same in lines.GroupBy(line => line.Key))
        {
            var sheets = string.Join(", ", same.Select(line => line.Sheet));
            if (same.Count() > 1)
                yield return $"The text '{same.Key}' is given more than once: {sheets}.";
            if (same.Any(line => line.Cells.Length != Header.Length || line.Cells.Any(string.IsNullOrWhiteSpace)))
                yield return $"The text '{same.Key}' needs exactly one cell per language: {sheets}.";
            else if (same.Any(line => line.Cells[1..].DistinctBy(PlaceholdersOf).Count() > 1))
                yield return $"The text '{same.Key}' needs the same placeholders in every language: {sheets}.";
        }
    }

    private static string PlaceholdersOf(string text) =>
        string.Concat(
            Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)
        );

    [GeneratedRegex(@"{\d+")]
    private static partial Regex Placeholder();

    private static LocalizationTable Build()
    {
        var table = new LocalizationTable { newLineTokens = [@"\n"] };
        table.ReadSheet([Header, .. Lines().Select(line => line.Cells)]);
        return table;
    }

    /// <summary>One row of one sheet.</summary>
    internal sealed record Line(string Sheet, string[] Cells)
    {
        public string Key => Cells[0];
    }
}
