namespace Glowtown.Engine;

/// <summary>The player's stored values by key. A key that holds another kind of value reads as the fallback.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Host.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    /// <inheritdoc cref="PreferenceStore.GetOlder"/>
    public static IReadOnlyList<(string Source, object Value)> GetOlder(string key) => Store.GetOlder(key);

    /// <inheritdoc cref="PreferenceStore.ReleaseOlderCopies"/>
    public static void ReleaseOlderCopies() => Store.ReleaseOlderCopies();

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Where the values are kept on disk; none when they live in memory only.</summary>
    public static string? Folder => Store.Folder;

    /// <summary>Whether the disk refused the latest write; the changes wait in memory until it takes them.</summary>
    public static bool IsRefused => Store.IsRefused;

    /// <summary>Waits until every change is on disk and tells whether it is. Changes get there by themselves within a second.</summary>
    public static bool Flush() => Store.Flush();
}
