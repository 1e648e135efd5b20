namespace Velmora.Helpers.Utils;

/// <summary>Splits the text of a CSV or TSV sheet into rows of cells.</summary>
public static class Sheet
{
    /// <summary>There is no quoting: every separator splits. Empty lines and empty cells are kept.</summary>
    public static string[][] Split(string text, char separator = '\t') =>
        Array.ConvertAll(text.Split('\n'), line => line.Trim(' ', '\r').Split(separator));

    /// <summary>The cell separator of a media type, or null when it is not a sheet's.</summary>
    public static char? SeparatorOf(string contentType) =>
        contentType.Split(';')[0].Trim().ToLowerInvariant() switch
        {
            "text/csv" => ',',
            "text/tab-separated-values" => '\t',
            _ => null,
        };
}
