namespace Velmora.Saves;

/// <summary>The game's one save store. Changes stay in memory until <see cref="Save"/>.</summary>
public static class SavePrefs
{
    private static SaveStore? store;

    public static bool Initialized => store is not null;

    /// <summary>How many changes the store has seen.</summary>
    public static long Version => Store.Version;

    private static SaveStore Store => store ?? throw new InvalidOperationException("SavePrefs.Init has not run.");

    /// <summary>Loads the store; later calls do nothing.</summary>
    public static void Init() =>
        store ??= new SaveStore(Resources.Load<PreferencesSO>(PreferencesSO.ResourcePath)?.Preferences ?? new());

    public static void Save() => Store.Save();

    public static bool HasKey(string key, bool useCrypto = false) => Store.HasKey(key, useCrypto);

    public static int GetInt(string key, int defaultValue = 0, bool useCrypto = false) =>
        Store.GetPlain(key, defaultValue, useCrypto);

    public static float GetFloat(string key, float defaultValue = 0, bool useCrypto = false) =>
        Store.GetPlain(key, defaultValue, useCrypto);

    public static string? GetString(string key, string? defaultValue = "", bool useCrypto = false) =>
        Store.GetPlain(key, defaultValue, useCrypto);

    /// <summary>The texts that older copies of the save hold under the key, newest first; for mending a damaged record.</summary>
    public static IEnumerable<(string Source, string? Value)> GetOlderStrings(string key, bool useCrypto = false) =>
        Store.GetOlderStrings(key, useCrypto);

    /// <summary>Reads what <see cref="Set"/> stored.</summary>
    public static T Get<T>(string key, T defaultValue, bool useCrypto = false) =>
        Store.GetSerialized(key, defaultValue, useCrypto);

    public static void SetInt(string key, int value, bool useCrypto = false) => Store.SetPlain(key, value, useCrypto);

    public static void SetFloat(string key, float value, bool useCrypto = false) =>
        Store.SetPlain(key, value, useCrypto);

    public static void SetString(string key, string? value, bool useCrypto = false) =>
        Store.SetPlain(key, value, useCrypto);

    /// <summary>Stores a text, an int, long, float or double, or an array of bytes or texts.</summary>
    public static void Set<T>(string key, T value, bool useCrypto = false) =>
        Store.SetSerialized(key, value, useCrypto);

    public static void DeleteKey(string key, bool useCrypto = false) => Store.DeleteKey(key, useCrypto);

    /// <summary>Deletes every stored preference of the application, not only the save.</summary>
    public static void DeleteAll()
    {
        Prefs.DeleteAll();
        store?.Clear();
    }

    /// <summary>Keeps the save as it was loaded. Call it on finding a value that cannot be understood.</summary>
    public static void KeepCopy() => Store.KeepCopy();
}
