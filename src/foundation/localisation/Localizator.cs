/*
 * Finds the localisation tables on first use and answers lookups from them, using the general
 * table unless another is named. The public properties for tables and events all pass through
 * LoadTables, which runs its body once and has InitTable prepare each accepted table. The language
 * is not held in a field: it is read from the preferences each time, or from the device when
 * nothing is stored. Changing it means writing the preference and then raising the event, on which
 * the tables refill and the texts on screen redraw.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Helpers.Events;

namespace Velmora.Localization;

/// <summary>Looks texts up by key in the current language. A missing key yields the key itself.</summary>
public static partial class Localizator
{
    public const string ResourceFolder = "Localization";
    public const string GeneralTableName = "general";

    /// <summary>
    /// Renaming this key would lose the language that players have already chosen.
    /// </summary>
    private const string LanguagePreference = "localizatorForceLanguage";
    private const string LogPrefix = "Localizator: ";

    /// <summary>Raised with the key and the table's name when <see cref="Get(string, string)"/> finds nothing.</summary>
    public static readonly EventConcrete<string, string?> OnMissedKey = new();

    /// <summary>
    /// Raised and handed out only through OnLanguageChanged, whose getter loads the tables first;
    /// that is what puts their subscriptions ahead of the rest.
    /// </summary>
    private static readonly EventConcrete LanguageChanged = new();
    /// <summary>
    /// Null means that loading has not begun. An empty dictionary means that it ran and found
    /// nothing, and it is not tried again.
    /// </summary>
    private static Dictionary<string, LocalizationTable>? tables;
    /// <summary>
    /// Stays null when no table has the general name.
    /// </summary>
    private static LocalizationTable? generalTable;

    /// <summary>The tables always subscribe first, so every other listener already sees the new texts.</summary>
    public static EventConcrete OnLanguageChanged
    {
        get
        {
            LoadTables();
            return LanguageChanged;
        }
    }

    public static IReadOnlyDictionary<string, LocalizationTable> Tables
    {
        get
        {
            LoadTables();
            return tables;
        }
    }

    public static LocalizationTable? GeneralTable
    {
        get
        {
            LoadTables();
            return generalTable;
        }
    }

    /// <summary>The player's choice, or the device's language until there is one.</summary>
    public static DeviceLanguage Language
    {
        // The choice is stored as the enum's number, so renumbering DeviceLanguage would change
        // what saved choices mean.
        get =>
            Prefs.Has(LanguagePreference)
                ? (DeviceLanguage)Prefs.GetInt(LanguagePreference)
                : LanguageCodes.Parse(Device.Facts.Language);
        set => SetLanguage(value);
    }

    public static IReadOnlyList<DeviceLanguage>? Languages => GeneralTable?.AvailableLanguages;

    /// <summary>The position of <see cref="Language"/> in <see cref="Languages"/>, or -1.</summary>
    public static int LanguageIndex
    {
        get => RequiredLanguages.ToList().IndexOf(Language);
        // Out-of-range positions go to the nearest end: with three languages, 7 selects index 2
        // and -1 selects index 0.
        set => SetLanguage(RequiredLanguages[Math.Clamp(value, 0, RequiredLanguages.Count - 1)]);
    }

    /// <summary>
    /// Throws both when the general table is missing and when it lists no language. An empty list
    /// would otherwise give Math.Clamp an upper bound of -1, which it rejects.
    /// </summary>
    private static IReadOnlyList<DeviceLanguage> RequiredLanguages =>
        Languages is { Count: > 0 } languages
            ? languages
            : throw new InvalidOperationException($"{LogPrefix}there is no general table with languages");

    /// <summary>The device's rules, unless the texts are in another language: English has no Turkish dotted capital I.</summary>
    private static CultureInfo Casing =>
        generalTable?.AvailableLanguages.Contains(Language) == true
        && Language == LanguageCodes.Parse(Device.Facts.Language)
            ? CultureInfo.CurrentCulture
            : CultureInfo.InvariantCulture;

    /// <summary>Matches "{name}" but not "{0}", which is left for formatting.</summary>
    [GeneratedRegex(@"(?!{\d+}){([a-zA-Z\d_]+)}")]
    private static partial Regex Token { get; }

    /// <summary>
    /// Unlike TryGet, this reports a miss through OnMissedKey; the caller still receives the key as
    /// text.
    /// </summary>
    public static string Get(string key, string? table = null)
    {
        if (!TryGet(key, out var translation, table))
            OnMissedKey.Invoke(key, table);
        return translation;
    }

    /// <summary>
    /// The letter case is applied to a missing key as well, so "play" in upper case comes back as
    /// "PLAY".
    /// </summary>
    public static string Get(string key, CaseType caseType, string? table = null) =>
        FormatString(Get(key, table), caseType);

    public static string localized(this string str) => Get(str);

    public static string ToLocalized(this string key) => Get(key);

    public static bool TryGet(string key, out string translation, string? tableName = null)
    {
        // Assigned first so that the key comes back even when there is no table to ask.
        translation = key;
        // A null or empty name means the general table. An unknown name counts as a miss and does
        // not fall back to the general one.
        var table = string.IsNullOrEmpty(tableName) ? GeneralTable : Tables.GetValueOrDefault(tableName);
        return table is not null && table.TryGet(key, out translation);
    }

    public static bool IsLocalizable(string key, string? tableName = null) => TryGet(key, out _, tableName);

    /// <summary>Replaces every "{key}" in a phrase with its translation.</summary>
    public static string GetComplex(string phrase) => Token.Replace(phrase, token => Get(token.Groups[1].Value));

    public static string linebreak(this string str) => str.Replace("<br>", "\n");

    public static string FormatString(string str, CaseType caseType) =>
        caseType switch
        {
            CaseType.UpperCase => str.ToUpper(Casing),
            CaseType.Capitalize => ToCapitalized(str),
            CaseType.LowerCase => str.ToLower(Casing),
            _ => str,
        };

    /// <summary>
    /// Only the first character changes: "new Game" becomes "New Game". Null and empty strings come
    /// back as they are.
    /// </summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? ToCapitalized(this string? str) =>
        string.IsNullOrEmpty(str) ? str : char.ToUpper(str[0], Casing) + str[1..];

    public static void SetLanguage(DeviceLanguage language)
    {
        // Must come before the event, since the tables and images read Language while handling it.
        // The event is raised even when the language is the same as before.
        Prefs.SetInt(LanguagePreference, (int)language);
        OnLanguageChanged.Invoke();
    }

    /// <summary>
    /// Null when there is no general table; an empty dictionary when the table lacks the key.
    /// </summary>
    public static Dictionary<DeviceLanguage, string>? GetAllValuesForKey(string key) => GeneralTable?.GetAll(key);

    public static bool TryGetTable(string tableName, [NotNullWhen(true)] out LocalizationTable? table) =>
        Tables.TryGetValue(tableName, out table);

    /// <summary>
    /// These are the names of the whole enum, not just of the languages that the tables contain.
    /// </summary>
    public static string[] GetAllLanguagesNames() => Enum.GetNames<DeviceLanguage>();

    /// <summary>Downloads every localisation table again.</summary>
    public static void ForceFetch()
    {
        // Sets up the tables before fetching, so those in use are already subscribed to their own
        // data. The fetch then covers all resource folders, not only the localisation one.
        LoadTables();
        foreach (var table in Resources.LoadAll<LocalizationTable>(""))
            table.FetchData();
    }

    /// <summary>Goes back to following the device's language.</summary>
    public static void LocalizatorSetDefault()
    {
        // Deleted before the event for the same reason as in SetLanguage: listeners must already
        // read the device's language.
        Prefs.Delete(LanguagePreference);
        OnLanguageChanged.Invoke();
    }

    public static void LocalizatorSetRussian() => SetLanguage(DeviceLanguage.Russian);

    public static void LocalizatorSetEnglish() => SetLanguage(DeviceLanguage.English);

    /// <summary>Does nothing: the game has no developer menu with a tick beside the language.</summary>
    public static void ClearMenuChecks() { }

    [MemberNotNull(nameof(tables))]
    private static void LoadTables()
    {
        if (tables is not null)
            return;

        // Assigned before any table is set up. Each table's Init reads OnLanguageChanged, which
        // comes back here and has to return at once; otherwise loading would start over without
        // end.
        tables = [];
        var found = Resources.LoadAll<LocalizationTable>(ResourceFolder).ToList();
        if (found.Count == 0)
            Log.Warning($"{LogPrefix}no tables exist");

        foreach (var table in found)
        {
            // A table with a blank or already used name is left out and not initialised, so the
            // first table with a name keeps it.
            if (string.IsNullOrWhiteSpace(table.TableName))
                Log.Warning($"{LogPrefix}table name is empty");
            else if (!tables.TryAdd(table.TableName, table))
                Log.Warning($"{LogPrefix}table with name \"{table.TableName}\" already exist");
            else
                InitTable(table);
        }
    }

    private static void InitTable(LocalizationTable table)
    {
        // The general table is recognised in any letter case, whereas lookups in Tables need the
        // exact name.
        var isGeneral = table.TableName.Equals(GeneralTableName, StringComparison.OrdinalIgnoreCase);
        if (isGeneral)
            generalTable = table;
        table.Init();

        var kind = isGeneral ? "general" : "non-general";
        // Read after Init, which is what fills the list of languages from the rows already kept.
        var languages = string.Join(", ", table.AvailableLanguages);
        Log.Info($"{LogPrefix}{kind} table '{table.TableName}' is loaded with languages: {languages}");
    }
}
