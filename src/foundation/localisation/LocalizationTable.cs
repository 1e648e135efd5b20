/*
 * Keeps a whole sheet in table and, in dictionary, only the texts of the current language. OnData
 * replaces the rows, and FillDictionary rebuilds the lookup from them; Init runs it once directly
 * and subscribes it to new data and to language changes. Single lookups go through the dictionary,
 * while GetAll reads the rows themselves, since it needs the other languages too.
 */
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Utils;

namespace Velmora.Localization;

/// <summary>A sheet of texts: a header of languages, then one row per key.</summary>
public sealed class LocalizationTable : SimpleTSVRemoteData
{
    /// <summary>Each of these stands for a line break in the sheet.</summary>
    internal string[] newLineTokens = [];

    /// <summary>The kept rows; the first is the header.</summary>
    internal LocalizationRow[] table = [];

    private readonly Dictionary<string, string> dictionary = [];
    private readonly List<DeviceLanguage> availableLanguages = [];
    private bool initialized;

    /// <summary>A key and the cells that follow it.</summary>
    public readonly record struct LocalizationRow(string Key, string[] Values);

    public string TableName => AssetName;

    public IReadOnlyList<DeviceLanguage> AvailableLanguages => availableLanguages;

    public string this[string key] => TryGet(key, out var translation) ? translation : key;

    public static bool TryGetLanguage(string text, out DeviceLanguage language)
    {
        // Full enum names are tried first, in any letter case, then the short codes: "RUS" is no
        // enum name, so it is lowered to "rus" and gives Russian.
        if (Enum.TryParse(text, ignoreCase: true, out language))
            return true;

        language = text.ToLowerInvariant() switch
        {
            "en" or "eng" => DeviceLanguage.English,
            "ru" or "rus" => DeviceLanguage.Russian,
            _ => DeviceLanguage.Unknown,
        };
        return language != DeviceLanguage.Unknown;
    }

    public override void Init()
    {
        if (!initialized)
        {
            // Set before subscribing, because reading Localizator.OnLanguageChanged may load the
            // tables and call Init on this same one again; that inner call must not subscribe
            // twice.
            initialized = true;
            OnDataReady.AddBaseListener(FillDictionary);
            Localizator.OnLanguageChanged.AddListener(FillDictionary);
            FillDictionary();
        }
        base.Init();
    }

    public bool TranslationExist(string key) => TryGet(key, out _);

    public bool TryGet(string key, out string translation)
    {
        // The blank check also keeps a null key away from the dictionary, which would throw on it.
        var found = IsBlank(key) ? null : dictionary.GetValueOrDefault(key);
        translation = found ?? key;
        return found is not null;
    }

    /// <summary>The key's text in every language that has one.</summary>
    public Dictionary<DeviceLanguage, string> GetAll(string key)
    {
        var all = new Dictionary<DeviceLanguage, string>();
        var index = IsBlank(key) ? -1 : Array.FindIndex(table, row => row.Key == key);
        if (index < 0)
            return all;

        foreach (var (language, column) in LanguageColumns())
        {
            if (TextAt(table[index], column) is { } text)
                all[language] = text;
        }
        return all;
    }

    /// <summary>Picks the current language's column, or the first when the sheet lacks that language.</summary>
    public void FillDictionary()
    {
        // Without rows the previous texts and languages stay in place.
        if (table.Length == 0)
            return;

        var columns = LanguageColumns().ToList();
        availableLanguages.Clear();
        availableLanguages.AddRange(columns.Select(entry => entry.Language));
        if (columns.Count == 0)
            return;

        var language = Localizator.Language;
        // When nothing matches, FindLast returns a default tuple, whose Column is 0. With the
        // headings English and Russian, Russian gives column 1 and any other language gives 0.
        var column = columns.FindLast(entry => entry.Language == language).Column;
        dictionary.Clear();
        foreach (var row in table.Skip(1))
        {
            // A blank cell adds no entry, so that key shows as itself and not in another language.
            // For a repeated key the last text wins.
            if (TextAt(row, column) is { } text)
                dictionary[row.Key] = text;
        }
    }

    protected override void OnData(string[][] rows)
    {
        if (rows.Length == 0)
            return;

        // A row needs a key and at least one filled cell after it. The key is split off, so column
        // 0 means the sheet's second cell.
        table =
        [
            .. rows.Where(cells => cells.Length > 1 && !IsBlank(cells[0]) && !cells.Skip(1).All(IsBlank))
                .Select(cells => new LocalizationRow(cells[0], Array.ConvertAll(cells[1..], WithLineBreaks))),
        ];
    }

    private static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>
    /// Rows may be shorter than the header; a missing cell counts as blank.
    /// </summary>
    private static string? TextAt(LocalizationRow row, int column) =>
        column < row.Values.Length && !IsBlank(row.Values[column]) ? row.Values[column] : null;

    /// <summary>
    /// Needs a non-empty table. Reading stops at the first blank heading, while an unknown one is
    /// skipped but still counted: English, notes, Russian gives columns 0 and 2.
    /// </summary>
    private IEnumerable<(DeviceLanguage Language, int Column)> LanguageColumns()
    {
        foreach (var (column, cell) in table[0].Values.TakeWhile(cell => !IsBlank(cell)).Index())
        {
            if (TryGetLanguage(cell, out var language))
                yield return (language, column);
        }
    }

    /// <summary>
    /// Tokens are replaced in array order, so one that contains another must come before it. An
    /// empty token would throw.
    /// </summary>
    private string WithLineBreaks(string cell) =>
        newLineTokens.Aggregate(cell, (text, token) => text.Replace(token, "\n"));
}
